namespace Brisklane.Content.Levels;

/// <summary>The looks of a waypoint.</summary>
public enum MarkerKind
{
    Glow,
    Ring,
    Letterbox,
    Column,
    Frame,
    Buoy,
    Arrow,
}
