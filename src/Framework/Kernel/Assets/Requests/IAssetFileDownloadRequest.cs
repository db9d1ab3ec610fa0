namespace Maltrove.Assets;

/// <summary>The download of one file into the cache. Its callbacks run on the main thread.</summary>
public interface IAssetFileDownloadRequest
{
    bool IsDone { get; }

    bool IsSuccessful { get; }

    /// <summary>One of <see cref="AssetsRequestStatusCode"/>.</summary>
    int StatusCode { get; }

    string? Error { get; }

    /// <summary>The full path of the file; once it has arrived, with the extension of its content type.</summary>
    string DestinationPath { get; }

    string FileUrl { get; }

    void StartDownload(
        Action<float>? progress,
        Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed);

    void CancelDownload();
}
