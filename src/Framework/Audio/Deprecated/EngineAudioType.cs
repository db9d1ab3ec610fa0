/*
 * Forwards each constant, the extension list and the type lookup to SupportedSoundFileTypes, so
 * older callers get the same values.
 */
namespace Maltrove.Audio;

/// <summary>The former name of <see cref="SupportedSoundFileTypes"/>.</summary>
[Obsolete("Use SupportedSoundFileTypes.")]
public static class EngineAudioType
{
    public const string Ogg = SupportedSoundFileTypes.Ogg;
    public const string Mp3 = SupportedSoundFileTypes.Mp3;
    public const string Aif = SupportedSoundFileTypes.Aif;
    public const string Wav = SupportedSoundFileTypes.Wav;
    public const string Xm = SupportedSoundFileTypes.Xm;
    public const string Mod = SupportedSoundFileTypes.Mod;
    public const string It = SupportedSoundFileTypes.It;
    public const string S3M = SupportedSoundFileTypes.S3M;

    /// <summary>
    /// The array is not copied here, so a change to an element also shows in the array this was
    /// taken from.
    /// </summary>
    public static readonly string[] AudioExtensions = SupportedSoundFileTypes.AudioExtensions;

    public static SoundFileType GetAudioType(string path) => SupportedSoundFileTypes.GetAudioType(path);
}
