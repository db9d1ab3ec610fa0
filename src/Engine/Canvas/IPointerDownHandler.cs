namespace Brisklane.Engine.Canvas;

/// <summary>Hears a pointer go down on a graphic on or below its object, unless a nearer handler does.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent eventData);
}
