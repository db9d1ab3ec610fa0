/*
 * Copies what is needed from a waterfall entry and waits for its local paths, which the download
 * manager's requests fill in. The two readiness checks let a queue judge page and content
 * separately.
 */
namespace Maltrove.CrossPromo;

/// <summary>A queued cross-promotion, and where its assets lie once they are downloaded.</summary>
internal sealed class AdData(WaterfallEntry entry)
{
    public readonly string internalIdentifier = entry.internalId;
    public readonly string name = entry.displayName;
    public readonly string remoteHostAssetUrl = entry.hostAssetUrl;
    /// <summary>
    /// An entry without a "video" asset gets an empty address, which counts as ready.
    /// </summary>
    public readonly string remoteContentAssetUrl = entry.contentAssetsUrl.GetValueOrDefault("video", "");
    public readonly string impressionUrl = entry.impressionUrl;
    public readonly string clickUrl = entry.clickUrl;
    public readonly string creationId = entry.creationId;
    public readonly string mediaType = entry.mediaType;
    public string? localContentAssetUrl;
    public string? localHostAssetUrl;

    /// <summary>
    /// Nothing to download means nothing to wait for; otherwise the local path must have arrived.
    /// </summary>
    public bool IsHostAssetReady => string.IsNullOrEmpty(remoteHostAssetUrl) || localHostAssetUrl is not null;

    public bool IsContentAssetReady => string.IsNullOrEmpty(remoteContentAssetUrl) || localContentAssetUrl is not null;

    public DisplayedAdInfo Describe(string placement) =>
        new(placement, creationId, internalIdentifier, name, clickUrl, impressionUrl, mediaType);
}
