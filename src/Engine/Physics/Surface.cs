namespace Brisklane.Engine.Physics;

/// <summary>What a collider is made of. Two surfaces in contact use the mean of their values.</summary>
public sealed class Surface : Asset
{
    internal static Surface Default { get; } = new();

    public float Friction { get; init; } = 0.5f;

    public float Bounciness { get; init; }
}
