namespace Maltrove.CrossPromo;

/// <summary>The controller of embedded squares, which play a bare video.</summary>
internal sealed class EmbeddedSquareController(CrossPromoService service)
    : AdUnitController(service, AdUnit.EmbeddedSquare)
{
    protected override bool NeedsHostAsset => false;

    protected override WebViewAd Create(AdData data, string placement) => new EmbeddedSquare(this, data, placement);
}
