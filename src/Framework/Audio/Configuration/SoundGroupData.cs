namespace Maltrove.Audio.Configuration;

/// <summary>Several sounds under one key, which wins over a sound's key of the same text.</summary>
public class SoundGroupData
{
    public string groupKey = "";
    public bool overridePlaybackDataForSounds;
    public SequenceOfPlay sequenceOfPlay = SequenceOfPlay.PlayOneRandomSound;
    public SoundPlaybackData soundPlaybackData = new();
    public SoundGroupSoundsKeys soundsKeys = new();
}
