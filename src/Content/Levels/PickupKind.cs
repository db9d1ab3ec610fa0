namespace Brisklane.Content.Levels;

/// <summary>What can be collected on the road.</summary>
public enum PickupKind
{
    Coin,
    Crown,
}
