using Maltrove.Config;

namespace Maltrove.Assets.Config;

/// <summary>The resources that can be downloaded, their server, and how long temporary ones are kept.</summary>
public sealed class AssetsConfigNode : ConfigNode
{
    public const string ConfigKey = "CoreAssets";

    /// <summary>For a whole download, in milliseconds.</summary>
    public int timeout = 60000;

    /// <summary>In days since the last use.</summary>
    public int temporaryResourcesRetention = 7;

    public AssetsServerConfig serverConfig = new();
    public List<AssetsResource> resources = [];

    public override string Key => ConfigKey;

    public TimeSpan TemporaryResourcesRetention => TimeSpan.FromDays(temporaryResourcesRetention);

    public AssetsResource? FindResource(string id)
    {
        var resource = resources.Find(each => each.identifier == id);
        if (resource is null)
            Exceptions.Throw(new ArgumentException($"Could not find resource named \"{id}\" in Assets config."));
        return resource;
    }
}
