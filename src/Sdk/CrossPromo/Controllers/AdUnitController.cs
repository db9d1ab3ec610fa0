/*
 * Keeps two tables for one unit: a queue of advert data for each placement, and the live adverts
 * by id. SetWaterfallsData fills the queues and starts their downloads, GetAdForPlacement wraps
 * the next ready data in an advert and holds it, and OnAdEvent finds that advert again when the
 * web view reports. Initialize must run before an advert is shown, since it creates the proxy that
 * Listener prefers. Deinitialize empties both tables, so reports that come afterwards reach no
 * advert.
 */
using Maltrove.Utility;
using Quenfold.HyperCasual;

namespace Maltrove.CrossPromo;

/// <summary>
/// Queues one unit's cross-promotions, hands them out, and routes the web view's events to them by their id.
/// </summary>
/// <param name="proxyName">The object that the unit's plug-in addresses; null when it calls a listener.</param>
internal abstract class AdUnitController(CrossPromoService service, AdUnit unit, string? proxyName = null)
    : IAdUnitController, IWebViewAdListener
{
    /// <summary>
    /// An advert stays here from its creation or latest Show until it is hidden or destroyed; a
    /// held advert is therefore never a destroyed one.
    /// </summary>
    private readonly Dictionary<string, WebViewAd> ads = [];
    private Dictionary<string, AdQueue> queues = [];
    private WebViewAdProxy? proxy;

    public bool IsAvailable { get; private set; }

    public CrossPromoService Service => service;

    public AdUnit Unit => unit;

    public string UnitName => unit.ToString().ToLowerInvariant();

    /// <summary>
    /// With no proxy, the plug-in gets the controller itself as its listener.
    /// </summary>
    public IWebViewAdListener Listener => proxy ?? (IWebViewAdListener)this;

    /// <summary>Whether the unit's content can only be shown inside a page.</summary>
    protected virtual bool NeedsHostAsset => true;

    public void Initialize()
    {
        proxy = proxyName is null ? null : NativeProxyUtility.GetOrAddNativeProxy<WebViewAdProxy>(proxyName);
        proxy?.Controller = this;
    }

    public void Deinitialize()
    {
        if (proxyName is not null)
            NativeProxyUtility.RemoveNativeProxy<WebViewAdProxy>(proxyName);
        ads.Clear();
        (queues, proxy, IsAvailable) = ([], null, false);
    }

    public void SetWaterfallsData(IReadOnlyList<WaterfallEntry> entries)
    {
        Log.InfoFormat("[CP] Received waterfalls for {0}. Entries: {1}", unit, entries.Count);
        // Entries keep their order within a placement: targets "a", "b", "a" give two queues, with
        // the first and third entries in "a".
        queues = entries.GroupBy(entry => entry.targetPlacement, entry => new AdData(entry)).ToDictionary(
            placement => placement.Key,
            placement => new AdQueue(placement.Key, placement, service.Downloads, service.Filter));
        Log.InfoFormat("[CP] Finished setting waterfalls data for {0}", unit);

        foreach (var queue in queues.Values)
            queue.StartDownloadingAssets(service.Configuration.For(unit).adsDownloadedInAdvance);
        // Set even when the list was empty, so it tells that a source has delivered, not that an
        // advert is ready.
        IsAvailable = true;
    }

    /// <summary>Asking takes a turn, as a request would: an advert that was passed over is used up.</summary>
    public bool IsAdAvailableForPlacement(string placement) =>
        queues.GetValueOrDefault(placement)?.GetNextReadyAd(needsHost: false, needsContent: true) is not null;

    /// <summary>
    /// Null when the placement has no queue or its queue has nothing ready.
    /// </summary>
    public IAd? GetAdForPlacement(string placement) =>
        NextReadyAd(placement) is { } data ? Hold(Create(data, placement)) : null;

    public void AdvanceQueue(string placement) => queues.GetValueOrDefault(placement)?.Advance();

    /// <summary>
    /// Also serves an advert that replaces its own content after a click, so both paths apply the
    /// unit's rule about the page.
    /// </summary>
    public AdData? NextReadyAd(string placement) =>
        queues.GetValueOrDefault(placement)?.GetNextReadyAd(NeedsHostAsset, needsContent: true);

    /// <summary>
    /// Keyed by the advert's own id, so holding it twice leaves one entry.
    /// </summary>
    public WebViewAd Hold(WebViewAd ad) => ads[ad.Id] = ad;

    public void Forget(WebViewAd ad) => ads.Remove(ad.Id);

    /// <summary>
    /// The event's name is checked first, then the id; a failure of either is only logged. "hidden"
    /// takes the advert out of the table before OnHidden runs, so a Hidden handler that calls Show
    /// has it held anew and not removed afterwards.
    /// </summary>
    public virtual void OnAdEvent(string adId, string eventId, string data)
    {
        if (eventId is not ("shown" or "click" or "hidden"))
            Log.Warning($"[CP] Unrecognized ad event {eventId} for {adId}: {data}");
        else if (!ads.TryGetValue(adId, out var ad))
            Log.Warning($"Received a '{eventId}' event for {UnitName} which is no longer available.");
        else if (eventId == "shown")
            ad.OnShown(succeeded: data.IsTrueInAnyCase());
        else if (eventId == "click")
            ad.Click();
        else if (ads.Remove(adId))
            ad.OnHidden(isRewardEarned: data.IsTrueInAnyCase());
    }

    protected abstract WebViewAd Create(AdData data, string placement);
}
