namespace Maltrove.Audio.Configuration;

/// <summary>The members of a group. Each key stands for the first sound that has it.</summary>
public class SoundGroupSoundsKeys
{
    [SoundKey]
    public List<string> keys = [];

    [Obsolete("Use keys.")]
    public List<string> audioKeys { get => keys; set => keys = value; }
}
