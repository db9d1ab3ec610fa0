namespace Brisklane.Engine.Canvas;

/// <summary>A direction on the canvas. Its number indexes a vector.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
