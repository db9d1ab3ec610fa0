namespace Brisklane.Engine.Sound;

/// <summary>The part of a source that the device's thread sees. The mixer guards it with its lock.</summary>
internal sealed class Voice
{
    public Playhead Head;
    public Vector2 TargetGain;

    /// <summary>A one-shot's share of its source's volume.</summary>
    public float Level = 1f;

    /// <summary>Keeps its place and is not heard.</summary>
    public bool Held;

    /// <summary>Started, and neither stopped nor run out.</summary>
    public volatile bool Active;
}
