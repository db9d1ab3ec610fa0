/*
 * Plays the sounds chosen for one key, one after another, on an engine source held by a
 * SourceSeat. The constructor queues the sounds and starts loading the first; OnAudioClipLoaded
 * then runs what waits for the clip, such as an early Play. Start has Supervisor watch for the
 * end, which leads through OnSoundEnded and EndPlayback to the next sound or to the closing
 * events. A managed playback then retires, unless a handler started it again. Without an audio
 * service no source is acquired and nothing plays.
 */
using Brisklane.Engine.Sound;
using Maltrove.Audio.Configuration;
using Clock = Brisklane.Engine.Routines.Time;
using SoundSource = Brisklane.Engine.Sound.SoundSource;

namespace Maltrove.Audio;

/// <summary>
/// One playback of a sound key: it works through the key's chosen sounds on an engine source. A managed one gives that
/// source back at the end; a caller's own keeps it and can be played again.
/// </summary>
public sealed class CoreAudioSource : ICoreAudioSource
{
    private readonly AudioService? audioService;
    private readonly Queue<SoundData> clipsToPlay;
    private readonly bool isManagedByAudioService;
    private readonly SourceSeat seat;
    private SoundData soundData;
    private SourceFactors? factors;
    private IEnumerator<Wait>? fade;
    private Action? playCallback;
    private Action? waitingForClip;
    private SoundBus? audioMixerGroup;
    private bool overwriteAudioMixerGroup;
    private bool applicationPaused;
    private bool isLoading;
    private float volume;

    /// <summary>
    /// Counts the starts, so that the end of an overtaken one is not taken for the end of the latest.
    /// </summary>
    private int startCount;

    public CoreAudioSource(
        List<SoundData> sounds,
        bool managed,
        string groupKey = "",
        SceneObject? target = null,
        SoundBus? mixerGroup = null,
        bool overwriteMixer = false,
        Action<CoreAudioSource>? onClipLoaded = null)
    {
        isManagedByAudioService = managed;
        audioService = Core.GetService<IAudioService>() as AudioService;
        if (audioService is null)
            Log.Error("There's no Audio Service available. 'CoreAudioSource' may only be used with Audio Service.");

        clipsToPlay = PlayOrder.Choose(sounds, groupKey);
        soundData = clipsToPlay.Peek();
        (overwriteAudioMixerGroup, audioMixerGroup) = (overwriteMixer, mixerGroup);
        seat = new SourceSeat(audioService, managed, target);
        if (audioService is null)
            return;

        Core.FrameHost.ApplicationPause += OnApplicationPause;
        // Set before loading begins, because the clip may arrive within TakeNextSound, before the
        // constructor has returned.
        waitingForClip = () => onClipLoaded?.Invoke(this);
        TakeNextSound();
    }

    public event Action? SoundPlaybackStopped;

    public event Action? ClipLoaded;

    public string Key => soundData.key;

    public string Tag { get; set; } = "";

    public SceneObject? SceneObject => seat.SceneObject;

    public bool IsPlaying => AudioSource is { IsPlaying: true };

    public bool IsPaused { get; private set; }

    public bool Is2DSound => AudioSource is { SpatialBlend: < float.Epsilon };

    /// <summary>
    /// The flag is kept apart from the group so that null can be an override too: it then yields
    /// null instead of the service's group.
    /// </summary>
    public SoundBus? MixerGroup => overwriteAudioMixerGroup ? audioMixerGroup : audioService?.AudioMixerGroup;

    public float Volume
    {
        get => volume;
        set
        {
            volume = Scalar.Clamp01(value);
            UpdateVolume();
        }
    }

    public float Time
    {
        get => AudioSource?.Time ?? 0f;
        set
        {
            if (Clip is not { } clip)
                return;

            // The end itself is out of range: with a clip of 3 seconds, 2.9 is set and 3 only logs
            // the warning.
            if (value < clip.Length)
            {
                AudioSource!.Time = value;
                return;
            }

            Log.WarningFormat(
                "Playback position you are trying to set ({0}) is greater than the Audio Clip's length ({1}).",
                value, clip.Length);
        }
    }

    public float SpatialBlend { get => AudioSource?.SpatialBlend ?? 0f; set => AudioSource?.SpatialBlend = value; }

    public bool Spatialize { get => AudioSource?.Spatialize ?? false; set => AudioSource?.Spatialize = value; }

