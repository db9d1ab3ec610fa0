/*
 * Serves one placement from a fixed list of promotions, with its cursor and list of passed-over
 * indices guarded by one lock. GetNextReadyAd leaves the cursor on the promotion that it returns
 * from the rotation, and Advance moves it on. Downloads follow the list from its head, not the
 * cursor, and each pass queues assets for at most one promotion. Readiness is read afresh from the
 * promotion's flags and the filter on each look.
 */
namespace Maltrove.CrossPromo;

/// <summary>
/// The cross-promotions of one placement, taken in turn. One that was passed over goes first once it is ready.
/// </summary>
internal sealed class AdQueue(
    string placementId, IEnumerable<AdData> ads, AssetsDownloadManager downloads, IAdFilter filter)
{
    private const float DownloadPriority = 2f;

    private readonly Lock queueLock = new();
    private readonly List<AdData> queue = [.. ads];
    private readonly List<int> notReadyElements = [];
    private int currentAdIndex;
    private bool isAnyAdReady;

    public void StartDownloadingAssets(int count)
    {
        Log.InfoFormat("[CP] Starting assets prewarm for placement {0}", placementId);
        // Each pass skips promotions whose assets are already queued or ready, so a count of 3
        // reaches up to three different promotions.
        for (var i = 0; i < Math.Min(count, queue.Count); i++)
            QueueNextAdForDownload();
    }

    public void Advance()
    {
        lock (queueLock)
            currentAdIndex = (currentAdIndex + 1) % queue.Count;
        QueueNextAdForDownload();
    }

    public AdData? GetNextReadyAd(bool needsHost, bool needsContent)
    {
        lock (queueLock)
        {
            // Once true, the flag stays true for later calls, whatever they need. Until then
            // nothing is recorded as passed over, so a queue that is still downloading keeps its
            // order.
            if (!(isAnyAdReady = isAnyAdReady || HasReadyAd(needsHost, needsContent)))
                return null;

            // The list holds indices in the order they were passed over, so the earliest one that
            // is ready now wins. The cursor stays put.
            var late = notReadyElements.FindIndex(index => IsReady(queue[index], needsHost, needsContent));
            if (late >= 0)
            {
                var ad = queue[notReadyElements[late]];
                notReadyElements.RemoveAt(late);
                return ad;
            }

            // Tries each promotion once, starting at the cursor: with three entries and the cursor
            // at 2, the order is 2, 0, 1. A full round without success brings the cursor back to
            // where it began.
            for (var step = 0; step < queue.Count; step++, currentAdIndex = (currentAdIndex + 1) % queue.Count)
            {
                if (IsReady(queue[currentAdIndex], needsHost, needsContent))
                    return queue[currentAdIndex];
                if (!notReadyElements.Contains(currentAdIndex))
                    notReadyElements.Add(currentAdIndex);
            }

            return null;
        }
    }

    private bool HasReadyAd(bool needsHost, bool needsContent) =>
        queue.Exists(ad => IsReady(ad, needsHost, needsContent));

    private bool IsAllowed(AdData ad) =>
        filter.CanShowAd(new AdFilterArgs { bundleId = ad.internalIdentifier, name = ad.name });

    private bool IsReady(AdData ad, bool needsHost, bool needsContent) =>
        !(needsHost && string.IsNullOrEmpty(ad.remoteHostAssetUrl))
        && !(needsContent && string.IsNullOrEmpty(ad.remoteContentAssetUrl))
        && ad is { IsHostAssetReady: true, IsContentAssetReady: true }
        && IsAllowed(ad);

    private void QueueNextAdForDownload()
    {
        lock (queueLock)
        {
            foreach (var ad in queue.Where(IsAllowed))
            {
                // Both requests are made before either result is tested, so content and host page
                // of one promotion are queued in the same pass.
                var wantsContent = !ad.IsContentAssetReady && Request(ad.remoteContentAssetUrl, isContent: true, ad);
                var wantsHost = !ad.IsHostAssetReady && Request(ad.remoteHostAssetUrl, isContent: false, ad);
                if (wantsContent || wantsHost)
                    return;
            }
        }
    }

    private bool Request(string url, bool isContent, AdData ad)
    {
        var isNew = !downloads.IsQueued(url, isContent, ad);
        if (isNew)
            downloads.QueueAssetDownload(url, isContent, ad, DownloadPriority);
        return isNew;
    }
}
