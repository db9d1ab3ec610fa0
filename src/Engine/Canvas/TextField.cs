/*
 * Keeps one line of text and a caret index into it. A press begins the editing, which subscribes
 * Receive to the input system; from then on keys and typed characters pass through it to Press and
 * Type, which move the caret or change the text through Replace. The late frame copies the text to
 * the label, blinks the caret, and ends the editing once the control stops accepting input.
 */
using System.Globalization;
using Brisklane.Engine.Input;

namespace Brisklane.Engine.Canvas;

/// <summary>
/// A control for typing one line. A click starts the editing; Enter, Tab, Escape or a press elsewhere ends it.
/// </summary>
public sealed class TextField : Selectable
{
    private const float BlinkPeriod = 1;

    /// <summary>Shows the text, as plain text that shrinks to fit.</summary>
    public TextLabel Label = null!;

    /// <summary>Drawn while there is no text.</summary>
    public Graphic? Placeholder;

    /// <summary>The only characters that may be typed, such as the digits. Null allows all.</summary>
    public string? AllowedCharacters;

    /// <summary>The longest text that may be typed. At 0 there is no limit.</summary>
    public int CharacterLimit;

    private Image? caretBar;
    /// <summary>
    /// A UTF-16 index into Text, from 0 to its length.
    /// </summary>
    private int caret;
    private float lastKeyTime;

    public event Action<string>? ValueChanged;

    public event Action<string>? EditEnded;

    /// <summary>
    /// Assigning from code raises ValueChanged too, but applies neither AllowedCharacters nor
    /// CharacterLimit, which only Type checks.
    /// </summary>
    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // Pulled back before handlers run, as slicing shorter text at the old index would
            // throw.
            caret = Math.Min(caret, value.Length);
            ValueChanged?.Invoke(value);
        }
    } = "";

    public bool IsEditing { get; private set; }

    /// <summary>
    /// The start of the text element before the caret, or 0 if there is none. With elements
    /// starting at 0, 1 and 3, a caret at 3 goes to 1, passing a letter and its combining accent
    /// together.
    /// </summary>
    private int PreviousStop => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);

    /// <summary>
    /// At the end of the text the length is 0, so Right and Delete change nothing.
    /// </summary>
    private int NextStop => caret + StringInfo.GetNextTextElementLength(Text, caret);

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        if (!AcceptsInput || !Label.Rect.TryScreenToLocal(eventData.Position, out var point))
            return;
        BeginEditing();
        // Adding the text's length lets a press land behind the last character and gives empty
        // text a stop. This follows BeginEditing, which may put the caret at the end.
        caret = StringInfo.ParseCombiningCharacters(Text).Append(Text.Length)
            .MinBy(stop => MathF.Abs(PositionOf(stop) - point.X));
        PlaceCaret();
    }

    public void BeginEditing()
    {
        if (IsEditing)
            return;
        (IsEditing, caret) = (true, Text.Length);
        // The check above keeps this to one subscription; with two, each character would be typed
        // twice.
        InputSystem.Current.Received += Receive;
        caretBar ??= Label.SceneObject.AddRect("Caret").SceneObject.Add(new Image { IsRayTarget = false });
        PlaceCaret();
    }

    public void EndEditing()
    {
        if (!IsEditing)
            return;
        IsEditing = InputSystem.Current.WantsText = false;
        InputSystem.Current.Received -= Receive;
        EditEnded?.Invoke(Text);
    }

    protected override void OnEnable() => (Label.RichText, Label.AutoSize, Label.Wrap) = (false, true, false);

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (!AcceptsInput)
            EndEditing();
        if (IsEditing)
            InputSystem.Current.WantsText = true;
        Label.Text = Text;
        Placeholder?.Enabled = Text.Length == 0;
        // Counted from the last PlaceCaret: 1.3 seconds later the remainder 0.3 shows the bar, at
        // 1.7 the remainder 0.7 hides it.
        caretBar?.Enabled = IsEditing && (Time.UnscaledNow - lastKeyTime) % BlinkPeriod < BlinkPeriod / 2;
    }

    private void Receive(InputEvent input)
    {
        switch (input)
        {
            case { Kind: InputKind.PointerDown } when !IsUnder(input.Position):
            case { Kind: InputKind.KeyDown, Key: Key.Enter or Key.Tab or Key.Escape }:
                EndEditing();
                return;
            case { Kind: InputKind.KeyDown }:
                Press(input.Key);
                break;
            case { Kind: InputKind.Text, Text: { } typed }:
                Type(typed);
                break;
            default:
                return;
        }

        PlaceCaret();
    }

    private bool IsUnder(Vector2 point) => CanvasSystem.Current.FindPressTarget(point) == SceneObject;

    private void Press(Key key)
    {
        switch (key)
        {
            case Key.Left: caret = PreviousStop; break;
            case Key.Right: caret = NextStop; break;
            case Key.Home: caret = 0; break;
            case Key.End: caret = Text.Length; break;
            case Key.Backspace: Replace(PreviousStop, caret, ""); break;
            case Key.Delete: Replace(caret, NextStop, ""); break;
        }
    }

    private void Type(string typed)
    {
        // Going by runes keeps surrogate pairs whole. Each is judged alone, so with a limit of 5,
        // typing "xyz" after "abcd" adds only the x.
        foreach (var rune in typed.EnumerateRunes())
        {
            var character = rune.ToString();
            var fits = CharacterLimit == 0 || Text.Length + character.Length <= CharacterLimit;
            var allowed = AllowedCharacters?.Contains(character, StringComparison.Ordinal) ?? true;
            if (fits && allowed && !System.Text.Rune.IsControl(rune))
                Replace(caret, caret, character);
        }
    }

    private void Replace(int start, int end, string with)
    {
        // Set before Text, so that ValueChanged handlers that assign Text again have the last word
        // on the caret.
        caret = start + with.Length;
        Text = Text[..start] + with + Text[end..];
    }

    private float PositionOf(int stop)
    {
        // The label otherwise gets new text only in the late frame, and the measurements below
        // would be of the old one.
        Label.Text = Text;
        var area = Label.Rect.Rect;
        var left = area.X + (area.Width - Label.DrawnSize.X) * Label.Alignment.X;
        return left + (Label.Font?.Measure(Text[..stop], Label.DrawnFontSize, Label.FontStyle).X ?? 0);
    }

    private void PlaceCaret()
    {
        lastKeyTime = Time.UnscaledNow;
        caretBar!.Color = Label.Color;
        caretBar.Rect.LocalPosition = new(PositionOf(caret), Label.Rect.Rect.Center.Y, 0);
        caretBar.Rect.SizeDelta = new Vector2(0.08f, 1.1f) * Label.DrawnFontSize;
    }
}
