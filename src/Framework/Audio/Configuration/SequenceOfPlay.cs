namespace Maltrove.Audio.Configuration;

/// <summary>What one play of a key with several sounds plays.</summary>
public enum SequenceOfPlay
{
    PlayOneRandomSound = 0,
    PlayAllSoundsRandomlyOneByOne = 1,

    /// <summary>The next sound in turn. The turn is stored, so it carries over a restart.</summary>
    PlayOneSound = 2,
    PlayAllSoundsOneByOne = 3,
}
