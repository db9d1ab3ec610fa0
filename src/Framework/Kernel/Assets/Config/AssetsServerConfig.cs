namespace Maltrove.Assets.Config;

/// <summary>The base address of a resource server.</summary>
public sealed class AssetsServerConfig
{
    public string url = "";
}
