namespace Maltrove.Audio;

/// <summary>The kinds of sound file. Only MPEG, Ogg Vorbis and WAV have a decoder.</summary>
public enum SoundFileType
{
    Unspecified = 0,
    Aiff = 2,
    ImpulseTracker = 10,
    Mod = 12,
    Mpeg = 13,
    OggVorbis = 14,
    ScreamTracker = 17,
    Wav = 20,
    ExtendedModule = 21,
}
