namespace Brisklane.Desktop.OpenGL;

/// <summary>A rectangle of whole pixels, from the bottom left.</summary>
internal readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Top => Y + Height;

    public (int X, int Y) Corner => (X, Y);
}
