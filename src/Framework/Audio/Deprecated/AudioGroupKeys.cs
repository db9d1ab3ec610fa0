namespace Maltrove.Audio.Configuration;

/// <summary>The former name of <see cref="SoundGroupSoundsKeys"/>.</summary>
[Obsolete("Use SoundGroupSoundsKeys.")]
public sealed class AudioGroupKeys : SoundGroupSoundsKeys;
