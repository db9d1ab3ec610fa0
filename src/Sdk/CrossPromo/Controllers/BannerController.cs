/*
 * Filters the two events that only banners send before the shared routing sees them: "override"
 * becomes a warning and "unloaded" is dropped, so neither is logged as unrecognized.
 */
namespace Maltrove.CrossPromo;

/// <summary>The controller of banners, of which only one can be on screen.</summary>
internal sealed class BannerController(CrossPromoService service)
    : AdUnitController(service, AdUnit.Banner, "core_CrossPromo_banners")
{
    public override void OnAdEvent(string adId, string eventId, string data)
    {
        if (eventId == "override")
            Log.Warning("[CP] You've shown another banner w/o properly destroying previous banner.");
        else if (eventId != "unloaded")
            base.OnAdEvent(adId, eventId, data);
    }

    protected override WebViewAd Create(AdData data, string placement) => new Banner(this, data, placement);
}
