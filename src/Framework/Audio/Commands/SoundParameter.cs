using Maltrove.Audio.Configuration;
using Maltrove.Events;

namespace Maltrove.Audio;

/// <summary>Tells a bound event which sound or group to play.</summary>
public class SoundParameter : EventParameterComponent
{
    [SoundKey(includeGroups = true)]
    public string soundKey = "";

    [Obsolete("Use soundKey.")]
    [Transient]
    public string audioKey { get => soundKey; set => soundKey = value; }
}