    public float Pitch { get => AudioSource?.Pitch ?? 0f; set => AudioSource?.Pitch = value; }

    public bool Loop { get => AudioSource?.Loop ?? false; set => AudioSource?.Loop = value; }

    public bool Mute { get => AudioSource?.Mute ?? false; set => AudioSource?.Mute = value; }

    public bool IgnoreListenerPause
    {
        get => AudioSource?.IgnoreListenerPause ?? false;
        set => AudioSource?.IgnoreListenerPause = value;
    }

    public SoundClip? Clip
    {
        get => AudioSource?.Clip;
        set
        {
            AudioSource?.Clip = value;
            // At negative pitch the clip runs backwards, so it starts from its end. The source is
            // set directly because Time refuses a position equal to the length.
            if (value is not null && Pitch < 0f)
                AudioSource!.Time = value.Length;
        }
    }

    private SoundSource? AudioSource => seat.Source;

    public void Play() => Play(null, 0f);

    public void Play(Action? callback) => Play(callback, 0f);

    public void Play(float time) => Play(null, time);

    public void Play(Action? callback, float time)
    {
        if (isLoading)
            waitingForClip += () => Start(callback, time);
        else
            Start(callback, time);
    }

    public void FadeIn(float fadeTime) => FadeIn(fadeTime, null);

    /// <summary>
    /// The routine is stored before it starts, so that the reset at its end is not overwritten and
    /// FadeOut can stop it midway.
    /// </summary>
    public void FadeIn(float fadeTime, Action? playbackEnded) =>
        Core.FrameHost.StartRoutine(fade = FadeInRoutine(fadeTime, playbackEnded));

    public void FadeOut(float fadeTime)
    {
        if (fade is not null)
            Core.FrameHost.StopRoutine(fade);
        fade = null;
        Core.FrameHost.StartRoutine(FadeOutRoutine(fadeTime));
    }

    public void Pause()
    {
        if (!IsPlaying || IsPaused)
            return;
        IsPaused = true;
        AudioSource!.Pause();
    }

    public void Resume()
    {
        if (AudioSource is null || !IsPaused)
            return;
        AudioSource.Resume();
        IsPaused = false;
    }

    public void Stop()
    {
        // With the flag cleared, HasEnded can hold for a paused sound too. The end is handled at
        // Supervisor's check, not in this call.
        IsPaused = false;
        AudioSource?.Stop();
    }

    public void SetAudioMixerGroup(SoundBus? mixerGroup)
    {
        (overwriteAudioMixerGroup, audioMixerGroup) = (true, mixerGroup);
        SetGlobalAudioMixerGroup();
    }

    public void ResetAudioMixerGroup()
    {
        (overwriteAudioMixerGroup, audioMixerGroup) = (false, null);
        SetGlobalAudioMixerGroup();
    }

    /// <summary>Routes the engine source to <see cref="MixerGroup"/>.</summary>
    public void SetGlobalAudioMixerGroup() => AudioSource?.Bus = MixerGroup;

    public void UpdateVolume()
    {
        if (audioService is not null && factors is not null)
            AudioSource?.Volume = audioService.Levels.EffectiveVolume(volume, factors);
    }

    /// <summary>Frees a caller's own source. A managed one frees itself.</summary>
    public void Destroy()
    {
        if (!isManagedByAudioService)
            Retire();
    }

    /// <summary>Acts now if there is a clip, or when one arrives; never if none can be loaded.</summary>
    internal void WhenLoaded(Action action)
    {
        if (isLoading)
            waitingForClip += action;
        else if (Clip is not null)
            action();
    }

    private void OnApplicationPause(bool paused) => applicationPaused = paused;

    private void TakeNextSound()
    {
        soundData = clipsToPlay.Dequeue();
        seat.Acquire(Key);
        // The settings go on before loading, since a clip that is found at once may start playing
        // inside LoadSound.
        ApplySettings();
        LoadSound();
    }

    private void ApplySettings()
    {
        Tag = soundData.tag;
        factors = AudioLevels.FactorsOf(soundData);
        if (AudioSource is { } source)
            soundData.soundPlaybackData.ApplyTo(source);
        SetGlobalAudioMixerGroup();
        audioService!.Sources.Add(this);
        Volume = soundData.soundPlaybackData.defaultVolume;
    }

    private void LoadSound()
    {
        // Raised first, because Load may call back before it returns; set afterwards, the flag
        // would stay on and Play would keep waiting.
        isLoading = true;
        ClipLoader.Load(soundData, audioService!.AssetBundleSoundLoader, OnAudioClipLoaded);
    }

