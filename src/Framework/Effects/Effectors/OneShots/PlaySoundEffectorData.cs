namespace Maltrove.Effects.Internal;

/// <summary>The sound that an effect plays.</summary>
public sealed class PlaySoundEffectorData : EffectorData
{
    public override Type InstanceType => typeof(PlaySoundEffector);

    public string? SoundKey { get => stringValues.FirstOrDefault(); set => Put(stringValues, 0, value); }
}
