namespace Brisklane.Engine.Canvas;

/// <summary>Hears the wheel turn over a graphic on or below its object.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent eventData);
}
