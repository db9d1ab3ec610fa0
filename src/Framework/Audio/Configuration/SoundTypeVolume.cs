namespace Maltrove.Audio.Configuration;

/// <summary>The volume that a sound type has until the player changes it.</summary>
public class SoundTypeVolume
{
    public SoundType type;
    public float volume;
}
