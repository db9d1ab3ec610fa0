namespace Maltrove.Audio;

/// <summary>The stored volume and mute, and the mute's fade, of the master, of one sound type or of one tag.</summary>
/// <param name="changed">Brings the channel's sources up to date.</param>
/// <param name="muteSet">Told of every mute or unmute, whether or not it changes the flag.</param>
/// <param name="storesFirst">An immediate mute stores the flag before it moves the fade factor.</param>
internal sealed class VolumeChannel(
    SmartProperty<float> volume,
    SmartProperty<bool> muted,
    MuteFade fade,
    int maximumFadeStepInFrames,
    Action changed,
    Action<bool>? muteSet = null,
    bool storesFirst = false)
{
    public float Volume
    {
        get => volume.Value;
        set
        {
            volume.Value = Scalar.Clamp01(value);
            changed();
        }
    }

    public bool IsMuted => muted.Value;

    public float FadeFactor
    {
        get => fade.Factor;
        set => fade.Factor = value;
    }

    public void SetMute(bool isMuted, float fadeTime)
    {
        fade.Stop();
        if (fadeTime <= float.Epsilon)
        {
            if (storesFirst)
                muted.Value = isMuted;
            fade.Factor = isMuted ? 0f : 1f;
            Store(isMuted);
        }
        else if (isMuted)
        {
            fade.Out(fadeTime, maximumFadeStepInFrames, () => Store(true));
        }
        else
        {
            Store(false);
            fade.In(fadeTime, maximumFadeStepInFrames);
        }
    }

    private void Store(bool isMuted)
    {
        muted.Value = isMuted;
        muteSet?.Invoke(isMuted);
    }
}
