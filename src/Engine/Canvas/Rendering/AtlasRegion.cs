namespace Brisklane.Engine.Canvas.Rendering;

/// <summary>A picture in the atlas.</summary>
/// <param name="UvMin">The texture coordinate of its bottom left corner.</param>
/// <param name="Offset">That corner's distance from the picture's own origin, in pixels, y up.</param>
internal readonly record struct AtlasRegion(Vector2 UvMin, Vector2 UvMax, Vector2 Offset, Vector2 Size)
{
    public bool IsEmpty => Size.X == 0;
}
