using Brisklane.Engine.Canvas;

namespace Brisklane.Content.Windows.Style;

/// <summary>A chunky button whose face rises to meet the pointer, sinks when pressed and greys when disabled.</summary>
public sealed class StyledButton : Button
{
    private const float HoverRise = 3;
    private const float PressDepth = Shapes.Lip - 3;
    private const float Speed = 240;

    public Image Socket = null!;
    public Image Face = null!;

    /// <summary>Rides on the face. Whatever the button shows goes in here.</summary>
    public LayoutRect Content = null!;

    /// <summary>The button's text, if it was made with one.</summary>
    public TextLabel? Label;

    /// <summary>The button's icon, if it was made with one.</summary>
    public Image? Icon;

    public Tone Tone;

    private Tone? paintedTone;
    private float rise;

    protected override void OnLateFrame()
    {
        var state = State;
        var target = state switch { ControlState.Hovered => HoverRise, ControlState.Pressed => -PressDepth, _ => 0 };
        rise = Scalar.MoveTowards(rise, target, Speed * Time.UnscaledDelta);
        Socket.Rect.OffsetMax = new(0, rise);
        Face.Rect.AnchoredPosition = new(0, (Shapes.Lip + rise) / 2);
        Face.Rect.SetSize(Axis.Vertical, Rect.Size.Y - Shapes.Lip - 2 * Shapes.Outline);
        Face.Highlight = state == ControlState.Hovered ? 0.16f : 0;
        Paint(state == ControlState.Disabled ? Tone.Disabled : Tone);
    }

    private void Paint(Tone tone)
    {
        if (tone == paintedTone)
            return;
        paintedTone = tone;
        (Socket.Sprite, Face.Sprite) = (Shapes.Socket(tone), Shapes.Face(tone));

        // Fading the letters would let their outline show through them.
        foreach (var label in Content.GetAllInChildren<TextLabel>(includeInactive: true))
            label.OutlineColor = label.ShadowColor = Interactable ? Theme.Ink : Tone.Quiet.Face;
        foreach (var image in Content.GetAllInChildren<Image>(includeInactive: true))
            image.Tint = Color.White.WithAlpha(Interactable ? 1 : 0.5f);
    }
}
