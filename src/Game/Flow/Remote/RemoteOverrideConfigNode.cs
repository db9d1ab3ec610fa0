using Maltrove.Config;

namespace Tollgrove;

/// <summary>The remote keys that <see cref="RemoteOverride"/> reads besides its fixed ones.</summary>
public sealed class RemoteOverrideConfigNode : ConfigNode
{
    public const string NodeKey = "RemoteOverride";
    public const string DefaultNodeFileName = "Remote Override Config";

    public List<RemoteKey> keys = [];

    public override string Key => NodeKey;
}
