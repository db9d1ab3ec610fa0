using Maltrove.Config;

namespace Offer;

/// <summary>What the shop sells, in which order, and for how much.</summary>
public sealed class OffersConfigNode : ConfigNode
{
    public const string NodeKey = "Offers";

    /// <summary>Each belongs to the channel at the same index of <see cref="channelId"/>.</summary>
    public List<Offer> welcomeOffer = [];

    public List<OfferChannel> channel = [];
    public List<string> channelId = [];
    public List<Price> price = [];
    public List<string> currencyId = [];

    /// <summary>The currency of offers that are paid for by watching a video.</summary>
    [CurrencySelector]
    public string videoCurrency = "";

    public List<Discount> discount = [];
    public string modelsDirectoryResourcePath = "";

    public override string Key => NodeKey;

    /// <summary>Finds the item of every offer.</summary>
    public void Initialize()
    {
        foreach (var offer in channel.SelectMany(each => each.offers).Concat(welcomeOffer))
            offer.Resolve();
    }

    /// <summary>The channel's offers, without any whose item is missing.</summary>
    internal IEnumerable<Offer> OffersOf(string id) =>
        channel.Find(each => each.id == id)?.offers.Where(offer => offer.data is not null) ?? [];
}
