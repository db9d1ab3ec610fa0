using Brisklane.Engine.Canvas.Rendering;

namespace Brisklane.Engine.Canvas;

/// <summary>
/// Sweeps a slanted glint across a graphic again and again, in real time, for as long as it is enabled.
/// </summary>
public sealed class Shine : VertexModifier
{
    private static readonly Vector2 Direction = Vector2.Normalize(new(1, -0.45f));

    /// <summary>Seconds for one sweep.</summary>
    public float Duration = 0.7f;

    /// <summary>Seconds between two sweeps.</summary>
    public float Pause = 1.8f;

    /// <summary>The width of the glint, relative to the graphic's height.</summary>
    public float Width = 0.7f;

    public float Strength = 0.6f;

    private float elapsed;

    public override void Modify(CanvasMesh mesh)
    {
        if (elapsed >= Duration || Rect.Size.Y <= 0)
            return;

        var halfWidth = Width * Rect.Size.Y / 2;
        var reach = Vector2.Dot(Rect.Size, Vector2.Abs(Direction)) / 2 + halfWidth;
        var crest = Rect.Rect.Center + Direction * float.Lerp(-reach, reach, elapsed / Duration);

        // The graphic is cut along the glint, so that each strip can fade to white from its own corners.
        var whole = mesh.Take();
        foreach (var side in (ReadOnlySpan<Vector2>)[Direction, -Direction])
        {
            var edge = crest + side * halfWidth;
            mesh.AddClipped(whole, Clipper.Keep(side, edge));
            var fromCrest = Clipper.Keep(side, crest);
            foreach (ref var vertex in mesh.AddClipped(whole, fromCrest, Clipper.Keep(-side, edge)))
                vertex.Whiten = Strength * (1 - Plane.DotCoordinate(fromCrest, vertex.Position) / halfWidth);
        }
    }

    protected override void OnEnable()
    {
        elapsed = 0;
        base.OnEnable();
    }

    protected override void OnFrame()
    {
        var wasSweeping = elapsed < Duration;
        elapsed = (elapsed + Time.UnscaledDelta) % (Duration + Pause);
        if (wasSweeping || elapsed < Duration)
            Invalidate();
    }
}
