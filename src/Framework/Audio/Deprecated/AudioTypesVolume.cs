namespace Maltrove.Audio.Configuration;

/// <summary>The former name of <see cref="SoundTypeVolume"/>.</summary>
[Obsolete("Use SoundTypeVolume.")]
public sealed class AudioTypesVolume : SoundTypeVolume;
