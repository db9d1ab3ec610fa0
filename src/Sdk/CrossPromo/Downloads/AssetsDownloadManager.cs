/*
 * Shares one request between all adverts that need the same address. QueueAssetDownload creates or
 * joins a request, StartDownloads moves requests from the queue to the assets service while slots
 * are free, and each callback frees its slot and starts the next. A finished file's path is
 * written into the waiting adverts, which is how they become ready. One lock guards the table, the
 * queue and the count of running downloads.
 */
using Maltrove.Assets;
using Quenfold.Native;

namespace Maltrove.CrossPromo;

/// <summary>
/// Downloads each asset once into the assets service's cache, a few at a time. A failure is not retried.
/// </summary>
internal sealed class AssetsDownloadManager
{
    private const uint ResourceVersion = 1;

    private readonly Lock requestLock = new();
    /// <summary>
    /// Holds waiting, running, finished and failed requests, whereas the queue holds only those not
    /// yet started.
    /// </summary>
    private readonly Dictionary<string, AssetRequest> requests = [];
    private readonly List<AssetRequest> queue = [];
    private int activeDownloads;

    public int MaximumActiveDownloads { get; set; } = 3;

    public bool IsQueued(string remoteUrl, bool isContent, AdData ad)
    {
        lock (requestLock)
            return requests.GetValueOrDefault(remoteUrl)?.elements.Contains((ad, isContent)) == true;
    }

    public void QueueAssetDownload(string remoteUrl, bool isContent, AdData ad, float priority)
    {
        lock (requestLock)
        {
            // A repeated wish moves a waiting request forward: at priority 4, asked for again with
            // 2, it becomes min(4, 2) / 2 = 1; asked for with 6, it becomes 2.
            if (!requests.TryGetValue(remoteUrl, out var request))
                queue.Add(request = requests[remoteUrl] = new AssetRequest(remoteUrl, priority));
            else if (!request.isBeingDownloaded)
                request.priority = MathF.Min(request.priority, priority) / 2f;

            request.elements.Add((ad, isContent));
            // The file is already here, so the new advert gets its path at once and no download
            // starts.
            if (request.localUrl is not null)
                request.HandOutLocalUrl();
            StartDownloads();
        }
    }

    public void StopAllDownloads()
    {
        lock (requestLock)
        {
            // Forgetting the waiting requests lets the same addresses be queued afresh. Running
            // ones keep their entry, so that their callback still finds it.
            queue.ForEach(request => requests.Remove(request.remoteUrl));
            queue.Clear();
        }
    }

    /// <summary>
    /// Callers must hold requestLock.
    /// </summary>
    private void StartDownloads()
    {
        // Ends when the slots are full or the queue is empty, as MinBy then returns null.
        while (activeDownloads < MaximumActiveDownloads && queue.MinBy(request => request.priority) is { } next)
        {
            queue.Remove(next);
            next.isBeingDownloaded = true;

            // The address comes from a server, which must not point at the player's own files.
            if (!WebAddress.TryParse(next.remoteUrl, out _) || Core.GetService<IAssetsService>() is not { } assets)
            {
                // A refused request takes no slot, so the loop goes straight on to the next.
                ReportFailure(next.remoteUrl);
                continue;
            }

            // Counted before the call, so a callback that comes during it lowers a count that
            // already includes this download.
            activeDownloads++;
            assets.DownloadTemporaryResource(next.remoteUrl, ResourceVersion, null, OnSucceeded, OnFailed);
        }
    }

    private static void ReportFailure(string url) => Log.ErrorFormat("[CP] Could not download asset {0}", url);

    private void OnSucceeded(IAssetFileDownloadRequest download)
    {
        Log.InfoFormat("[CP] Received asset {0} {1}", download.FileUrl, download.DestinationPath);
        lock (requestLock)
        {
            if (requests.TryGetValue(download.FileUrl, out var request))
            {
                request.localUrl = download.DestinationPath;
                request.HandOutLocalUrl();
            }
            else
            {
                Log.WarningFormat("[CP] Could not find matching request for url {0}", download.FileUrl);
            }
        }

        EndDownload();
    }

    /// <summary>
    /// The request stays in the table, marked as being downloaded, so a later wish for the same
    /// address joins it and starts nothing.
    /// </summary>
    private void OnFailed(IAssetFileDownloadRequest download)
    {
        ReportFailure(download.FileUrl);
        EndDownload();
    }

    private void EndDownload()
    {
        lock (requestLock)
        {
            activeDownloads--;
            StartDownloads();
        }
    }
}
