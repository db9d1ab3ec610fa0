namespace Maltrove.Audio;

/// <summary>The former name of <see cref="SoundParameter"/>.</summary>
[Obsolete("Use SoundParameter.")]
public sealed class AudioParam : SoundParameter;
