namespace Brisklane.Engine.Maths;

/// <summary>A half-line; its direction is always of unit length, or zero.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;
}
