using Brisklane.Engine.Sound;
using Maltrove.Assets;
using Maltrove.Initialization;

namespace Maltrove.Audio;

/// <summary>
/// Plays the configured sounds by key, and owns the volumes and mutes. An unknown key is logged and yields null.
/// </summary>
[ServiceTypeKey(ServiceTypeKeyAttribute.Root + "audioServiceType", "Maltrove.Audio.AudioService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAudioService : ICoreService
{
    /// <summary>Raised by every mute or unmute of a tag, whether or not it changes anything.</summary>
    event Action<string, bool>? MutedAudioWithTag;

    event Action<SoundType, bool>? MutedAudioType;

    event Action<bool>? MutedAllAudio;

    IPredefinedSounds PredefinedSounds { get; }

    ICoreAudioSource? Play(string key);

    ICoreAudioSource? Play(string key, SoundBus? audioMixerGroup);

    ICoreAudioSource? Play(string key, float time);

    ICoreAudioSource? Play(string key, float time, SoundBus? audioMixerGroup);

    ICoreAudioSource? Play(string key, Action? playbackEndedCallback);

    ICoreAudioSource? Play(string key, SoundBus? audioMixerGroup, Action? playbackEndedCallback);

    /// <summary>Plays on an emitter that follows the target.</summary>
    ICoreAudioSource? Play(string key, SceneObject target);

    ICoreAudioSource? Play(string key, SoundBus? audioMixerGroup, SceneObject target);

    ICoreAudioSource? Play(string key, SceneObject target, Action? playbackEndedCallback);

    ICoreAudioSource? Play(string key, SoundBus? audioMixerGroup, SceneObject target, Action? playbackEndedCallback);

    ICoreAudioSource? FadeIn(string key, float fadeTime);

    ICoreAudioSource? FadeIn(string key, float fadeTime, SoundBus? audioMixerGroup);

    ICoreAudioSource? FadeIn(string key, float fadeTime, Action? playbackEndedCallback);

    ICoreAudioSource? FadeIn(string key, float fadeTime, SoundBus? audioMixerGroup, Action? playbackEndedCallback);

    ICoreAudioSource? FadeIn(string key, float fadeTime, SceneObject? target);

    ICoreAudioSource? FadeIn(string key, float fadeTime, SoundBus? audioMixerGroup, SceneObject? target);

    ICoreAudioSource? FadeIn(string key, float fadeTime, SceneObject? target, Action? playbackEndedCallback);

    ICoreAudioSource? FadeIn(
        string key, float fadeTime, SoundBus? audioMixerGroup, SceneObject? target, Action? playbackEndedCallback);

    /// <summary>
    /// A source that the caller starts, may replay, and frees with <see cref="DeleteCoreAudioSource"/>.
    /// </summary>
    ICoreAudioSource? GetAudioSource(string key);

    ICoreAudioSource? GetAudioSource(string key, SoundBus? audioMixerGroup);

    ICoreAudioSource? GetAudioSource(string key, SceneObject? target);

    ICoreAudioSource? GetAudioSource(string key, SceneObject? target, SoundBus? audioMixerGroup);

    void DeleteCoreAudioSource(ref ICoreAudioSource? coreAudioSource);

    void SetMute(bool isMuted);

    void SetMute(bool isMuted, float fadeTime);

    void SetMute(bool isMuted, SoundType soundType);

    void SetMute(bool isMuted, SoundType soundType, float fadeTime);

    void SetMute(bool isMuted, string tag);

    void SetMute(bool isMuted, string tag, float fadeTime);

    [Obsolete("Use SetMuteTemporary.")]
    void SetTemporaryMute(bool mute) => SetMuteTemporary(mute);

    [Obsolete("Use SetMuteTemporary.")]
    void SetTemporaryMute(bool mute, float fadeTime) => SetMuteTemporary(mute, fadeTime);

    /// <summary>
    /// Raises or releases a mute that is never stored. Calls nest, and only the outermost pair counts.
    /// </summary>
    void SetMuteTemporary(bool mute);

    void SetMuteTemporary(bool mute, float fadeTime);

    bool IsMuted();

    bool IsMuted(SoundType soundType);

    bool IsMuted(string tag);

    void SetVolume(float volume);

    void SetVolume(float volume, SoundType soundType);

    void SetVolume(float volume, string tag);

    float GetVolume();

    float GetVolume(SoundType soundType);

    float GetVolume(string tag);

    /// <summary>
    /// Loads the configured sounds that the bundle holds. Returns their keys, or null when it refuses.
    /// </summary>
    List<string>? LoadAssetBundleSounds(AssetBundle? bundle);

    void LoadAssetBundleSoundsAsync(AssetBundle? bundle, Action<List<string>?>? audioAssetsLoaded);

    void UnloadAssetBundleSounds(List<string>? loadedSoundsKeys);

    /// <summary>Routes every source that has no bus of its own.</summary>
    void SetGlobalAudioMixerGroup(SoundBus? mixerGroup);

    void ResetOutputAudioMixerGroup();
}
