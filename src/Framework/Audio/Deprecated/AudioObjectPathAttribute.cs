namespace Maltrove.Audio.Configuration;

/// <summary>The former name of <see cref="SoundObjectPathAttribute"/>.</summary>
[Obsolete("Use SoundObjectPathAttribute.")]
[AttributeUsage(AttributeTargets.Field)]
public sealed class AudioObjectPathAttribute : SoundObjectPathAttribute;
