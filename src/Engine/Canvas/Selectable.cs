namespace Brisklane.Engine.Canvas;

/// <summary>
/// The base of controls: it follows hover and press, can be locked, and shows its state on a graphic.
/// </summary>
public abstract class Selectable
    : CanvasComponent, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private static readonly Color PressedTint = new(0.88f, 0.88f, 0.92f, 1);
    private static readonly Color DisabledTint = new(0.62f, 0.62f, 0.68f, 0.75f);

    /// <summary>The graphic that brightens under the pointer and darkens when pressed or disabled.</summary>
    public Graphic? TargetGraphic;

    private int pointersOver;
    private int pointersDown;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control answers now: it is active, and neither it nor a group above it is locked.</summary>
    public bool AcceptsInput
    {
        get
        {
            if (!Interactable || !IsActive)
                return false;
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.SceneObject.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return true;
        }
    }

    /// <summary>A locked group leaves its controls looking normal, or every window would flicker as it opens.</summary>
    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : pointersOver == 0 || !AcceptsInput ? ControlState.Normal
        : pointersDown > 0 ? ControlState.Pressed
        : ControlState.Hovered;

    public void OnPointerEnter(PointerEvent eventData) => pointersOver++;

    public void OnPointerExit(PointerEvent eventData) => pointersOver = Math.Max(0, pointersOver - 1);

    public virtual void OnPointerDown(PointerEvent eventData) => pointersDown++;

    public virtual void OnPointerUp(PointerEvent eventData) => pointersDown = Math.Max(0, pointersDown - 1);

    protected override void OnDisable()
    {
        // A control whose object is hidden still hears pointers leave and lift; one that is switched off does not.
        if (!Enabled)
            (pointersOver, pointersDown) = (0, 0);
    }

    protected override void OnLateFrame()
    {
        if (TargetGraphic is null)
            return;
        (TargetGraphic.Tint, TargetGraphic.Highlight) = State switch
        {
            ControlState.Hovered => (Color.White, 0.14f),
            ControlState.Pressed => (PressedTint, 0f),
            ControlState.Disabled => (DisabledTint, 0.45f),
            _ => (Color.White, 0f),
        };
    }
}
