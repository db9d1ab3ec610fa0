namespace Maltrove.CrossPromo;

/// <summary>One file to download, and the adverts that wait for it as their content or as their page.</summary>
internal sealed class AssetRequest(string remoteUrl, float priority)
{
    public readonly string remoteUrl = remoteUrl;
    public readonly List<(AdData Ad, bool IsContent)> elements = [];
    public string? localUrl;
    public bool isBeingDownloaded;

    /// <summary>The lowest goes first.</summary>
    public float priority = priority;

    public void HandOutLocalUrl()
    {
        foreach (var (ad, isContent) in elements)
            (isContent ? ref ad.localContentAssetUrl : ref ad.localHostAssetUrl) = localUrl;
    }
}
