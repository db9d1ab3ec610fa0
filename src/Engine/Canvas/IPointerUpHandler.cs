namespace Brisklane.Engine.Canvas;

/// <summary>Hears the pointer that went down on its object come up, wherever that happens.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent eventData);
}
