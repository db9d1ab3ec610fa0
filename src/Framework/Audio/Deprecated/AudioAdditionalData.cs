namespace Maltrove.Audio.Configuration;

/// <summary>The former name of <see cref="SoundPlaybackData"/>.</summary>
[Obsolete("Use SoundPlaybackData.")]
public sealed class AudioAdditionalData : SoundPlaybackData;
