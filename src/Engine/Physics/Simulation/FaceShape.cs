using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brisklane.Engine.Physics.Simulation;

/// <summary>One triangle of a mesh collider.</summary>
internal sealed class FaceShape(Fixture fixture, TriangleMesh mesh, int index)
    : TriangleShape(mesh, index), IFixtureShape
{
    /// <summary>As a share of the triangle's size.</summary>
    private const float EdgeTolerance = 1e-4f;

    public Fixture Fixture => fixture;

    /// <summary>Counts the edges as part of the triangle, or a wheel right on a seam would find no ground.</summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var corners = Mesh.Indices[Index];
        Vector3 first = Mesh.Vertices[corners.IndexA];
        Vector3 toSecond = (Vector3)Mesh.Vertices[corners.IndexB] - first;
        Vector3 toThird = (Vector3)Mesh.Vertices[corners.IndexC] - first;
        Vector3 front = Vector3.Cross(toSecond, toThird), offset = (Vector3)origin - first;
        var approach = -Vector3.Dot(direction, front);
        var sweep = Vector3.Cross(offset, direction);
        float u = Vector3.Dot(toThird, sweep) / approach, v = -Vector3.Dot(toSecond, sweep) / approach;
        (normal, lambda) = (Vector3.Normalize(front), Vector3.Dot(offset, front) / approach);
        return approach > 0 && lambda >= 0 && MathF.Min(MathF.Min(u, v), 1 - u - v) >= -EdgeTolerance;
    }
}
