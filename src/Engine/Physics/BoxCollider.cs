/*
 * Describes a box by its scaled centre and half size, so a Size of 2 at scale 3 reaches 3 each
 * way.
 */
using Brisklane.Engine.Physics.Simulation;

namespace Brisklane.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Solid Describe(Vector3 scale) => new(Center * scale, Solid.Thicken(Size * scale / 2), 0);
}
