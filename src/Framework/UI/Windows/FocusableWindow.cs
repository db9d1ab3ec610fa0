/*
 * Asks the hierarchy for the focus on show and on click, and gives it back on hide; Focus and
 * Unfocus only record the change and raise the events.
 */
using Brisklane.Engine.Canvas;
using Maltrove.UI.Internal;

namespace Maltrove.UI;

/// <summary>
/// A window that takes the focus when it is shown or clicked, and draws above its equals while it has it.
/// </summary>
public class FocusableWindow : Window, IFocusable, IPointerClickHandler
{
    public event Action? Focused;

    public event Action? Unfocused;

    public bool IsFocused { get; private set; }

    public override int HierarchyPower => 2;

    /// <summary>
    /// A HudWindow draws at 1, 3 or 5, so it falls below this layer, between it and a modal at 4,
    /// or above both.
    /// </summary>
    public override int RenderLayer => 2;

    public override int RenderOffset => IsFocused ? 1 : 0;

    public virtual void Focus()
    {
        LogElementEvent("Focus requested");
        if (IsFocused)
            return;

        // Set before the event, so a handler that reads it sees true and a nested Focus call
        // returns early.
        IsFocused = true;
        Focused?.Invoke();
        LogElementEvent("Focused");
    }

    public virtual void Unfocus()
    {
        LogElementEvent("Un-focus requested");
        if (!IsFocused)
            return;

        IsFocused = false;
        Unfocused?.Invoke();
        LogElementEvent("Unfocused");
    }

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        if (IsFocused || IsInTransition || !IsEnabled)
            return;

        ParentHierarchy.Focus(this);
        ParentHierarchy.UpdateRenderQueue(this);
    }

    protected override void ExecuteShow(ShowCallArgs args)
    {
        // First, because the focus decides where the window is drawn.
        if (!IsFocused && !args.IsTerminated)
            ParentHierarchy.Focus(this);
        base.ExecuteShow(args);
    }

    protected override void ExecuteHide(HideCallArgs args)
    {
        if (args.unfocusAtStart)
            ParentHierarchy.Unfocus(this);
        base.ExecuteHide(args);
    }

    protected override void HideSuccessful(HideCallArgs args)
    {
        // With the flag unset the focus stays until the hide has succeeded, so a failed hide does
        // not give it up here.
        if (!args.unfocusAtStart)
            ParentHierarchy.Unfocus(this);
        base.HideSuccessful(args);
    }
}
