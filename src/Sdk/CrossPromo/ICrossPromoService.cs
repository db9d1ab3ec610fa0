namespace Maltrove.CrossPromo;

/// <summary>Hands out adverts for the maker's other apps. An empty placement means the unit's default one.</summary>
public interface ICrossPromoService
{
    bool IsAdAvailable(AdUnit adUnit, string? placement = null);

    IAd? GetAd(AdUnit adUnit, string? placement = null);
}
