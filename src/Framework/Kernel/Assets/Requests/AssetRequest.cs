/*
 * Tracks progress and outcome for the texture and bundle requests built on it. An ending comes
 * through Finish, directly or by way of Fail, or through CancelDownload; each sets the final state
 * before calling OnFinished, where subclasses raise their own event. IsDone guards against a
 * second ending.
 */
namespace Maltrove.Assets;

/// <summary>The course of one request. It ends once, however many things go wrong.</summary>
public class AssetRequest : IAssetRequest
{
    public event Action<float>? ProgressUpdated;

    public IAssetFileDownloadRequest? FileDownloadRequest { get; internal set; }

    public AssetRequestState State { get; internal set; }

    public bool IsDone { get; private set; }

    public bool IsSuccessful { get; private set; }

    public string? Error { get; private set; }

    public int StatusCode { get; private set; }

    public float Progress { get; private set; }

    public void Finish(bool success)
    {
        if (IsDone)
            return;

        if (success)
        {
            // Listeners hear of full progress while IsDone is still false.
            ReportProgress(1);
            Log.Info("Asset request has been completed.");
        }
        else if (string.IsNullOrEmpty(Error))
        {
            (StatusCode, Error) = (AssetsRequestStatusCode.UnknownError, "Unknown texture request error.");
            Log.Error("Asset request finished with an unknown error.");
        }
        else
        {
            Log.ErrorFormat("Asset request finished with an error: \"{0}\".", Error);
        }

        (IsSuccessful, State, IsDone) = (success, AssetRequestState.Idle, true);
        OnFinished();
    }

    public void CancelDownload()
    {
        if (State != AssetRequestState.Downloading)
        {
            Log.Warning("Cannot cancel request which is currently not downloading file.");
            return;
        }

        StatusCode = AssetsRequestStatusCode.ClientClosedRequest;
        Error = AssetsRequestStatusCode.GetMessage(StatusCode);
        (State, IsDone) = (AssetRequestState.Idle, true);
        // IsDone is set before this call, so a Fail or Finish made from the download's failed
        // callback changes nothing and status 499 stays.
        FileDownloadRequest?.CancelDownload();
        OnFinished();
    }

    /// <summary>
    /// The error needs text: with an empty one, Finish replaces the status code too, so 200 would
    /// end as 1.
    /// </summary>
    internal void Fail(int statusCode, string? error)
    {
        if (IsDone)
            return;

        (StatusCode, Error) = (statusCode, error);
        Finish(success: false);
    }

    internal void ReportProgress(float progress)
    {
        // Progress starts at 0, so a first report of 0 raises no event.
        if (progress == Progress)
            return;

        Progress = progress;
        ProgressUpdated?.Invoke(progress);
    }

    protected virtual void OnFinished()
    {
    }
}