    private void OnAudioClipLoaded(SoundClip? clip, bool streamed)
    {
        isLoading = false;
        // A sound without a clip is passed over. Waiting actions are kept while another sound
        // follows, so an early Play starts that one instead.
        if (clip is null || AudioSource is null)
        {
            EndPlayback();
            return;
        }

        Clip = clip;
        // Emptied before the call, because an action may fill it again: a muted effect moves on to
        // the next sound within Invoke and leaves that sound's start here.
        var waiting = waitingForClip;
        waitingForClip = null;
        waiting?.Invoke();
        if (streamed)
            ClipLoaded?.Invoke();
    }

    private void Start(Action? callback, float time)
    {
        if (AudioSource is not { Clip: not null } source)
        {
            Log.ErrorFormat("Error while trying to start playing sound with a key: '{0}'.", Key);
            return;
        }

        // A paused sound resumes and a running one carries on; the new callback and time are
        // ignored.
        if (IsPaused || source.IsPlaying)
        {
            Resume();
            return;
        }

        var start = ++startCount;
        playCallback = callback;
        if (time > 0f)
            source.Time = time;

        // A muted effect is not started. It counts as ended at once, without its callback, and the
        // next sound or the closing event follows.
        if (soundData.type == SoundType.Sfx && (audioService!.IsMuted() || audioService.IsMuted(SoundType.Sfx)))
        {
            playCallback = null;
            OnSoundEnded(start);
            return;
        }

        source.Enabled = true;
        source.Play();
        // An overtaken watch completes as well, so that it leaves Supervisor's list: if start 1 is
        // stopped and replayed as 2 before the check, OnSoundEnded(1) returns without effect.
        Supervisor.Observe(this, playback => start != startCount || playback.HasEnded(), () => OnSoundEnded(start));
    }

    /// <summary>
    /// A lost source counts as ended, but silence does not while the sound or the whole application
    /// is paused.
    /// </summary>
    private bool HasEnded() => AudioSource is not { } source || (!source.IsPlaying && !IsPaused && !applicationPaused);

    private void OnSoundEnded(int start)
    {
        if (start != startCount)
            return;

        // Queued before EndPlayback, which may load the next clip at once. The callback travels
        // along the sequence and runs after its last sound.
        if (clipsToPlay.Count > 0)
            waitingForClip = () => Start(playCallback, 0f);
        EndPlayback();
    }

    private void EndPlayback()
    {
        if (clipsToPlay.Count > 0 && AudioSource is not null)
        {
            TakeNextSound();
            return;
        }

        // Both fields are cleared before the handlers run, so that a handler's own Play can set
        // them anew; the saved start tells whether one did.
        var (callback, start) = (playCallback, startCount);
        (playCallback, waitingForClip) = (null, null);
        try
        {
            SoundPlaybackStopped?.Invoke();
            callback?.Invoke();
        }
        finally
        {
            // A handler may have played the source again, and then it is still needed.
            if (isManagedByAudioService && start == startCount)
                Retire();
        }
    }

    private void Retire()
    {
        Core.FrameHost?.ApplicationPause -= OnApplicationPause;
        audioService?.Sources.Remove(this);
        seat.Release();
    }

    private IEnumerator<Wait> FadeInRoutine(float fadeTime, Action? playbackEnded)
    {
        var target = Volume;
        // Silenced before Play, so that the sound does not begin at full level. A fade time of
        // zero or less keeps the target and skips the loop.
        Volume = fadeTime > 0f ? 0f : target;
        Play(playbackEnded, 0f);
        while (fadeTime > 0f && Volume < target)
        {
            // For a target of 0.8 over 2 seconds, a frame of 0.1 seconds adds 0.8 * 0.1 / 2 =
            // 0.04, which makes about 20 frames. The game's time scale has no effect.
            Volume += target * Clock.UnscaledDelta / fadeTime;
            yield return Wait.NextFrame;
        }

        Volume = target;
        fade = null;
    }

    private IEnumerator<Wait> FadeOutRoutine(float fadeTime)
    {
        var start = Volume;
        while (fadeTime > 0f && Volume > float.Epsilon)
        {
            Volume -= start * Clock.UnscaledDelta / fadeTime;
            yield return Wait.NextFrame;
        }

        // The old level returns, so that a caller's own source is not silent when played again.
        Volume = start;
        Stop();
    }
}
