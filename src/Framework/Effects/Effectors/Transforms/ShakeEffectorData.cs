namespace Maltrove.Effects.Internal;

/// <summary>How often and how far a shake swings.</summary>
public sealed class ShakeEffectorData : EffectorData
{
    public override Type InstanceType => typeof(ShakeEffector);

    /// <summary>The number of swings in one play.</summary>
    public int OctaveCount { get => intValues[0]; set => Put(intValues, 0, value); }

    public Vector3 PositionAmplitude { get => vectorValues[0]; set => Put(vectorValues, 0, value); }

    /// <summary>In degrees.</summary>
    public Vector3 RotationAmplitude { get => vectorValues[1]; set => Put(vectorValues, 1, value); }
}
