namespace Brisklane.Engine.Graphics.Modelling;

/// <summary>A convex polygon of a shape, its corners clockwise as seen from outside.</summary>
public readonly struct Face(ArraySegment<Vertex> corners)
{
    public ReadOnlySpan<Vertex> Corners => corners;

    public Color Color => corners[0].Color;

    public Vector3 Normal => Vector3.Normalize(AreaVector(Corners));

    public float Area => AreaVector(Corners).Length();

    public Vector3 Center
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var corner in Corners)
                sum += corner.Position;
            return sum / corners.Count;
        }
    }

    /// <summary>Points out of the polygon and is as long as the polygon is large.</summary>
    internal static Vector3 AreaVector(ReadOnlySpan<Vertex> corners)
    {
        var sum = Vector3.Zero;
        var first = corners[0].Position;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1].Position - first, corners[i].Position - first);
        return sum / 2;
    }
}
