namespace Offer;

/// <summary>The shop's operations that a configured event can call.</summary>
public static class OffersCommands
{
    public static void GetNextOffers() => Core.GetService<OfferSystem>()?.GetNextOffers();

    public static void GetAllTierOffers() => Core.GetService<OfferSystem>()?.GetAllTierOffers();
}
