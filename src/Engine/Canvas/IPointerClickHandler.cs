namespace Brisklane.Engine.Canvas;

/// <summary>Hears a pointer go down and come up again over its object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent eventData);
}
