using Maltrove.Assets.Config;
using DownloadCallback = System.Action<Maltrove.Assets.IAssetFileDownloadRequest>;

namespace Maltrove.Assets;

/// <summary>Decides where each resource comes from, and cleans the cache at every start.</summary>
[RequiredServices]
[FormerlyKnownAs("Maltrove.Assets.AssetsModule")]
#pragma warning disable CS0618 // The service answers to its deprecated name too.
public sealed class AssetsService : CoreService, IAssetsService, AssetsModule
#pragma warning restore CS0618
{
    private const string AlreadyDownloading = "Another request is already downloading the resource variant. "
        + "Check if any request is downloading the variant before starting the download. ";

    private readonly List<string> defaultVariants = [];
    private readonly List<AssetRequest> downloading = [];
    private readonly AssetLoader loader = new();
    private AssetsConfigNode configNode = null!;

    public void AddDefaultVariant(string variantIdentifier)
    {
        if (!defaultVariants.Contains(variantIdentifier))
            defaultVariants.Add(variantIdentifier);
    }

    public IReadOnlyList<string> GetDefaultVariants() => defaultVariants;

    public IAssetRequest? GetCurrentDownloadRequest(string id, string? variantId = null) =>
        Find(id, variantId)?.Variant.DownloadRequest;

    public void CancelDownload(string id, string? variantId = null)
    {
        if (Find(id, variantId)?.Variant is not { } variant)
            return;

        if (variant.DownloadRequest is { } request)
        {
            request.CancelDownload();
            return;
        }

        Log.WarningFormat(
            "There is no asset download request being active for the resource: {0} with variant {1}.",
            id,
            variant.identifier);
    }

    public bool IsResourceUpToDate(string id, string? variantId = null) => Find(id, variantId)?.IsUpToDate() == true;

    public void DeleteCachedResource(string id, string? variantId = null) => Find(id, variantId)?.Cache.Delete();

    public string? GetCachedResourcePath(string id, string? variantId = null) => Find(id, variantId)?.Cache.FilePath;

    public void DownloadResource(
        string id,
        string? variantId = null,
        Action<float>? progressChangedTo = null,
        DownloadCallback? succeeded = null,
        DownloadCallback? failed = null)
    {
        if (Find(id, variantId) is not { } file)
            return;

        var isThere = file.IsUpToDate() || file.TryMigrate();
        if (!isThere && !file.Variant.IsDownloading)
        {
            Download(WithProgress(new AssetRequest(), progressChangedTo), file, succeeded, failed);
            return;
        }

        if (isThere)
            progressChangedTo?.Invoke(1);

        var answer = new AssetFileDownloadRequest(UrlOf(file) ?? "", file.Cache, file.Variant.requiredVersion, 0);
        answer.Finish(isThere ? AssetsRequestStatusCode.Success : AssetsRequestStatusCode.AlreadyDownloading);
        progressChangedTo?.Invoke(1);
        (isThere ? succeeded : failed)?.Invoke(answer);
    }

    public void DownloadTemporaryResource(
        string url,
        uint resourceVersion,
        Action<float>? progressChangedTo,
        DownloadCallback? succeeded,
        DownloadCallback? failed)
    {
        Log.InfoFormat("Downloading resource \"{0}\" from remote server...", url);
        var request = WithProgress(new AssetRequest(), progressChangedTo);
        Download(request, url, CacheEntry.Temporary(url), resourceVersion, download =>
            (download.IsSuccessful ? succeeded : failed)?.Invoke(download));
    }

    public bool IsTemporaryResourceUpToDate(string url, uint resourceVersion)
    {
        var version = CacheEntry.Temporary(url).Version;
        if (version > resourceVersion)
            Log.WarningFormat("Cached resource for URL '{0}' version " + ResourceFile.NewerThanRequired, url);

        return version >= resourceVersion;
    }

    public void DeleteTemporaryResource(string url) => CacheEntry.Temporary(url).Delete();

    public string GetCachedTemporaryResourcePath(string url) => CacheEntry.Temporary(url).FilePath;

    public ITextureRequest LoadTexture(
        string id,
        string? variantId = null,
        Action<ITextureRequest>? ended = null,
        Action<float>? progressUpdated = null) =>
        LoadResource(NewRequest(ended, progressUpdated), Find(id, variantId));

    public ITextureRequest LoadTemporaryTexture(
        string url,
        uint resourceVersion,
        Action<ITextureRequest>? ended = null,
        Action<float>? progressUpdated = null) =>
        LoadTemporaryResource(NewRequest(ended, progressUpdated), url, resourceVersion);

    public IBundleRequest LoadBundle(
        string id,
        string? variantId = null,
        Action<IBundleRequest>? ended = null,
        Action<float>? progressUpdated = null) =>
        LoadResource(NewRequest(ended, progressUpdated), Find(id, variantId));

    public IBundleRequest LoadTemporaryBundle(
        string url,
        uint resourceVersion,
        Action<IBundleRequest>? ended = null,
        Action<float>? progressUpdated = null) =>
        LoadTemporaryResource(NewRequest(ended, progressUpdated), url, resourceVersion);

    protected override void Initialize()
    {
        configNode = Core.Config.GetDeserializedPropertyTree<AssetsConfigNode>(AssetsConfigNode.ConfigKey);
        CacheCleaner.Clean(configNode);
    }

    protected override void Deinitialize()
    {
        defaultVariants.Clear();
        foreach (var request in downloading.ToArray())
            request.CancelDownload();
    }

    private static TextureRequest NewRequest(Action<ITextureRequest>? ended, Action<float>? progressUpdated)
    {
        var request = WithProgress(new TextureRequest(), progressUpdated);
        request.Finished += ended;
        return request;
    }

    private static BundleRequest NewRequest(Action<IBundleRequest>? ended, Action<float>? progressUpdated)
    {
        var request = WithProgress(new BundleRequest(), progressUpdated);
        request.Finished += ended;
        return request;
    }

    private static T WithProgress<T>(T request, Action<float>? progressUpdated)
        where T : AssetRequest
    {
        request.ProgressUpdated += progressUpdated;
        return request;
    }

    private ResourceFile? Find(string id, string? variantId)
    {
        if (configNode.FindResource(id) is not { } resource)
            return null;

        var variant = variantId is null ? resource.GetVariant(defaultVariants) : resource.GetVariant(variantId);
        return variant is null ? null : new ResourceFile(resource, variant);
    }

    private string? UrlOf(ResourceFile file)
    {
        var server = file.Variant.customServerConfig?.url is { Length: > 0 } custom
            ? custom
            : configNode.serverConfig.url;
        return string.IsNullOrEmpty(server)
            ? null
            : $"{server.TrimEnd('/')}/{file.Variant.serverRelativePath.TrimStart('/')}";
    }

    private T LoadResource<T>(T request, ResourceFile? file)
        where T : AssetRequest
    {
        if (file is null)
        {
            request.Finish(success: false);
        }
        else if (file.IsPackagedUpToDate)
        {
            if (file.Variant.versionInStreamingAssets > file.Variant.requiredVersion)
                Log.WarningFormat("Resource {0} version in streaming assets " + ResourceFile.NewerThanRequired, file);

            Log.InfoFormat("Loading resource {0} from streaming assets...", file);
            loader.Load(request, file.PackagedPath);
        }
        else if (file.TryMigrate() || file.IsCacheUpToDate)
        {
            Log.InfoFormat("Loading resource {0} from local cache...", file);
            loader.Load(request, file.Cache);
        }
        else if (file.Variant.IsDownloading)
        {
            request.Fail(AssetsRequestStatusCode.AlreadyDownloading, AlreadyDownloading);
        }
        else
        {
            Download(request, file, null, null);
        }

        return request;
    }

    private T LoadTemporaryResource<T>(T request, string url, uint version)
        where T : AssetRequest
    {
        if (IsTemporaryResourceUpToDate(url, version))
        {
            loader.Load(request, CacheEntry.Temporary(url));
            return request;
        }

        Log.InfoFormat("Will download resource '{0}' from remote server.", url);
        Download(request, url, CacheEntry.Temporary(url), version, null);
        return request;
    }

    private void Download(
        AssetRequest request, ResourceFile file, DownloadCallback? succeeded, DownloadCallback? failed)
    {
        var url = UrlOf(file);
        if (url is null)
            Exceptions.Throw(new ArgumentException("Server url cannot be empty."));

        Log.InfoFormat("Downloading resource {0} from remote server...", file);
        file.Variant.DownloadRequest = request;
        Download(request, url ?? "", file.Cache, file.Variant.requiredVersion, download =>
        {
            file.Variant.DownloadRequest = null;
            (download.IsSuccessful ? succeeded : failed)?.Invoke(download);
        });
    }

    /// <summary>
    /// Downloads into the cache and sees the request to its end, loading the file if it asks for that.
    /// </summary>
    private void Download(AssetRequest request, string url, CacheEntry entry, uint version, DownloadCallback? ended)
    {
        downloading.Add(request);
        request.State = AssetRequestState.Downloading;
        request.FileDownloadRequest = new AssetFileDownloadRequest(url, entry, version, configNode.timeout);
        request.FileDownloadRequest.StartDownload(request.ReportProgress, OnEnded, OnEnded);

        void OnEnded(IAssetFileDownloadRequest download)
        {
            downloading.Remove(request);
            ended?.Invoke(download);
            if (!download.IsSuccessful)
                request.Fail(download.StatusCode, download.Error);
            else if (request is TextureRequest or BundleRequest)
                loader.Load(request, entry);
            else
                request.Finish(success: true);
        }
    }
}
