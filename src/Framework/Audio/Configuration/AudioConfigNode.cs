using Maltrove.Config;

namespace Maltrove.Audio.Configuration;

/// <summary>Every sound and group of the application, with the audio service's defaults.</summary>
public sealed class AudioConfigNode : ConfigNode
{
    public int audio3DPoolSize = 5;
    public int audioSourcePoolSize = 5;
    public float defaultMasterVolume = 1f;

    public List<SoundTypeVolume> defaultSoundsTypesVolumes =
        [.. Enum.GetValues<SoundType>().Select(type => new SoundTypeVolume { type = type, volume = 1f })];

    [Obsolete("Nothing reads it.")]
    public bool disableDataServiceWarning;

    /// <summary>The most that one frame advances a mute fade, in frames of the target frame rate.</summary>
    public int maximumFadeStepInFrames = 3;

    public string masterVolumeConfigurationKey = "masterVolume";
    public string musicVolumeConfigurationKey = "musicVolume";
    public PredefinedSounds predefinedSounds = new();
    public string sfxVolumeConfigurationKey = "sfxVolume";
    public List<SoundGroupData> soundGroupsData = [];
    public List<SoundData> soundsData = [];
    public string voiceVolumeConfigurationKey = "voiceVolume";

    public override string Key => "audio";

    public override bool SupportsCache => false;

    [Obsolete("Use defaultSoundsTypesVolumes.")]
    public List<SoundTypeVolume> defaultAudioTypesVolumes
    {
        get => defaultSoundsTypesVolumes;
        set => defaultSoundsTypesVolumes = value;
    }

    [Obsolete("Use soundGroupsData.")]
    public List<SoundGroupData> audioGroupKeysData { get => soundGroupsData; set => soundGroupsData = value; }

    [Obsolete("Use soundsData.")]
    public List<SoundData> audioData { get => soundsData; set => soundsData = value; }

    /// <summary>The sounds that a key stands for, a group's before a sound's; null, and an error, for none.</summary>
    public List<SoundData>? GetSoundData(string key)
    {
        if (soundGroupsData.Find(group => group.groupKey == key) is not { } group)
            return SoundsWithKey(key);

        var members = group.soundsKeys.keys.Select(member => SoundsWithKey(member)?[0]).OfType<SoundData>();
        return [.. members.Select(sound => sound.AsMemberOf(group))];
    }

    private List<SoundData>? SoundsWithKey(string key)
    {
        if (soundsData.FindAll(sound => sound.key == key) is { Count: > 0 } sounds)
            return sounds;

        Log.ErrorFormat("There is no sound with a key: '{0}' in the Audio Config Node.", key);
        return null;
    }
}
