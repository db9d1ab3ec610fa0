using Brisklane.Engine.Sound;

namespace Maltrove.Audio;

/// <summary>One playback of a sound key. Once a pooled one has ended, it reads as empty and changes nothing.</summary>
public interface ICoreAudioSource
{
    /// <summary>Raised when the last of the key's sounds has ended.</summary>
    event Action? SoundPlaybackStopped;

    /// <summary>Raised when a clip has arrived from the streaming assets.</summary>
    event Action? ClipLoaded;

    string Key { get; }

    bool IsPlaying { get; }

    bool IsPaused { get; }

    /// <summary>The source's own share of its loudness, before the service's volumes.</summary>
    float Volume { get; set; }

    /// <summary>The playback position in seconds.</summary>
    float Time { get; set; }

    float SpatialBlend { get; set; }

    bool Spatialize { get; set; }

    float Pitch { get; set; }

    bool Loop { get; set; }

    bool Mute { get; set; }

    bool IgnoreListenerPause { get; set; }

    string Tag { get; set; }

    /// <summary>The object that carries the sound; none for a pooled 2D sound.</summary>
    SceneObject? SceneObject { get; }

    [Obsolete("Use Clip.")]
    SoundClip? clip => Clip;

    SoundClip? Clip { get; }

    void Play();

    void Play(Action? callback);

    void Play(float time);

    void Play(Action? callback, float time);

    void FadeIn(float fadeTime);

    void FadeIn(float fadeTime, Action? playbackEnded);

    void FadeOut(float fadeTime);

    void Pause();

    void Resume();

    /// <summary>Stops the current sound. The next one of a sequence, if any, follows in the next frame.</summary>
    void Stop();

    void SetAudioMixerGroup(SoundBus? mixerGroup);

    void ResetAudioMixerGroup();
}
