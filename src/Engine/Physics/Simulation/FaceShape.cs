using Jitter2.Collision.Shapes;

namespace Brisklane.Engine.Physics.Simulation;

/// <summary>One triangle of a mesh collider.</summary>
internal sealed class FaceShape(Fixture fixture, TriangleMesh mesh, int index)
    : TriangleShape(mesh, index), IFixtureShape
{
    public Fixture Fixture => fixture;
}
