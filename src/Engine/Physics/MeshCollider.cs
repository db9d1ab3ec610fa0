using Brisklane.Engine.Graphics;
using Brisklane.Engine.Physics.Simulation;

namespace Brisklane.Engine.Physics;

/// <summary>
/// The triangles of a mesh, solid from the front only. On a body or as a trigger it is always the mesh's convex hull.
/// Assign the mesh again after changing its vertices.
/// </summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh { get; set => Reshape(ref field, value); }

    public bool Convex { get; set => Reshape(ref field, value); }

    internal override Solid Describe(Vector3 scale)
    {
        var bounds = Mesh?.Bounds ?? default;
        var corners = Mesh?.Positions.AsMemory(0, Mesh.VertexCount) ?? default;
        return new Solid(bounds.Center * scale, Solid.Thicken(bounds.Size * scale / 2), 0, corners, scale);
    }
}
