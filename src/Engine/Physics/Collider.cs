using Brisklane.Engine.Physics.Simulation;

namespace Brisklane.Engine.Physics;

/// <summary>
/// A shape that takes up space. It is part of the nearest <see cref="Physics.Body"/> on or above its object, and
/// scenery when there is none; either way it follows its transform, scale included.
/// </summary>
public abstract class Collider : Component
{
    private Fixture? fixture;

    /// <summary>A trigger stops nothing and only reports what passes through it.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    public Surface? Surface { get; set; }

    public Body? Body => Body.Above(Transform);

    /// <summary>The box along the world's axes that holds the collider.</summary>
    public Bounds Bounds
    {
        get
        {
            var solid = Describe(Transform.WorldScale);
            var pose = Pose.Of(Transform);
            return Bounds.Around(pose.ToWorld(solid.Center), 2 * solid.Extents(pose.Rotation));
        }
    }

    internal Fixture? Fixture => fixture;

    /// <summary>The shape in the object's own axes, at the given scale.</summary>
    internal abstract Solid Describe(Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        fixture?.Invalidate();
    }

    protected override void OnEnable() => fixture = PhysicsSystem.Current.Add(this);

    protected override void OnDisable()
    {
        fixture?.Remove();
        fixture = null;
    }
}
