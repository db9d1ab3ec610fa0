/*
 * Gets a sound's clip by its configured source and hands it to a callback. Resources and asset
 * bundles answer before Load returns, while streaming assets are read and decoded in a task that a
 * routine polls frame by frame. Decode also serves AssetBundleSoundLoader, which fills the cache
 * that LoadFromBundle only looks up.
 */
using Brisklane.Engine.Sound;
using Maltrove.Audio.Configuration;
using Maltrove.Utility;
using SoundSource = Maltrove.Audio.Configuration.SoundSource;

namespace Maltrove.Audio;

/// <summary>Fetches the clip of a sound from wherever its configuration says it is.</summary>
internal static class ClipLoader
{
    /// <param name="loaded">
    /// Called once, with the clip or with null after the failure was logged, and with whether that took frames.
    /// </param>
    public static void Load(SoundData sound, AssetBundleSoundLoader bundles, Action<SoundClip?, bool> loaded)
    {
        // The callback for the other sources runs inside this call, so a caller must have its
        // state ready before calling Load.
        if (sound.soundSource == SoundSource.StreamingAssets)
            Core.FrameHost.StartRoutine(LoadFromStreamingAssets(sound, clip => loaded(clip, true)));
        else
            loaded(LoadAtOnce(sound, bundles), false);
    }

    /// <summary>The clip in a file, or null when the file is damaged or no decoder knows its format.</summary>
    public static SoundClip? Decode(string name, byte[]? file)
    {
        // InvalidDataException alone turns into null; any other exception passes to the caller,
        // and inside a task it becomes the task's fault.
        try
        {
            return file is null ? null : SoundDecoder.Decode(name, file);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public static SoundClip? WarnIfMissing(SoundClip? clip, SoundData sound)
    {
        if (clip is null)
        {
            Log.WarningFormat(
                "There is no sound with a key: '{0}' and a source: '{1}' at a path: '{2}'.",
                sound.key, sound.soundSource, sound.pathToAudioFile);
        }

        return clip;
    }

    private static SoundClip? LoadAtOnce(SoundData sound, AssetBundleSoundLoader bundles) => sound.soundSource switch
    {
        SoundSource.Resources => WarnIfMissing(Resources.Load<SoundClip>(sound.pathToAudioFile), sound),
        SoundSource.AssetBundle => LoadFromBundle(sound, bundles),
        _ => WarnIfMissing(null, sound),
    };

    private static SoundClip? LoadFromBundle(SoundData sound, AssetBundleSoundLoader bundles)
    {
        // An empty cache gets this error alone. A key missing from a filled one gets two warnings,
        // the one below and that of WarnIfMissing; a key held without a clip gets only the latter.
        if (bundles.IsEmpty)
        {
            Log.ErrorFormat(
                "You're trying to load a sound from the AssetBundle, but it appears that you forgot to load the "
                + "Asset Bundle first. Requested asset: '{0}'.",
                sound.pathToAudioFile);
            return null;
        }

        if (!bundles.TryFind(sound.key, out var clip))
        {
            Log.WarningFormat(
                "You're trying to load a sound with a key: '{0}' from the AssetBundle, but it appears that there is "
                + "no sound with a given key.",
                sound.key);
        }

        return WarnIfMissing(clip, sound);
    }

    private static IEnumerator<Wait> LoadFromStreamingAssets(SoundData sound, Action<SoundClip?> loaded)
    {
        var path = FileUtility.GetGlobalPathToFile(sound.pathToAudioFile, TargetDirectory.StreamingAssets);
        var request = Task.Run(() => Decode(sound.key, File.ReadAllBytes(path)));
        do
            yield return Wait.NextFrame;
        while (!request.IsCompleted);

        // A failed read, such as a missing file, faults the task and logs its innermost message;
        // an undecodable file yields null and warns through WarnIfMissing instead.
        if (request.Exception is { } failure)
            Log.Error(failure.GetBaseException().Message);
        loaded(request.IsFaulted ? null : WarnIfMissing(request.Result, sound));
    }
}
