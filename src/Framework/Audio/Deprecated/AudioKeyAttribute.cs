namespace Maltrove.Audio.Configuration;

/// <summary>The former name of <see cref="SoundKeyAttribute"/>.</summary>
[Obsolete("Use SoundKeyAttribute.")]
[AttributeUsage(AttributeTargets.Field)]
public sealed class AudioKeyAttribute : SoundKeyAttribute;
