namespace Maltrove.Audio.Configuration;

/// <summary>The former name of <see cref="SoundData"/>.</summary>
[Obsolete("Use SoundData.")]
public sealed class AudioData : SoundData;
