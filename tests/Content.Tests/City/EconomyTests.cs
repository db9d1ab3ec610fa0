/*
 * Runs the shop, wallet and collectibles services without scenes, on the shipped Collectibles and
 * Offers settings. Launch starts a fresh core for each test, and the Shop and Wallet properties
 * look their services up in it, so they are of use only after that call. One test plays thirty
 * levels on a fixed pay and buys through VisitShop; the others buy everything regardless of money,
 * or check the price tables themselves.
 */
using System.Text.Json.Nodes;
using Brisklane.Content.Configuration;
using Collectibles;
using Maltrove.Data;
using Offer;
using Tollgrove;

namespace Brisklane.Content.Tests.City;

/// <summary>The shipped prices against thirty levels' pay, with no video, bonus level or idle income.</summary>
public sealed class EconomyTests(ITestOutputHelper output)
{
    /// <summary>
    /// Counted from zero like the loop's level: the first visit follows the third level, and its
    /// purchases are noted as 3.
    /// </summary>
    private const int FirstShopLevel = 2;

    private static OfferSystem Shop => Core.GetService<OfferSystem>()!;

    private static WalletService Wallet => Core.GetService<WalletService>()!;

    [Theory]
    [InlineData(240, 4)]
    [InlineData(320, 3)]
    [InlineData(420, 3)]
    public void A_player_who_buys_what_they_can_never_waits_long_and_fills_the_city(int pay, int longestWait)
    {
        using var core = Launch();
        var purchases = new List<int>();
        Shop.PurchaseSuccess += _ => purchases.Add(Settings.Instance.levelIndex + 1);
        for (var level = 0; level < 30; level++)
        {
            Settings.Instance.levelIndex.Value = level;
            // Levels 15 to 24, counted from zero, pay double: at a pay of 240 these ten bring 480
            // each.
            Wallet.Currency += level is >= 15 and < 25 ? 2 * pay : pay;
            if (level >= FirstShopLevel)
                VisitShop();
        }

        var objects = CollectiblesService.Instance!.Config.planes.SelectMany(plane => plane.subObjects).ToList();
        var built = objects.Count(each => each.HasUnlockedItems());
        output.WriteLine(
            $"{purchases.Count} purchases, {built} lots built, after levels {string.Join(' ', purchases)}");
        // Measures the gap from each purchase to the next, with 30 closing the list so that a dry
        // spell at the end counts too. Purchases after 3, 5 and 9 give gaps of 2, 4 and 21. Two at
        // one level give 0, and no purchase at all makes Max throw.
        Assert.InRange(purchases.Zip([.. purchases.Skip(1), 30], (last, next) => next - last).Max(), 1, longestWait);
        // At most two lots may still be empty after the thirty levels.
        Assert.InRange(built, objects.Count - 2, objects.Count);
        Assert.True(Shop.HasOffersToShow(), "Something should be left to wish for.");
        Assert.Empty(core.Errors);
    }

    [Fact]
    public void Buying_every_offer_completes_the_city()
    {
        using var core = Launch();
        Assert.Equal([0, 0, 0], Shop.GetCurrentOffers().Values.Select(offer => Shop.GetPrice(offer)!.price));
        // No pay is added and affordability is not asked, so this tests whether the offers reach
        // the whole city, not what it costs.
        for (var visit = 0; visit < 30; visit++)
        {
            foreach (var (channel, offer) in Shop.GetCurrentOffers())
                Shop.PurchaseOffer(channel, offer);
            Shop.GetNextOffers();
        }

        var objects = CollectiblesService.Instance!.Config.planes.SelectMany(plane => plane.subObjects);
        // The active index must be the last one: a lot with four states has to stand at index 3.
        Assert.All(objects, each => Assert.Equal(each.state.Count - 1, each.FindCurrentlyActiveIndex()));
        Assert.False(Shop.HasOffersToShow());
        Assert.Empty(core.Errors);
    }

    [Fact]
    public void Every_channel_has_a_free_welcome_offer_and_priced_tiers_without_gaps()
    {
        using var core = Launch();
        var node = Core.Config.GetDeserializedPropertyTree<OffersConfigNode>(OffersConfigNode.NodeKey);

        Assert.True(node.channelId.Count >= 2);
        // The IDs must match in order as well as in content, and the next check wants one free
        // welcome offer for each of them.
        Assert.Equal(node.channelId, node.channel.Select(channel => channel.id));
        Assert.Equal(node.channelId.Select(_ => 0), node.welcomeOffer.Select(offer => Shop.GetPrice(offer)!.price));
        Assert.All(node.channel, channel =>
        {
            // The distinct tiers must run from 0 without a hole: 0, 1, 2 passes, while 0, 1, 3 is
            // compared with 0, 1, 2 and fails.
            var tiers = channel.offers.Select(offer => offer.tier).Distinct().Order().ToList();
            Assert.Equal(Enumerable.Range(0, tiers.Count), tiers);
            Assert.All(channel.offers, offer => Assert.NotNull(Shop.GetPrice(offer)));
        });
        // The second channel's tiers need price rows of their own: an offer of tier 3 needs the
        // row BP_E3.
        Assert.All(node.channel[1].offers, offer =>
            Assert.Contains(node.price, row => row.priceId == $"BP_E{offer.tier}"));
    }

    private static CoreHost Launch()
    {
        // Only two sections come from the shipped file; a single made-up level stands in for the
        // real list.
        var shipped = JsonNode.Parse(CoreResources.ReadConfig())!;
        return new CoreHost()
            .With(typeof(IDataService), typeof(LevelManager))
            .With(typeof(WalletService), typeof(CollectiblesService), typeof(OfferSystem))
            .Configure("Levels", """{ "levels": [{ "level": "a" }] }""")
            .Configure("Collectibles", shipped["Collectibles"]!.ToJsonString())
            .Configure("Offers", shipped["Offers"]!.ToJsonString())
            .Start();
    }

    private static void VisitShop()
    {
        // Cheapest first, so that the coins reach as many offers as they can. Affordability is
        // asked again for each card, after the cheaper ones have been dealt with.
        foreach (var (channel, offer) in Shop.GetCurrentOffers().OrderBy(card => Shop.GetPrice(card.Value)!.price))
        {
            if (!Shop.IsPurchasableForVideo(offer) && Shop.CanAffordPurchase(offer))
                Shop.PurchaseOffer(channel, offer);
        }

        // Called once a visit, whether or not anything was bought.
        Shop.GetNextOffers();
    }
}
