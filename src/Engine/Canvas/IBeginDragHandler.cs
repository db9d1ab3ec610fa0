namespace Brisklane.Engine.Canvas;

/// <summary>Hears a drag start. Its object must also have an <see cref="IDragHandler"/>.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent eventData);
}
