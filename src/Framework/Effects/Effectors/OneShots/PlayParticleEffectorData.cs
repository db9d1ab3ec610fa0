namespace Maltrove.Effects.Internal;

/// <summary>The object whose particles an effect starts.</summary>
public sealed class PlayParticleEffectorData : EffectorData
{
    public override Type InstanceType => typeof(PlayParticleEffector);

    public SceneObject? ParticleObject
    {
        get => objectValues.FirstOrDefault() as SceneObject;
        set => Put(objectValues, 0, value);
    }
}
