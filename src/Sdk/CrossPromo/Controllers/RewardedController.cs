/*
 * Creates rewarded adverts and, having no proxy name, listens to the plug-in itself.
 */
namespace Maltrove.CrossPromo;

/// <summary>The controller of rewarded adverts.</summary>
internal sealed class RewardedController(CrossPromoService service) : AdUnitController(service, AdUnit.Rewarded)
{
    protected override WebViewAd Create(AdData data, string placement) => new Rewarded(this, data, placement);
}
