namespace Maltrove.Audio;

/// <summary>The families of sounds, each with a volume and a mute of its own.</summary>
public enum SoundType
{
    Sfx = 0,
    Music = 1,
    Voice = 2,
}
