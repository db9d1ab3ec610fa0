/*
 * Appends its own sounds and groups to the lists of an audio node when MergeTo is called with one.
 */
using Maltrove.Config;

namespace Maltrove.Audio.Configuration;

/// <summary>Sounds and groups that another configuration source adds after the audio node's own.</summary>
public sealed class AudioConfigNodeExtension : ConfigNodeExtension
{
    public List<SoundGroupData> soundGroupsData = [];
    public List<SoundData> soundsData = [];

    public override Type ExtendedType => typeof(AudioConfigNode);

    [Obsolete("Use soundGroupsData.")]
    public List<SoundGroupData> audioGroupKeysData { get => soundGroupsData; set => soundGroupsData = value; }

    [Obsolete("Use soundsData.")]
    public List<SoundData> audioData { get => soundsData; set => soundsData = value; }

    public override void MergeTo(ConfigNode node)
    {
        var audio = (AudioConfigNode)node;
        // Appending keeps the node's entries first. A sound with an existing key becomes a further
        // variant, while a group with an existing key is not found by GetSoundData, which takes
        // the first match.
        audio.soundsData.AddRange(soundsData);
        audio.soundGroupsData.AddRange(soundGroupsData);
    }
}
