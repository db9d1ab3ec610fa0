namespace Brisklane.Content.Levels;

/// <summary>What a designer can paint on the road.</summary>
public enum RoadMarkKind
{
    Ahead,
    Left,
    Right,
    Zebra,
    Hatch,
    Stop,
    Slow,
    Bus,
}
