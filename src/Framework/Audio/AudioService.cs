/*
 * Resolves a sound key against the audio configuration and wraps the matching entries in a
 * CoreAudioSource, which does the playing. The Play and FadeIn overloads reach CreateSource by way
 * of PlayInternal, PlayOn or FadeInInternal, while GetAudioSource calls it directly and starts
 * nothing. Volumes, mutes and their events are passed on to Levels, and bundle work to
 * AssetBundleSoundLoader. Initialize must run before anything that reads the configuration node,
 * which throws until then. Deinitialize stops the registered sources, then drops the pools and the
 * node.
 */
using Brisklane.Engine.Sound;
using Maltrove.Assets;
using Maltrove.Audio.Configuration;
using Maltrove.Data;
using Maltrove.Engine;
using Maltrove.Logging;

namespace Maltrove.Audio;

/// <summary>Turns sound keys into playing sources, and is the front for the volumes and the packed sounds.</summary>
[FormerlyKnownAs("Maltrove.Audio.CoreAudio")]
[RequiredServices(typeof(IFrameHostService))]
[InitializeAfterServices(typeof(ILoggerConfiguratorService), typeof(IDataService))]
#pragma warning disable CS0618 // Older dependency declarations name this service by its former interfaces.
public sealed class AudioService : AsyncCoreService, IAudioService, IAudioModule, CoreAudio
#pragma warning restore CS0618
{
    /// <summary>
    /// Static, so it is shared by the whole process: set by Initialize, and null again after
    /// Deinitialize, which is what makes Node throw.
    /// </summary>
    private static AudioConfigNode? audioConfigNode;

    private IPredefinedSounds? predefinedSounds;

    /// <summary>
    /// Property initializers run before the constructor body, so Sources already exists when Levels
    /// receives it.
    /// </summary>
    public AudioService() => Levels = new AudioLevels(Sources);

    public event Action<string, bool>? MutedAudioWithTag
    {
        // Handlers are kept by Levels, which exists from construction on, so subscribing does not
        // have to wait for Initialize.
        add => Levels.MutedAudioWithTag += value;
        remove => Levels.MutedAudioWithTag -= value;
    }

    public event Action<SoundType, bool>? MutedAudioType
    {
        add => Levels.MutedAudioType += value;
        remove => Levels.MutedAudioType -= value;
    }

    public event Action<bool>? MutedAllAudio
    {
        add => Levels.MutedAllAudio += value;
        remove => Levels.MutedAllAudio -= value;
    }

    public IPredefinedSounds PredefinedSounds => predefinedSounds ?? throw NotRunning();

    /// <summary>
    /// Stays null when no data service is registered at the time of Initialize.
    /// </summary>
    public string? DataContainerKey { get; private set; }

    /// <summary>The pool of 2D sources, from the first play that needs it.</summary>
    public AudioSourceObjectPool? AudioSourceObjectPool { get; private set; }

    /// <summary>The pool of 3D emitters, from the first play that needs it.</summary>
    public AudioEmitterObjectPool? AudioEmitterObjectPool { get; private set; }

    [Obsolete("Use AudioSourceObjectPool.")]
    public AudioSourceObjectPool? sourceObjectPool
    {
        // The setter lets outside code supply its own pool. CreateSource fills the property only
        // while it is null, so a pool set before the first play is kept, and Deinitialize clears
        // it like a built one.
        get => AudioSourceObjectPool;
        set => AudioSourceObjectPool = value;
    }

    public float MasterVolume { get => GetVolume(); set => SetVolume(value); }

    public float SfxVolume { get => GetVolume(SoundType.Sfx); set => SetVolume(value, SoundType.Sfx); }

    public float MusicVolume { get => GetVolume(SoundType.Music); set => SetVolume(value, SoundType.Music); }

    public float VoiceVolume { get => GetVolume(SoundType.Voice); set => SetVolume(value, SoundType.Voice); }

    public float MuteFadeVolume { get => Levels.Master.FadeFactor; set => Levels.Master.FadeFactor = value; }

    internal SourceRegistry Sources { get; } = new();

    internal AudioLevels Levels { get; }

    /// <summary>
    /// Created on first use and then kept, so loading and unloading go through the same loader
    /// instance.
    /// </summary>
    internal AssetBundleSoundLoader AssetBundleSoundLoader => field ??= new();

    internal SoundBus? AudioMixerGroup { get; private set; }

    private static AudioConfigNode Node => audioConfigNode ?? throw NotRunning();

    public ICoreAudioSource? Play(string key) => PlayInternal(key);

    /// <summary>
    /// Wrapping the argument matters even when it is null. Play(key) passes no OwnMixerGroup, so
    /// overwriteMixer is false; a null bus passed here arrives as a wrapper holding null, so
    /// overwriteMixer is true.
    /// </summary>
    public ICoreAudioSource? Play(string key, SoundBus? audioMixerGroup) => PlayInternal(key, new(audioMixerGroup));

    public ICoreAudioSource? Play(string key, float time) => PlayInternal(key, time: time);

    public ICoreAudioSource? Play(string key, float time, SoundBus? audioMixerGroup) =>
        PlayInternal(key, new(audioMixerGroup), time: time);

    public ICoreAudioSource? Play(string key, Action? playbackEndedCallback) =>
        PlayInternal(key, null, playbackEndedCallback);

    public ICoreAudioSource? Play(string key, SoundBus? audioMixerGroup, Action? playbackEndedCallback) =>
        PlayInternal(key, new(audioMixerGroup), playbackEndedCallback);

    /// <summary>
    /// The overloads of Play with a target go through PlayOn, which rejects a missing one. FadeIn
    /// and GetAudioSource accept null and then create a source without a target.
    /// </summary>
    public ICoreAudioSource? Play(string key, SceneObject target) => PlayOn(target, key, null, null);

    public ICoreAudioSource? Play(string key, SoundBus? audioMixerGroup, SceneObject target) =>
        PlayOn(target, key, new(audioMixerGroup), null);

    public ICoreAudioSource? Play(string key, SceneObject target, Action? playbackEndedCallback) =>
        PlayOn(target, key, null, playbackEndedCallback);

    public ICoreAudioSource? Play(
        string key, SoundBus? audioMixerGroup, SceneObject target, Action? playbackEndedCallback) =>
        PlayOn(target, key, new(audioMixerGroup), playbackEndedCallback);

    public ICoreAudioSource? FadeIn(string key, float fadeTime) => FadeInInternal(key, fadeTime, null, null, null);

    public ICoreAudioSource? FadeIn(string key, float fadeTime, SoundBus? audioMixerGroup) =>
        FadeInInternal(key, fadeTime, new(audioMixerGroup), null, null);

    public ICoreAudioSource? FadeIn(string key, float fadeTime, Action? playbackEndedCallback) =>
        FadeInInternal(key, fadeTime, null, null, playbackEndedCallback);

    public ICoreAudioSource? FadeIn(
        string key, float fadeTime, SoundBus? audioMixerGroup, Action? playbackEndedCallback) =>
        FadeInInternal(key, fadeTime, new(audioMixerGroup), null, playbackEndedCallback);

    public ICoreAudioSource? FadeIn(string key, float fadeTime, SceneObject? target) =>
        FadeInInternal(key, fadeTime, null, target, null);

    public ICoreAudioSource? FadeIn(string key, float fadeTime, SoundBus? audioMixerGroup, SceneObject? target) =>
        FadeInInternal(key, fadeTime, new(audioMixerGroup), target, null);

    public ICoreAudioSource? FadeIn(string key, float fadeTime, SceneObject? target, Action? playbackEndedCallback) =>
        FadeInInternal(key, fadeTime, null, target, playbackEndedCallback);

    public ICoreAudioSource? FadeIn(
        string key, float fadeTime, SoundBus? audioMixerGroup, SceneObject? target, Action? playbackEndedCallback) =>
        FadeInInternal(key, fadeTime, new(audioMixerGroup), target, playbackEndedCallback);

    /// <summary>
    /// Unmanaged: no pool is created for it and playback is left to the caller.
    /// </summary>
    public ICoreAudioSource? GetAudioSource(string key) => CreateSource(key, managed: false, null, null);

    public ICoreAudioSource? GetAudioSource(string key, SoundBus? audioMixerGroup) =>
        CreateSource(key, managed: false, null, new(audioMixerGroup));

    public ICoreAudioSource? GetAudioSource(string key, SceneObject? target) =>
        CreateSource(key, managed: false, target, null);

    public ICoreAudioSource? GetAudioSource(string key, SceneObject? target, SoundBus? audioMixerGroup) =>
        CreateSource(key, managed: false, target, new(audioMixerGroup));

    /// <summary>
    /// Null, or another implementation of the interface, is not destroyed, but the caller's
    /// variable is cleared in either case so that it cannot be used again.
    /// </summary>
    public void DeleteCoreAudioSource(ref ICoreAudioSource? coreAudioSource)
    {
        (coreAudioSource as CoreAudioSource)?.Destroy();
        coreAudioSource = null;
    }

    public void SetMute(bool isMuted) => SetMute(isMuted, 0f);

    public void SetMute(bool isMuted, float fadeTime) => Levels.Master.SetMute(isMuted, fadeTime);

    public void SetMute(bool isMuted, SoundType soundType) => SetMute(isMuted, soundType, 0f);

    public void SetMute(bool isMuted, SoundType soundType, float fadeTime) =>
        Levels.Of(soundType).SetMute(isMuted, fadeTime);

    public void SetMute(bool isMuted, string tag) => SetMute(isMuted, tag, 0f);

    public void SetMute(bool isMuted, string tag, float fadeTime) => Levels.Of(tag).SetMute(isMuted, fadeTime);

    public void SetMuteTemporary(bool mute) => SetMuteTemporary(mute, 0f);

    public void SetMuteTemporary(bool mute, float fadeTime) => Levels.SetMuteTemporary(mute, fadeTime);

    public bool IsMuted() => Levels.Master.IsMuted;

    public bool IsMuted(SoundType soundType) => Levels.Of(soundType).IsMuted;

    public bool IsMuted(string tag) => Levels.Of(tag).IsMuted;

    public void SetVolume(float volume) => Levels.Master.Volume = volume;

    public void SetVolume(float volume, SoundType soundType) => Levels.Of(soundType).Volume = volume;

    public void SetVolume(float volume, string tag) => Levels.Of(tag).Volume = volume;

    public float GetVolume() => Levels.Master.Volume;

    public float GetVolume(SoundType soundType) => Levels.Of(soundType).Volume;

    public float GetVolume(string tag) => Levels.Of(tag).Volume;

    public List<string>? LoadAssetBundleSounds(AssetBundle? bundle)
    {
        // The bundle is tested before Node is read, so a null bundle gives null even while the
        // service is not running, whereas a real one throws then.
        if (bundle is not null)
            return AssetBundleSoundLoader.Load(Node.soundsData, bundle);

        Log.Error("Unable to load sounds assets from a given AssetBundle.");
        return null;
    }

    public void LoadAssetBundleSoundsAsync(AssetBundle? bundle, Action<List<string>?>? audioAssetsLoaded)
    {
        if (bundle is not null)
        {
            AssetBundleSoundLoader.LoadAsync(Node.soundsData, bundle, audioAssetsLoaded);
            return;
        }

        Log.Error("Unable to load sounds assets a from given AssetBundle.");
        // The callback is still invoked on refusal, before this method returns, so a caller
        // waiting for it is not left hanging. Null marks the refusal.
        audioAssetsLoaded?.Invoke(null);
    }

    public void UnloadAssetBundleSounds(List<string>? loadedSoundsKeys) =>
        AssetBundleSoundLoader.Unload(loadedSoundsKeys);

    public void SetGlobalAudioMixerGroup(SoundBus? mixerGroup)
    {
        // Null leaves the current routing untouched. Removing the global bus takes
        // ResetOutputAudioMixerGroup, which passes null to RouteTo directly.
        if (mixerGroup is null)
            Log.Warning("Unable to find specified AudioMixerGroup.");
        else
            RouteTo(mixerGroup);
    }

    public void ResetOutputAudioMixerGroup() => RouteTo(null);

    protected override void Initialize(Action<bool> callback)
    {
        // The node has to be assigned first, because Levels.Bind and the predefined sounds below
        // read it through Node, which throws while it is null.
        audioConfigNode = Core.Config.GetDeserializedPropertyTree<AudioConfigNode>("audio");
        DataContainerKey = Core.GetService<IDataService>()?.DefaultLocalContainerKey;
        Levels.Bind(Node);
        predefinedSounds = Node.predefinedSounds;
        Log.Info("Core Audio service initialized.");
        // Reported last, so that whoever is waiting finds the levels bound and the predefined
        // sounds set.
        callback(true);
    }

    protected override void Deinitialize(Action callback)
    {
        // Sources are stopped first, while the levels, the pools and the node are still there for
        // them.
        foreach (var source in Sources.All)
        {
            source.Resume();
            source.Stop();
        }

        Levels.Unbind();
        // Either pool may be null if no play has needed it. Dropping the references as well makes
        // the first play after another Initialize build new pools with the sizes configured then.
        AudioSourceObjectPool?.Clear();
        AudioEmitterObjectPool?.Clear();
        (AudioSourceObjectPool, AudioEmitterObjectPool) = (null, null);
        Supervisor.Deinitialize();
        (audioConfigNode, predefinedSounds) = (null, null);
        Sources.Clear();
        callback();
    }

    private static InvalidOperationException NotRunning() => new("The audio service is not initialized.");

    /// <summary>
    /// Shared by the Play overloads that take a target. The target is checked before any lookup, so
    /// a missing one creates neither a pool nor a source.
    /// </summary>
    private CoreAudioSource? PlayOn(SceneObject target, string key, OwnMixerGroup? group, Action? ended)
    {
        if (target.Exists())
            return PlayInternal(key, group, ended, target);

        Exceptions.Throw(new ArgumentNullException(
            nameof(target),
            "The referenced scene object is null. "
            + "Pass a non-null argument or use an overload without a target object."));
        // The compiler does not treat Exceptions.Throw as ending the method, so a result is
        // needed; should that call return, the caller gets null as for an unknown key.
        return null;
    }

    private CoreAudioSource? PlayInternal(
        string key, OwnMixerGroup? group = null, Action? ended = null, SceneObject? target = null, float time = 0f)
    {
        var source = CreateSource(key, managed: true, target, group);
        // Playback is queued behind loading, so the returned source may not be playing yet. With
        // an unknown key the source is null, nothing is queued and the ended callback is not
        // passed on.
        source?.WhenLoaded(() => source.Play(ended, time));
        return source;
    }

    private CoreAudioSource? FadeInInternal(
        string key, float fadeTime, OwnMixerGroup? group, SceneObject? target, Action? ended)
    {
        var source = CreateSource(key, managed: true, target, group);
        source?.WhenLoaded(() => source.FadeIn(fadeTime, ended));
        return source;
    }

    private CoreAudioSource? CreateSource(string key, bool managed, SceneObject? target, OwnMixerGroup? group)
    {
        // Normalised once, so that the choice of pool and the constructor below work with the same
        // target.
        target = target.OrNull();
        // Only managed sources need a pool: emitters with a target, plain sources without. The
        // size is read just when the pool is created, 5 by default, and this happens before the
        // key is looked up, so even an unknown key can leave a pool behind.
        if (managed && target is not null)
            AudioEmitterObjectPool ??= new AudioEmitterObjectPool(Node.audio3DPoolSize);
        else if (managed)
            AudioSourceObjectPool ??= new AudioSourceObjectPool(Node.audioSourcePoolSize);

        // GetSoundData gives null for an unknown key and an empty list for a group none of whose
        // members resolve; both yield null here. As group?.Bus is null both for no choice and for
        // a choice of none, overwriteMixer carries the difference.
        return Node.GetSoundData(key) is { Count: > 0 } sounds
            ? new CoreAudioSource(sounds, managed, key, target, group?.Bus, overwriteMixer: group is not null)
            : null;
    }

    private void RouteTo(SoundBus? mixerGroup)
    {
        // The sources are told without being handed the bus, so the property must hold the new one
        // before the loop starts.
        AudioMixerGroup = mixerGroup;
        foreach (var source in Sources.All)
            source.SetGlobalAudioMixerGroup();
    }

    /// <summary>The caller's choice of bus. A choice of none still keeps the source off the global bus.</summary>
    private readonly record struct OwnMixerGroup(SoundBus? Bus);
}
