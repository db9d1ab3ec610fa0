using Brisklane.Engine.Platform;
using Maltrove.Config;
using Maltrove.Events;

namespace Tollgrove.UI;

/// <summary>The web page on which the game can be rated. While no address is set, no window links to it.</summary>
public sealed class StorePage : ConfigNode
{
    public const string NodeKey = "StorePage";

    public string address = "";

    public static bool HasAddress => Address != "";

    public override string Key => NodeKey;

    private static string Address => Core.Config.GetDeserializedPropertyTree<StorePage>(NodeKey).address;

    [EventMethod]
    public static void Open()
    {
        if (HasAddress)
            Application.OpenUrl(Address);
    }
}
