namespace Brisklane.Engine.Sound;

/// <summary>
/// Joins a world's sources to its mixer once a frame. With a device the device sets the pace; without one the frames
/// do, and no sample is ever computed.
/// </summary>
public sealed class SoundSystem : EngineSystem
{
    private readonly List<SoundClip> awaitingDevice = [];

    public bool HasDevice { get; private set; }

    internal Mixer Mixer { get; } = new();

    /// <summary>The sources that are playing or paused.</summary>
    internal List<SoundSource> Sources { get; } = [];

    internal List<SoundListener> Listeners { get; } = [];

    internal float Volume { get; set; } = 1f;

    internal bool Paused { get; set; }

    /// <summary>From now on sounds advance only as the returned mixer is pulled.</summary>
    public Mixer ConnectDevice()
    {
        HasDevice = true;
        Preload([.. awaitingDevice]);
        awaitingDevice.Clear();
        UpdateSources();
        return Mixer;
    }

    public void DisconnectDevice() => HasDevice = false;

    /// <summary>Renders clips in the background, one by one, as soon as there is a device to play them.</summary>
    public void Preload(IReadOnlyList<SoundClip> clips)
    {
        if (!HasDevice)
        {
            awaitingDevice.AddRange(clips);
            return;
        }

        Task.Run(() =>
        {
            foreach (var clip in clips)
                clip.RenderOrFallSilent();
        });
    }

    internal void UpdateSources()
    {
        for (var i = Sources.Count - 1; i >= 0; i--)
        {
            if (!Sources[i].UpdateVoices())
                Sources.RemoveAt(i);
        }
    }

    protected internal override void BeforeFrame()
    {
        if (!HasDevice)
            Mixer.Skip(Time.UnscaledDelta);
    }

    protected internal override void AfterFrame() => UpdateSources();
}
