namespace Maltrove.Config;

/// <summary>
/// Adds to a node from elsewhere: a top-level entry of the configuration, tagged with the extension's type.
/// </summary>
public abstract class ConfigNodeExtension : Asset
{
    public abstract Type ExtendedType { get; }

    public abstract void MergeTo(ConfigNode node);
}
