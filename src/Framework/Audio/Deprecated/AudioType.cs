namespace Maltrove.Audio;

/// <summary>The former name of <see cref="SoundType"/>.</summary>
[Obsolete("Use SoundType.")]
public enum AudioType
{
    Sfx = 0,
    Music = 1,
    Voice = 2,
}
