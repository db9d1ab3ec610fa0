namespace Maltrove.CrossPromo;

/// <summary>What a filter may know of the promoted app and of this device.</summary>
public sealed class AdFilterArgs
{
    public string bundleId = "";
    public string numericId = "";
    public string advertisingIdentifier = "";
    public string idfv = "";
    public string name = "";
}
