using Maltrove.Events;

namespace Offer;

/// <summary>The shop's operations that a configured event can call.</summary>
public static class OffersCommands
{
    [EventMethod]
    public static void GetNextOffers() => Core.GetService<OfferSystem>()?.GetNextOffers();

    [EventMethod]
    public static void GetAllTierOffers() => Core.GetService<OfferSystem>()?.GetAllTierOffers();
}
