using System.Runtime.InteropServices;

namespace Brisklane.Engine.Canvas.Rendering;

/// <summary>A corner of a triangle of the interface, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct CanvasVertex(Vector3 position, Vector2 uv, Color color)
{
    public Vector3 Position = position;
    public Vector2 Uv = uv;

    /// <summary>Multiplies the picture. Its alpha is straight, not premultiplied.</summary>
    public Color Color = color;

    /// <summary>How far the picture is washed out to white before <see cref="Color"/> applies, from 0 to 1.</summary>
    public float Whiten;

    public static CanvasVertex Lerp(in CanvasVertex a, in CanvasVertex b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), Color.Lerp(a.Color, b.Color, t))
        {
            Whiten = float.Lerp(a.Whiten, b.Whiten, t),
        };
}
