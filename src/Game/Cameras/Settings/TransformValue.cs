/// <summary>A pose in a form that can be stored: three arrays of three numbers.</summary>
public sealed record TransformValue()
{
    public float[] position = [0f, 0f, 0f];

    /// <summary>Euler angles.</summary>
    public float[] rotation = [0f, 0f, 0f];

    public float[] scale = [1f, 1f, 1f];

    public TransformValue(Vector3 position, Quaternion rotation, Vector3 scale)
        : this() => (Position, Rotation, Scale) = (position, rotation.EulerAngles, scale);

    /// <summary>Takes the world position, but the local rotation and scale.</summary>
    public TransformValue(Transform transform)
        : this(transform.Position, transform.LocalRotation, transform.LocalScale)
    {
    }

    public Vector3 Position { get => new(position); set => value.CopyTo(position); }

    public Vector3 Rotation { get => new(rotation); set => value.CopyTo(rotation); }

    public Vector3 Scale { get => new(scale); set => value.CopyTo(scale); }

    public float[] PositionValue => position;

    public float[] RotationValue => rotation;

    public float[] ScaleValue => scale;

    public bool Equals(TransformValue? other) => other is not null
        && position.SequenceEqual(other.position)
        && rotation.SequenceEqual(other.rotation)
        && scale.SequenceEqual(other.scale);

    public override int GetHashCode() => position[0].GetHashCode() ^ rotation[0].GetHashCode() ^ scale[0].GetHashCode();
}
