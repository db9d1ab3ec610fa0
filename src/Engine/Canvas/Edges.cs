namespace Brisklane.Engine.Canvas;

/// <summary>A distance from each side of a rectangle: padding, a margin or a nine-slice border.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float all) : this(all, all, all, all) { }

    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Lower => new(Left, Bottom);
    public Vector2 Upper => new(Right, Top);

    /// <summary>The width and the height that opposite sides take up together.</summary>
    public Vector2 Total => Lower + Upper;
}
