namespace Brisklane.Engine.Physics.Simulation;

/// <summary>Two colliders that overlap or touch.</summary>
internal class Pair
{
    public Fixture A { get; set; } = null!;

    public Fixture B { get; set; } = null!;

    public bool IsNew { get; set; }

    /// <summary>Whether they were found together in the current step.</summary>
    public bool IsSeen { get; set; }

    public static long KeyOf(Fixture a, Fixture b) => ((long)Math.Min(a.Id, b.Id) << 32) | (uint)Math.Max(a.Id, b.Id);

    /// <summary>Lets go of the colliders, so that a spare record keeps no unloaded scene alive.</summary>
    public virtual void Clear() => (A, B) = (null!, null!);
}
