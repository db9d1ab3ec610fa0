namespace Maltrove.Effects.Internal;

/// <summary>The two ends of a fade.</summary>
public sealed class AlphaEffectorData : EffectorData
{
    public override Type InstanceType => typeof(AlphaEffector);

    public float StartAlpha { get => floatValues[0]; set => Put(floatValues, 0, value); }

    public float EndAlpha { get => floatValues[1]; set => Put(floatValues, 1, value); }
}
