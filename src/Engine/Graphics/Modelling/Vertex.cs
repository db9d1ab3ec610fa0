namespace Brisklane.Engine.Graphics.Modelling;

/// <summary>One corner of a face.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Finish Finish = default)
{
    /// <summary>
    /// The point a fraction <paramref name="t"/> of the way along the edge from one corner to another.
    /// </summary>
    public static Vertex Between(in Vertex a, in Vertex b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        Vector3.Normalize(Vector3.Lerp(a.Normal, b.Normal, t)),
        Color.Lerp(a.Color, b.Color, t),
        a.Finish);
}
