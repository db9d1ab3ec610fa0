using Maltrove.Config;

namespace Maltrove.Initialization;

/// <summary>Names the remote parameter that carries a configuration patch.</summary>
public sealed class PluginsRemoteHandlerConfig : ConfigNode
{
    public const string ConfigKey = "PluginsRemoteHandlerConfig";

    public string coreDiffKey = "CORE_CONFIG_DIFF";

    public override string Key => ConfigKey;
}
