namespace Maltrove.Assets;

/// <summary>A request for an asset, which may have to download it first.</summary>
public interface IAssetRequest
{
    AssetRequestState State { get; }

    bool IsDone { get; }

    bool IsSuccessful { get; }

    string? Error { get; }

    /// <summary>One of <see cref="AssetsRequestStatusCode"/>.</summary>
    int StatusCode { get; }

    float Progress { get; }

    void CancelDownload();
}
