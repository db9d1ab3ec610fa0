using System.Collections.Concurrent;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Modelling;

namespace Brisklane.Content.Models;

/// <summary>
/// A model that stands on y = 0 and faces +z. It is built when first needed, and all its copies share one mesh.
/// </summary>
public sealed class Prop(Func<Shape> recipe)
{
    private const float Ankle = 0.15f;
    private const float Bonnet = 1.2f;

    private static ConcurrentDictionary<Prop, Lazy<Built>> used = [];
    private static ConcurrentDictionary<Prop, Lazy<Built>> usedBefore = [];

    public Mesh Mesh => Model.Mesh;

    public Bounds Bounds => Model.Mesh.Bounds;

    /// <summary>The part that a bumper can touch: a tree's trunk, but not its crown.</summary>
    public Bounds Base => Model.Base;

    /// <summary>What stands higher than a bonnet: eaves and awnings, but not a foot that flares out.</summary>
    public Bounds Upper => Model.Upper;

    /// <summary>Low things lean with the ground; tall ones stand upright on a foundation.</summary>
    public bool IsLow => Bounds.Max.Y < 1.5f;

    /// <summary>Where on the ground its light falls at dusk, if it is a lamp.</summary>
    public Vector3? LightPool { get; init; }

    /// <summary>It is broad and round, so that the corners of a box round it would be hit unfairly.</summary>
    public bool IsRound { get; init; }

    /// <summary>It lies round the road, not on it: it keeps the road's height and cannot be hit.</summary>
    public bool IsAfloat { get; init; }

    public Rotor? Rotor { get; init; }

    private Built Model =>
        used.GetOrAdd(this, static prop => usedBefore.GetValueOrDefault(prop) ?? new(prop.Build)).Value;

    /// <summary>Lets go of the models that nobody has asked for since the last call.</summary>
    public static void ReleaseUnused() => (usedBefore, used) = (used, []);

    private Built Build() => new(recipe());

    private sealed class Built(Shape shape)
    {
        public Mesh Mesh { get; } = shape.ToMesh();

        public Bounds Base { get; } = shape.Clip(Vector3.Up, Ankle).Clip(Vector3.Down, -Bonnet).Bounds;

        private Bounds? upper;

        public Bounds Upper => upper ??= Bounds.Of([.. Mesh.Positions.Where(point => point.Y > Bonnet)]);
    }
}
