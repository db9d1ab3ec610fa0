namespace Brisklane.Engine.Sound;

/// <summary>
/// Plays a clip, flat or from its object's position, in real time whatever the time scale. Changed settings are heard
/// from the end of the frame. Disabling the source stops it.
/// </summary>
public sealed class SoundSource : Component
{
    private readonly Voice voice = new();
    private readonly List<Voice> oneShots = [];
    private readonly Placement placement = new();

    /// <summary>Set from the first play on, so that a template never touches the world's sound.</summary>
    private SoundSystem? system;
    private double startFrame;
    private bool paused;

    /// <summary>Changing the clip stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1f;

    /// <summary>The playback speed. Below zero the clip runs backwards.</summary>
    public float Pitch { get; set => field = float.IsFinite(value) ? value : field; } = 1f;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>-1 is left, 1 is right.</summary>
    public float Pan { get; set => field = Scalar.Clamp(value, -1f, 1f); }

    public SoundBus? Bus { get; set; }

    /// <summary>Plays whenever the source becomes active.</summary>
    public bool PlayOnWake { get; set; }

    public bool IgnoreListenerPause { get; set; }

    /// <summary>0 is flat, 1 is wholly placed in the scene.</summary>
    public float SpatialBlend { get; set => field = Scalar.Clamp01(value); }

    public RolloffMode Rolloff { get; set; }

    /// <summary>The gain over the distance, from 0 at the source to 1 at <see cref="MaxDistance"/>.</summary>
    public Curve? CustomRolloff { get; set; }

    public float MinDistance { get; set; } = 1f;

    public float MaxDistance { get; set; } = 500f;

    public float DopplerLevel { get; set; } = 1f;

    /// <summary>In degrees: at 0 the sound comes from its side, at 180 from everywhere.</summary>
    public float Spread { get; set; }

    // Authored sounds carry these hints. This mixer has no voice limit, effects or spatialiser for them to steer.
    public int Priority { get; set; } = 128;

    public bool Spatialize { get; set; }

    public bool BypassEffects { get; set; }

    public bool BypassListenerEffects { get; set; }

    public bool BypassReverbZones { get; set; }

    public float ReverbZoneMix { get; set; } = 1f;

    public bool IsPlaying => !paused && HasVoices;

    /// <summary>The position in seconds. On a stopped source, where the next play starts.</summary>
    [Transient]
    public float Time
    {
        get => Clip is null ? 0f : (float)(Frame / Clip.SampleRate);
        set
        {
            var frame = Clip is not null && value > 0f
                ? Math.Min((double)value * Clip.SampleRate, Clip.FrameCount - 1)
                : 0;
            if (voice.Active)
                system!.Mixer.Seek(voice, frame);
            else
                startFrame = frame;
        }
    }

    private double Frame => voice.Active ? system!.Mixer.PositionOf(voice) : startFrame;

    private bool HasVoices => voice.Active || oneShots.Exists(static shot => shot.Active);

    /// <summary>Starts the clip, over again if it is playing. Does nothing on an inactive source.</summary>
    public void Play()
    {
        if (Clip is null || !IsActive)
            return;

        Start(voice, Clip, startFrame);
        startFrame = 0;
    }

    /// <summary>Plays a clip once, on top of whatever the source is playing.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1f)
    {
        if (clip is null || !IsActive)
            return;

        if (oneShots.Find(static shot => !shot.Active) is not { } free)
            oneShots.Add(free = new Voice());
        free.Level = volume;
        Start(free, clip, 0);
    }

    public void Stop()
    {
        (paused, startFrame) = (false, 0);
        system?.Mixer.Stop(voice);
        foreach (var shot in oneShots)
            system?.Mixer.Stop(shot);
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    /// <summary>Hands the current settings to the mixer. Returns false when nothing is playing any more.</summary>
    internal bool UpdateVoices()
    {
        if (!HasVoices)
            return false;

        var settings = Settings();
        system!.Mixer.Apply(voice, settings);
        foreach (var shot in oneShots)
            system.Mixer.Apply(shot, SettingsOf(shot, settings));
        return true;
    }

    protected override void OnEnable()
    {
        if (PlayOnWake)
            Play();
    }

    protected override void OnDisable() => Stop();

    // Frames may stop with the application, so this cannot wait for the end of one.
    protected override void OnApplicationPause(bool paused) => UpdateVoices();

    private void SetPaused(bool value)
    {
        paused = value && HasVoices;
        UpdateVoices();
    }

    private void Start(Voice started, SoundClip clip, double frame)
    {
        system ??= World.Current.System<SoundSystem>();
        if (!system.Sources.Contains(this))
            system.Sources.Add(this);

        paused = false;
        if (Pitch < 0f && frame == 0)
            frame = clip.FrameCount - 1;
        system.Mixer.Start(started, clip, frame, SettingsOf(started, Settings()));
    }

    private VoiceSettings SettingsOf(Voice owner, VoiceSettings settings) =>
        owner == voice ? settings : settings with { Gain = settings.Gain * owner.Level, Loop = false };

    private VoiceSettings Settings()
    {
        var held = paused || World.Current.IsPaused || (system!.Paused && !IgnoreListenerPause);
        var gain = Mute ? 0f : Volume * system!.Volume * (Bus?.Gain ?? 1f);
        var (pan, pitch) = (Pan, Pitch);
        if (SpatialBlend > 0f && system is { HasDevice: true, Listeners: [.., var listener] })
        {
            var heard = placement.Hear(this, listener.Transform);
            gain *= float.Lerp(1f, heard.Gain, SpatialBlend);
            pan = float.Lerp(pan, heard.Pan, SpatialBlend);
            pitch *= float.Lerp(1f, heard.Pitch, SpatialBlend);
        }

        var sides = Vector2.SquareRoot(Vector2.Clamp(new(1f - pan, 1f + pan), Vector2.Zero, Vector2.One));
        return new VoiceSettings(sides * gain, float.IsFinite(pitch) ? pitch : Pitch, Loop, held);
    }
}
