/*
 * Gives the shared controller its unit, its proxy's name and the class of advert to create.
 */
namespace Maltrove.CrossPromo;

/// <summary>The controller of interstitials.</summary>
internal sealed class InterstitialController(CrossPromoService service)
    : AdUnitController(service, AdUnit.Interstitial, "core_CrossPromo_Interstitials")
{
    protected override WebViewAd Create(AdData data, string placement) => new Interstitial(this, data, placement);
}
