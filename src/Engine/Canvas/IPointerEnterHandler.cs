namespace Brisklane.Engine.Canvas;

/// <summary>Hears a pointer arrive over a graphic on or below its object.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent eventData);
}
