namespace Maltrove.Audio.Configuration;

/// <summary>The former name of <see cref="SoundGroupData"/>.</summary>
[Obsolete("Use SoundGroupData.")]
public sealed class AudioGroupKeysData : SoundGroupData;
