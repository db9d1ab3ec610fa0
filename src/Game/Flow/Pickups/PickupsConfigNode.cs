using Maltrove.Config;

namespace Tollgrove.Pickup;

/// <summary>The pickup types that level authors choose from.</summary>
public sealed class PickupsConfigNode : ConfigNode
{
    public List<string> types = [];

    public override string Key => "Pickups";
}
