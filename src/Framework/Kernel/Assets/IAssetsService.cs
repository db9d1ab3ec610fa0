using Maltrove.Initialization;
using DownloadCallback = System.Action<Maltrove.Assets.IAssetFileDownloadRequest>;

namespace Maltrove.Assets;

/// <summary>
/// A cache of downloaded resources: named ones from the configuration, and temporary ones known by their URL alone.
/// Where no variant is named, a resource's first variant among the default ones is meant.
/// </summary>
[ServiceTypeKey(ServiceTypeKeyAttribute.Root + "assetsServiceType", "Maltrove.Assets.AssetsService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAssetsService : ICoreService
{
    void AddDefaultVariant(string variantIdentifier);

    IReadOnlyList<string> GetDefaultVariants();

    bool IsDownloadingResource(string id, string? variantId = null) =>
        GetCurrentDownloadRequest(id, variantId) is not null;

    IAssetRequest? GetCurrentDownloadRequest(string id, string? variantId = null);

    void CancelDownload(string id, string? variantId = null);

    bool IsResourceUpToDate(string id, string? variantId = null);

    void DeleteCachedResource(string id, string? variantId = null);

    void DownloadResource(
        string id, Action<float>? progressChangedTo, DownloadCallback? succeeded, DownloadCallback? failed) =>
        DownloadResource(id, null, progressChangedTo, succeeded, failed);

    /// <summary>Brings the resource up to date without loading it.</summary>
    void DownloadResource(
        string id,
        string? variantId = null,
        Action<float>? progressChangedTo = null,
        DownloadCallback? succeeded = null,
        DownloadCallback? failed = null);

    /// <summary>Downloads the file whether or not it is cached already.</summary>
    void DownloadTemporaryResource(
        string url,
        uint resourceVersion,
        Action<float>? progressChangedTo,
        DownloadCallback? succeeded,
        DownloadCallback? failed);

    bool IsTemporaryResourceUpToDate(string url, uint resourceVersion);

    void DeleteTemporaryResource(string url);

    string? GetCachedResourcePath(string id, string? variantId = null);

    string GetCachedTemporaryResourcePath(string url);

    ITextureRequest LoadTexture(string id, Action<ITextureRequest>? ended, Action<float>? progressUpdated = null) =>
        LoadTexture(id, null, ended, progressUpdated);

    /// <summary>
    /// Loads the shipped copy if that is recent enough, or else the cached one, or else downloads it.
    /// </summary>
    ITextureRequest LoadTexture(
        string id,
        string? variantId = null,
        Action<ITextureRequest>? ended = null,
        Action<float>? progressUpdated = null);

    ITextureRequest LoadTemporaryTexture(
        string url, uint resourceVersion, Action<ITextureRequest>? ended = null, Action<float>? progressUpdated = null);

    bool IsBundleUpToDate(string id, string? variantId = null) => IsResourceUpToDate(id, variantId);

    IBundleRequest LoadBundle(string id, Action<IBundleRequest>? ended, Action<float>? progressUpdated = null) =>
        LoadBundle(id, null, ended, progressUpdated);

    IBundleRequest LoadBundle(
        string id,
        string? variantId = null,
        Action<IBundleRequest>? ended = null,
        Action<float>? progressUpdated = null);

    IBundleRequest LoadTemporaryBundle(
        string url, uint resourceVersion, Action<IBundleRequest>? ended = null, Action<float>? progressUpdated = null);

    void DeleteCachedBundle(string id, string? variantId = null) => DeleteCachedResource(id, variantId);

    void DownloadBundle(
        string id, Action<float>? progressChangedTo, DownloadCallback? succeeded, DownloadCallback? failed) =>
        DownloadResource(id, null, progressChangedTo, succeeded, failed);

    void DownloadBundle(
        string id,
        string? variantId = null,
        Action<float>? progressChangedTo = null,
        DownloadCallback? succeeded = null,
        DownloadCallback? failed = null) => DownloadResource(id, variantId, progressChangedTo, succeeded, failed);
}
