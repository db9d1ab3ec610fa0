/*
 * Maps file extensions to sound kinds and lists those that AssetBundleSoundLoader accepts when it
 * filters a bundle's names. The list and the switch name the same extensions, so a new one belongs
 * in both.
 */
namespace Maltrove.Audio;

/// <summary>The file extensions that mark an asset as a sound.</summary>
public static class SupportedSoundFileTypes
{
    public const string Ogg = ".ogg";
    public const string Mp3 = ".mp3";
    public const string Aif = ".aif";
    public const string Wav = ".wav";
    public const string Xm = ".xm";
    public const string Mod = ".mod";
    public const string It = ".it";
    public const string S3M = ".s3m";

    public static readonly string[] AudioExtensions = [Ogg, Mp3, Aif, Wav, Xm, Mod, It, S3M];

    /// <summary>
    /// Matching is exact, dot and case included: "a.ogg" gives OggVorbis, but "a.OGG" gives
    /// Unspecified.
    /// </summary>
    public static SoundFileType GetAudioType(string path) => Path.GetExtension(path) switch
    {
        Aif => SoundFileType.Aiff,
        It => SoundFileType.ImpulseTracker,
        Mod => SoundFileType.Mod,
        Mp3 => SoundFileType.Mpeg,
        Ogg => SoundFileType.OggVorbis,
        S3M => SoundFileType.ScreamTracker,
        Wav => SoundFileType.Wav,
        Xm => SoundFileType.ExtendedModule,
        _ => SoundFileType.Unspecified,
    };
}
