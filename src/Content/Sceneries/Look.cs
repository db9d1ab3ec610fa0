namespace Brisklane.Content.Sceneries;

/// <summary>The times of day of every scenery, in the order of its suns.</summary>
public enum Look
{
    Day,
    Golden,

    /// <summary>Lamps and windows are lit. The mountains have a misty morning in its place.</summary>
    Dusk,
}
