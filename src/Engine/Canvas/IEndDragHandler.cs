namespace Brisklane.Engine.Canvas;

/// <summary>Hears a drag end. Its object must also have an <see cref="IDragHandler"/>.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent eventData);
}
