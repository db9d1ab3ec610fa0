namespace Brisklane.Engine.Sound;

/// <summary>A group of sources that are turned up, down or off together. Buses may feed other buses.</summary>
public sealed class SoundBus : Asset
{
    public SoundBus(string name, SoundBus? parent = null)
    {
        Name = name;
        Parent = parent;
    }

    public SoundBus? Parent { get; }

    public float Volume { get; set => field = Math.Max(value, 0f); } = 1f;

    public bool Mute { get; set; }

    internal float Gain => Mute ? 0f : Volume * (Parent?.Gain ?? 1f);
}
