namespace Brisklane.Content.Sceneries;

/// <summary>The sceneries that a level can be set in.</summary>
public enum Region
{
    Town,
    Harbour,
    Mountain,
    Desert,
}
