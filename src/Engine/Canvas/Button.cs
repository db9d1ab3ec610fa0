namespace Brisklane.Engine.Canvas;

/// <summary>A control that fires when a pointer goes down and up again on it.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public event Action? Clicked;

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        if (AcceptsInput)
            Clicked?.Invoke();
    }
}
