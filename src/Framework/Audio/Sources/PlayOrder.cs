/*
 * Turns a key's sounds into the queue that CoreAudioSource works through, in the mode of the first
 * sound, so the list must not be empty.
 */
using Maltrove.Audio.Configuration;

namespace Maltrove.Audio;

/// <summary>Chooses which of a key's sounds one play uses, and in which order.</summary>
internal static class PlayOrder
{
    public static Queue<SoundData> Choose(List<SoundData> sounds, string groupKey) =>
        new(sounds[0].sequenceOfPlay switch
        {
            SequenceOfPlay.PlayOneRandomSound => [sounds.PickRandom()!],
            SequenceOfPlay.PlayAllSoundsRandomlyOneByOne => Shuffled([.. sounds]),
            SequenceOfPlay.PlayAllSoundsOneByOne => sounds,
            _ => [NextInRotation(sounds, groupKey)],
        });

    /// <summary>
    /// Shuffles in place, on the copy that Choose makes, so the configured list keeps its order.
    /// </summary>
    private static List<SoundData> Shuffled(List<SoundData> sounds)
    {
        sounds.Shuffle();
        return sounds;
    }

    private static SoundData NextInRotation(List<SoundData> sounds, string groupKey)
    {
        var stored = AudioProperties.GetPersistentIntProperty(groupKey + "_PlayOneSound", 0);
        // The stored index may equal the count and then wraps: with 3 sounds, a stored 2 plays the
        // last and stores 3, and the next call starts over at 0.
        var index = stored.Value >= 0 && stored.Value < sounds.Count ? stored.Value : 0;
        stored.Value = index + 1;
        return sounds[index];
    }
}
