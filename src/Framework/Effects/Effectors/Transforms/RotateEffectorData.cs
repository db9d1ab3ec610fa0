namespace Maltrove.Effects.Internal;

/// <summary>The two ends of a turn, as Euler angles in degrees.</summary>
public sealed class RotateEffectorData : EffectorData
{
    public override Type InstanceType => typeof(RotateEffector);

    public Vector3 StartRotation { get => vectorValues[0]; set => Put(vectorValues, 0, value); }

    public Vector3 TargetRotation { get => vectorValues[1]; set => Put(vectorValues, 1, value); }
}
