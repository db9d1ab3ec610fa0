namespace Brisklane.Content.Models;

/// <summary>What a shop's roof shows to the street.</summary>
public enum RoofStyle
{
    Eaves,
    Gable,
    Mansard,
    Deck,
}
