using Brisklane.Engine.Sound;
using EngineSource = Brisklane.Engine.Sound.SoundSource;

namespace Maltrove.Audio.Configuration;

/// <summary>The settings that an engine source is given when a sound starts.</summary>
public class SoundPlaybackData
{
    public bool bypassEffects;
    public bool bypassListenerEffects;
    public bool bypassReverbZones;

    /// <summary>A negative pitch plays the clip backwards from its end.</summary>
    public float defaultPitch = 1f;

    public float defaultVolume = 1f;
    public float dopplerLevel = 1f;
    public bool loop;
    public int maxDistance = 500;
    public int minDistance;
    public int priority = 128;
    public float reverbZoneMix = 1f;
    public RolloffMode roloffMode = RolloffMode.Logarithmic;

    /// <summary>0 for a 2D sound, up to 1 for one that is wholly placed in the scene.</summary>
    public float spatialBlend;

    public int spread;
    public float stereoPan;

    /// <summary>Sets everything but the volume and the bus, which depend on the service as well.</summary>
    internal void ApplyTo(EngineSource source)
    {
        source.Loop = loop;
        source.Pitch = defaultPitch;
        source.PlayOnWake = false;
        source.BypassEffects = bypassEffects;
        source.BypassListenerEffects = bypassListenerEffects;
        source.BypassReverbZones = bypassReverbZones;
        source.Priority = priority;
        source.Pan = stereoPan;
        source.SpatialBlend = spatialBlend;
        source.IgnoreListenerPause = false;
        source.Time = 0f;
        if (source.SpatialBlend < float.Epsilon)
            return;

        source.ReverbZoneMix = reverbZoneMix;
        source.DopplerLevel = dopplerLevel;
        source.Spread = spread;
        source.Rolloff = roloffMode;
        source.MinDistance = minDistance;
        source.MaxDistance = maxDistance;
    }
}
