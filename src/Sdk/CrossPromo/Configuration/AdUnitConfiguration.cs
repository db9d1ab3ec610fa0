namespace Maltrove.CrossPromo;

/// <summary>The settings of one unit of cross-promotion.</summary>
public class AdUnitConfiguration
{
    public string defaultPlacementIdentifier = "default";
    public int adsDownloadedInAdvance = 1;
}
