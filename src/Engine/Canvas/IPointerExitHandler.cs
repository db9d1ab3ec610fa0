namespace Brisklane.Engine.Canvas;

/// <summary>Hears a pointer leave the graphics on and below its object.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent eventData);
}
