namespace Brisklane.Engine.Canvas;

/// <summary>Hears every move of a pointer that went down on or below its object, wherever it goes.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent eventData);
}
