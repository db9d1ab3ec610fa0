/*
 * Runs a single download into a partial file and hands the result to a cache entry. StartDownload
 * keeps the callbacks and starts the transfer, OnDownloadEnded stores the file and clears up, and
 * Finish settles the outcome and runs one callback. A bad URL, a cancellation and the end of the
 * transfer all meet in Finish, where the first to arrive decides.
 */
using Maltrove.Utility;
using Maltrove.Web;

namespace Maltrove.Assets;

/// <summary>Downloads beside a cache entry, and replaces the entry only once the whole file is there.</summary>
public sealed class AssetFileDownloadRequest : IAssetFileDownloadRequest
{
    private readonly CacheEntry entry;
    private readonly uint version;
    private readonly FileDownload download;
    private bool downloadStarted;
    private Action<IAssetFileDownloadRequest>? succeededCallback;
    private Action<IAssetFileDownloadRequest>? failedCallback;

    internal AssetFileDownloadRequest(string url, CacheEntry entry, uint version, int timeout)
    {
        (FileUrl, this.entry, this.version) = (url, entry, version);
        download = new FileDownload(url, entry.NewPartialPath(), TimeSpan.FromMilliseconds(timeout));
    }

    public bool IsDone { get; private set; }

    /// <summary>
    /// StatusCode starts at 0, which equals Success, so IsDone has to be checked as well.
    /// </summary>
    public bool IsSuccessful => IsDone && StatusCode == AssetsRequestStatusCode.Success;

    public int StatusCode { get; private set; }

    public string? Error { get; private set; }

    public string DestinationPath => entry.FilePath;

    public string FileUrl { get; }

    public void StartDownload(
        Action<float>? progress,
        Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed)
    {
        // A refused call only logs: the callbacks passed to it are dropped and the earlier ones
        // stay.
        if (IsDone || downloadStarted)
        {
            Log.Error(IsDone
                ? "The download process has already been finalized."
                : "The download process has already been started");
            return;
        }

        (downloadStarted, succeededCallback, failedCallback) = (true, succeeded, failed);
        if (FileDownload.IsValidUrl(FileUrl))
        {
            download.Start(progress, OnDownloadEnded);
            return;
        }

        Log.ErrorFormat("Invalid url `{0}`.", FileUrl);
        // Runs the failed callback before StartDownload returns.
        Finish(AssetsRequestStatusCode.BadWebRequest);
    }

    public void CancelDownload()
    {
        download.Cancel();
        Finish(AssetsRequestStatusCode.WebRequestCanceled);
    }

    internal void Finish(int statusCode, string? detail = null)
    {
        if (IsDone)
            return;

        (IsDone, StatusCode) = (true, statusCode);
        // IsSuccessful reads the two values set just above. TrimEnd removes the space left when
        // there is no detail.
        Error = IsSuccessful ? null : $"{AssetsRequestStatusCode.GetMessage(statusCode)} {detail}".TrimEnd();
        (IsSuccessful ? succeededCallback : failedCallback)?.Invoke(this);
    }

    private void OnDownloadEnded(DownloadResult result)
    {
        try
        {
            // After a cancellation IsDone is already true, so a file that still arrives is not
            // stored, and its partial copy is deleted below.
            if (result.Status == DownloadStatus.Success && !IsDone)
                entry.Store(download.DestinationPath, version, result.ContentType);

            FileUtility.DeleteFile(download.DestinationPath, TargetDirectory.Global);
            entry.DeleteEmptyDirectories();
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            // A failed store turns a successful transfer into a failed result, so the failed
            // callback runs.
            result = DownloadResult.NotSaved(failure);
        }

        Finish(AssetsRequestStatusCode.AnalyzeFileDownloaderStatusCode((int)result.Status), result.Detail);
    }
}
