namespace Brisklane.Content.Sceneries;

/// <summary>What lines one side of a road. Each scenery has its own buildings and plants for each.</summary>
public enum Frontage
{
    /// <summary>An unbroken row of shops on the pavement.</summary>
    Shops,

    /// <summary>Homes behind front gardens.</summary>
    Houses,

    Park,

    /// <summary>Sheds and stores behind a fence.</summary>
    Works,

    /// <summary>Open country behind a rail, with no pavement.</summary>
    Wild,

    /// <summary>A quay wall and open water.</summary>
    Water,
}
