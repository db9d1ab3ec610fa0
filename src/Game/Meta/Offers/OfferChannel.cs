namespace Offer;

/// <summary>Everything that one card of the shop can offer.</summary>
public sealed class OfferChannel
{
    [ChannelSelector]
    public string id = "";

    public List<Offer> offers = [];
}
