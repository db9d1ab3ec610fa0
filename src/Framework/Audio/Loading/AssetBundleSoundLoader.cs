using Brisklane.Engine.Sound;
using Maltrove.Assets;
using Maltrove.Audio.Configuration;
using SoundSource = Maltrove.Audio.Configuration.SoundSource;

namespace Maltrove.Audio;

/// <summary>Loads the clips of packed asset files ahead of time and keeps them by sound key.</summary>
public sealed class AssetBundleSoundLoader
{
    // A key that did not decode is held without a clip, so that playing it warns as any missing clip does. It is not
    // reported as loaded, and a later load may try it again.
    private readonly Dictionary<string, SoundClip?> loadedAudioClips = [];
    private bool isLoading;

    public bool IsEmpty => loadedAudioClips.Count == 0;

    public static string GetPathInAssetBundle(string path) => $"assets/{path}";

    /// <summary>Whether the key was loaded, even if its clip did not decode.</summary>
    public bool TryFind(string key, out SoundClip? clip) => loadedAudioClips.TryGetValue(key, out clip);

    /// <summary>Returns the keys whose clips did load, or null when some of the bundle's are loaded already.</summary>
    public List<string>? Load(List<SoundData> soundsData, AssetBundle bundle)
    {
        var sounds = PrepareAudioAssetsToLoad(soundsData, bundle);
        if (ReportDuplicates(
                sounds,
                "You are trying to load sound(s) that are already loaded. Please check your configuration. "
                + "Duplicated keys: {0}."))
        {
            return null;
        }

        var keys = new List<string>();
        foreach (var sound in sounds)
        {
            var clip = ClipLoader.Decode(sound.key, Read(bundle, sound));
            loadedAudioClips[sound.key] = clip;
            if (clip is not null)
                keys.Add(sound.key);
        }

        return keys;
    }

    /// <summary>Loads all of the bundle's sounds or none, after any earlier load, and always calls back.</summary>
    public void LoadAsync(List<SoundData> soundsData, AssetBundle bundle, Action<List<string>?>? loaded) =>
        Core.FrameHost.StartRoutine(LoadInTurn(soundsData, bundle, loaded));

    public void Unload(List<string>? keys)
    {
        if (keys is null)
        {
            Log.Warning("List of keys of sounds assets to unload is empty.");
            return;
        }

        var unloaded = loadedAudioClips.Keys.Where(keys.Contains).ToList();
        if (unloaded.Count == 0)
            Log.Warning("No sounds to unload!");
        foreach (var key in unloaded)
            loadedAudioClips.Remove(key);
    }

    private static List<SoundData> PrepareAudioAssetsToLoad(List<SoundData> soundsData, AssetBundle bundle)
    {
        var packed = soundsData.Where(sound => sound.soundSource == SoundSource.AssetBundle).ToLookup(AssetName);
        return
        [
            .. bundle.AssetNames
                .Where(name => SupportedSoundFileTypes.AudioExtensions.Contains(Path.GetExtension(name)))
                .SelectMany(name => packed[name])
                .DistinctBy(sound => sound.key),
        ];
    }

    private static string AssetName(SoundData sound) => GetPathInAssetBundle(sound.pathToAudioFile).ToLowerInvariant();

    private static byte[]? Read(AssetBundle bundle, SoundData sound) => bundle.ReadBytes(AssetName(sound));

    private bool ReportDuplicates(List<SoundData> sounds, string message)
    {
        var duplicates = sounds.Select(sound => sound.key).Where(HoldsClip).ToList();
        if (duplicates.Count > 0)
            Log.ErrorFormat(message, string.Join(", ", duplicates));
        return duplicates.Count > 0;
    }

    private bool HoldsClip(string key) => loadedAudioClips.GetValueOrDefault(key) is not null;

    private IEnumerator<Wait> LoadInTurn(List<SoundData> soundsData, AssetBundle bundle, Action<List<string>?>? loaded)
    {
        while (isLoading)
            yield return Wait.EndOfFrame;

        var sounds = PrepareAudioAssetsToLoad(soundsData, bundle);
        if (ReportDuplicates(
                sounds,
                "You are trying to load already loaded sound(s). Please check your configuration. "
                + "Duplicated keys: '{0}'"))
        {
            loaded?.Invoke(null);
            yield break;
        }

        isLoading = true;
        var clips = new List<SoundClip>();
        foreach (var sound in sounds)
        {
            var request = Task.Run(() => ClipLoader.Decode(sound.key, Read(bundle, sound)));
            do
                yield return Wait.NextFrame;
            while (!request.IsCompleted);

            if ((request.IsFaulted ? null : request.Result) is not { } clip)
                break;
            clips.Add(clip);
        }

        isLoading = false;
        var keys = clips.Count == sounds.Count ? sounds.ConvertAll(sound => sound.key) : null;
        foreach (var (key, clip) in (keys ?? []).Zip(clips))
            loadedAudioClips[key] = clip;
        loaded?.Invoke(keys);
    }
}
