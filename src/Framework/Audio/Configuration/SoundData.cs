namespace Maltrove.Audio.Configuration;

/// <summary>One clip and how to play it. Entries that share a key are the variants of one sound.</summary>
public class SoundData
{
    public string key = "";

    /// <summary>A resource path without extension, or a file among the streaming assets or in a bundle.</summary>
    [SoundObjectPath]
    public string pathToAudioFile = "";

    /// <summary>Of the entries that share a key, the first one's counts.</summary>
    public SequenceOfPlay sequenceOfPlay = SequenceOfPlay.PlayOneSound;

    public SoundPlaybackData soundPlaybackData = new();

    [SoundSource]
    public string soundSource = SoundSource.Resources;

    public string tag = "";
    public SoundType type = SoundType.Sfx;

    [Obsolete("Use soundPlaybackData.")]
    public SoundPlaybackData additionalData { get => soundPlaybackData; set => soundPlaybackData = value; }

    /// <summary>A copy with the group's settings, so that the sound keeps its own when it is played alone.</summary>
    internal SoundData AsMemberOf(SoundGroupData group)
    {
        var member = (SoundData)MemberwiseClone();
        member.sequenceOfPlay = group.sequenceOfPlay;
        if (group.overridePlaybackDataForSounds)
            member.soundPlaybackData = group.soundPlaybackData;
        return member;
    }
}
