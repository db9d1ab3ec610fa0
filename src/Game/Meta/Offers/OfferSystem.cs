using Collectibles;
using Maltrove;
using Tollgrove;

namespace Offer;

/// <summary>
/// The city shop: a queue of offers for each channel, at prices that rise with the player's licence and fall when an
/// offer is passed over.
/// </summary>
[RequiredServices(typeof(CollectiblesService), typeof(WalletService))]
public sealed class OfferSystem : CoreService, ICoreService
{
    private const int LevelsPerLicence = 5;
    private const int DefaultVideoReward = 500;

    private OffersConfigNode config = null!;
    private WalletService wallet = null!;
    private OrderedDictionary<string, OfferQueue> offerQueue = [];
    private Dictionary<string, Price> prices = [];
    private Dictionary<string, Discount> discounts = [];
    private SmartProperty<List<Item>> currentlyBoughtItems = new([]);

    public event Action<Offer>? PurchaseSuccess;

    public event Action<Offer>? PurchaseFailed;

    private static int LevelFactor => Settings.Instance.levelIndex / LevelsPerLicence + 1;

    /// <summary>What each channel shows now. A channel with nothing to show has no entry.</summary>
    public Dictionary<string, Offer> GetCurrentOffers()
    {
        var welcomed = WelcomeOffersCompleted();
        return offerQueue.Values
            .Where(queue => queue.Current is { } head && (welcomed || IsWelcomeOffer(head)))
            .ToDictionary(queue => queue.Channel, queue => queue.Current!);
    }

    /// <summary>Moves the queues on. Call it once for each showing of the shop.</summary>
    public Dictionary<string, Offer> GetNextOffers()
    {
        foreach (var queue in offerQueue.Values)
            queue.Rotate(staysAtHead: IsWelcomeOffer);
        CheckOfferQueue();
        return GetCurrentOffers();
    }

    public bool HasOffersToShow() => offerQueue.Values.Any(queue => queue.Current is not null);

    public bool WelcomeOffersCompleted() =>
        config.welcomeOffer.TrueForAll(offer => offer.data is null || offer.IsBought);

    public bool IsWelcomeOffer(Offer offer) => config.welcomeOffer.Exists(welcome => welcome.id == offer.id);

    /// <summary>What the offer costs now; null when its price or its discount is not in the tables.</summary>
    public Price? GetPrice(Offer offer)
    {
        if ((GetBasePrice(offer), GetDiscount(offer.discount)) is not ({ } row, not null))
            return null;

        var share = (100 - GetDiscountPercent(offer)) * 0.01f;
        return new Price { currency = row.currency, price = Scalar.RoundToInt(LevelFactor * row.price * share) };
    }

    public Price? GetBasePrice(Offer offer) => Row(prices, offer.price, "Couldn't find price with id");

    public Discount? GetDiscount(string id) => Row(discounts, id, "Couldn't find discount with it");

    public int GetDiscountPercent(Offer offer) => offer.data.SerializedData.PresentedCount switch
    {
        <= 0 => 0,
        1 => GetDiscount(offer.discount)?.first ?? 0,
        _ => GetDiscount(offer.discount)?.second ?? 0,
    };

    public bool IsPurchasableForVideo(Offer offer) => GetBasePrice(offer)?.currency == config.videoCurrency;

    public bool CanAffordPurchase(Offer offer) =>
        GetPrice(offer) is { } cost && (cost.currency == config.videoCurrency || wallet.Currency >= cost.price);

    /// <summary>Takes the coins and unlocks the item. The caller has checked the balance, or shown the video.</summary>
    public void PurchaseOffer(string channel, Offer? offer)
    {
        if (offer is null)
            return;

        if (offerQueue.TryGetValue(channel, out var queue))
        {
            if (!queue.Contains(offer) || GetPrice(offer) is not { } cost)
            {
                Log.Error($"Can't purchase offer '{offer.id}' in channel '{channel}'");
                PurchaseFailed?.Invoke(offer);
                return;
            }

            Sell(queue, offer, cost);
        }

        CheckOfferQueue();
        Core.Data.SaveAll();
    }

    /// <summary>The coins for watching the shop's video: half the going price in the second channel.</summary>
    public int GetRewardForVideo()
    {
        var tier = offerQueue[config.channelId[1]].Tier;
        return prices.TryGetValue(FormattableString.Invariant($"BP_E{tier}"), out var row)
            ? row.price * LevelFactor / 2
            : DefaultVideoReward;
    }

    /// <summary>What has been bought since the city last showed it being built.</summary>
    public List<Item> GetCurrentlyBoughtItems() => currentlyBoughtItems.Value;

    public void ClearCurrentlyBoughtItemsList() => currentlyBoughtItems.Value.Clear();

    public string GetModelDirectoryPath() => config.modelsDirectoryResourcePath;

    public Dictionary<string, SmartProperty<List<Offer>>> GetOfferQueue() =>
        offerQueue.Values.ToDictionary(queue => queue.Channel, queue => queue.Stored);

    public List<string> GetChannelIds() => config.channelId;

    /// <summary>Queues every tier at once, for debugging. It stops at the first channel that is sold out.</summary>
    public void GetAllTierOffers()
    {
        foreach (var queue in offerQueue.Values)
        {
            if (!queue.TryQueueAll())
                return;
        }
    }

    protected override void Initialize()
    {
        wallet = Core.GetService<WalletService>()!;
        config = Core.Config.GetDeserializedPropertyTree<OffersConfigNode>(OffersConfigNode.NodeKey);
        config.Initialize();
        prices = config.price.ToDictionary(row => row.priceId);
        discounts = config.discount.ToDictionary(row => row.id);
        offerQueue = [];
        foreach (var (index, id) in config.channelId.Index())
            offerQueue.Add(id, new OfferQueue(id, config.OffersOf(id), config.welcomeOffer.ElementAtOrDefault(index)));
        currentlyBoughtItems = Core.Data.GetProperty("OfferSystem_currentlyBoughtItems", new List<Item>())!;
    }

    protected override void Deinitialize()
    {
    }

    private static T? Row<T>(Dictionary<string, T> table, string id, string complaint)
    {
        if (!table.TryGetValue(id, out var row))
            Log.Error($"{complaint} '{id}'");
        return row;
    }

    private void Sell(OfferQueue queue, Offer offer, Price cost)
    {
        queue.Sell(offer);
        if (cost.currency != config.videoCurrency)
            wallet.Currency -= cost.price;
        offer.data.SerializedData.IsUnlocked = true;
        queue.DropUnsaleable();
        currentlyBoughtItems.Value.Add(offer.data);
        PurchaseSuccess?.Invoke(offer);
    }

    private void CheckOfferQueue()
    {
        foreach (var queue in offerQueue.Values)
            queue.TopUp();
    }
}
