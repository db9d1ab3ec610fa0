namespace Maltrove.Assets.Config;

/// <summary>One file of a resource: the version that is needed, and the places it can come from.</summary>
public sealed class AssetsResourceVariant
{
    public string identifier = "";

    /// <summary>The file's name in the cache's former layout.</summary>
    public string resourceName = "";

    public uint requiredVersion;
    public string serverRelativePath = "";
    public AssetsServerConfig? customServerConfig;

    /// <summary>Where a copy lies among the files that ship with the game, if one does.</summary>
    public string streamingAssetsPath = "";

    public uint versionInStreamingAssets;

    public AssetRequest? DownloadRequest { get; internal set; }

    public bool IsDownloading => DownloadRequest is not null;
}
