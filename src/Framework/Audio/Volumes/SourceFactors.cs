namespace Maltrove.Audio;

/// <summary>The shared values by which one source's tag and type turn it down.</summary>
internal sealed record SourceFactors(
    SoundType Type,
    SmartProperty<bool> TagMuted,
    SmartProperty<float> TagVolume,
    SmartProperty<float> TagMuteFadeVolume,
    SmartProperty<float> TypeMuteFadeVolume);
