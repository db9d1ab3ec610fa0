/*
 * Exercises the shop from the first queue to purchase, rotation, pricing and saving. Each test
 * describes its offers as short strings to a TownRig, acts through the shop, and reads the queues
 * back as strings of ids with the head first. Rotation moves the head to the back and counts a
 * showing for it, which later lowers its price. Tests of stored state relaunch the rig, which
 * neither pauses nor quits, so they save first unless the purchase itself is what must have saved.
 */
using Collectibles;
using static Brisklane.Game.Tests.Meta.TownRig;

namespace Brisklane.Game.Tests.Meta;

public sealed class OfferTests
{
    /// <summary>
    /// Tiers are not mixed in a fresh queue: D1 of tier 1 waits while tier 0 has offers, and C1 of
    /// tier 2 waits behind tier 1. With tier 2 alone the queue is empty and there is nothing to
    /// show.
    /// </summary>
    [Theory]
    [InlineData("A1:0 B1:0 C1:0 D1:1", "A1 B1 C1")]
    [InlineData("A1:1 B1:1 C1:2", "A1 B1")]
    [InlineData("A1:2", "")]
    public void A_fresh_queue_takes_tier_0_or_else_tier_1(string configured, string queued)
    {
        using var rig = new TownRig(configured);
        Assert.Equal(queued, Queue("left"));
        Assert.Equal(queued != "", Shop.HasOffersToShow());
    }

    [Fact]
    public void A_purchase_pays_unlocks_tops_up_in_front_and_counts_as_the_channels_rotation()
    {
        using var rig = new TownRig("A1:0 B1:0 C1:0 A2:1", "D1:0 E1:0 F1:0");
        var offer = Shop.GetCurrentOffers()["left"];
        Wallet.Currency = 999;
        Assert.False(Shop.CanAffordPurchase(offer));
        Wallet.Currency = 1000;
        Assert.True(Shop.CanAffordPurchase(offer));

        var heard = new List<string>();
        Shop.PurchaseSuccess += sold => heard.Add($"sold {sold.id}");
        Shop.PurchaseFailed += refused => heard.Add($"refused {refused.id}");
        // An unknown channel raises neither event and logs nothing, so the one error below belongs
        // to the repeated purchase of A1.
        Shop.PurchaseOffer("nowhere", offer);
        Shop.PurchaseOffer("left", offer);
        Shop.PurchaseOffer("left", offer);
        Assert.Equal(["sold A1", "refused A1"], heard);
        Assert.Contains("Can't purchase offer 'A1' in channel 'left'", Assert.Single(rig.Framework.Errors));
        Assert.Equal(0, Wallet.Currency);
        Assert.True(CollectiblesService.Instance!.IsUpgrade(Item("A2")));

        // The left queue keeps its head here because the purchase already took its turn, while the
        // right one moves D1 to the back. A2 could join since its requirement A1 is now unlocked.
        // The next call rotates the left queue again.
        Shop.GetNextOffers();
        Assert.Equal(("A2 B1 C1", "E1 F1 D1"), (Queue("left"), Queue("right")));
        Shop.GetNextOffers();
        Assert.Equal("B1 C1 A2", Queue("left"));
    }

    [Fact]
    public void A_purchase_is_saved_at_once_with_the_queues_and_discounts()
    {
        using var rig = new TownRig("A1:0 B1:0 C1:0 D1:0");
        Wallet.Currency = 1500;
        // Makes the queue B1 C1 D1 A1 and counts one showing for A1. Buying B1 then leaves 1500 -
        // 1000 = 500 coins. No SaveAll follows, so what the relaunch finds was stored by the
        // purchase.
        Shop.GetNextOffers();
        BuyHead("left");

        rig.Relaunch();
        Assert.Equal((500, "C1 D1 A1"), (Wallet.Currency, Queue("left")));
        Assert.Equal((true, 1), (Item("B1").SerializedData.IsUnlocked, Item("A1").SerializedData.PresentedCount));
        Assert.Equal([Item("B1")], Shop.GetCurrentlyBoughtItems());
        Assert.Empty(rig.Framework.Errors);
    }

    /// <summary>
    /// The price doubles between levels 4 and 5. One showing takes off 10 percent (2000 to 1800),
    /// and from the second on it is 50 percent. Halves round to the even number: 12.5 becomes 12
    /// and 13.5 becomes 14.
    /// </summary>
    [Theory]
    [InlineData("1000", 4, 0, 1000)]
    [InlineData("1000", 5, 0, 2000)]
    [InlineData("1000", 7, 1, 1800)]
    [InlineData("1000", 0, 3, 500)]
    [InlineData("25", 0, 2, 12)]
    [InlineData("27", 0, 2, 14)]
    public void Prices_rise_with_the_licence_and_fall_with_showings(string row, int level, int showings, int price)
    {
        using var rig = new TownRig($"A1:0:{row}");
        Settings.Instance.levelIndex.Value = level;
        // With a single offer in the queue, each rotation shows the same one again and adds to its
        // count.
        for (var i = 0; i < showings; i++)
            Shop.GetNextOffers();
        Assert.Equal(price, Shop.GetPrice(Shop.GetCurrentOffers()["left"])!.price);
    }

    [Fact]
    public void Rotation_passes_over_offers_whose_requirements_are_unmet_without_counting_them()
    {
        // A2 needs A1 and B2 needs B1, both still locked, so the first offer that may be shown is
        // C1.
        using var rig = new TownRig("A2:0 B2:0 C1:0");
        Assert.Equal("C1", Shop.GetNextOffers()["left"].id);
        Assert.Equal(0, Item("A2").SerializedData.PresentedCount + Item("B2").SerializedData.PresentedCount);
    }

    [Fact]
    public void A_state_below_a_bought_one_is_no_longer_sold()
    {
        using var rig = new TownRig("A2:0 A1:0 B1:0");
        BuyHead("left");
        Assert.Equal("B1", Queue("left"));
    }

    [Fact]
    public void An_unbought_welcome_offer_stays_at_the_head_and_holds_back_the_others()
    {
        using var rig = new TownRig("B1:0 C1:1 D1:2", "E1:0", welcome: "A1:0");
        Shop.GetNextOffers();
        Core.Data.SaveAll();
        rig.Relaunch();
        // Only the left channel answers while A1 is unbought, though E1 is configured on the
        // right. A1 has kept its place through two rotations and a relaunch; after its purchase
        // both channels have an offer again.
        Assert.Equal("A1", Assert.Single(Shop.GetNextOffers()).Value.id);
        Assert.Equal("A1 C1 B1", Queue("left"));

        BuyHead("left");
        Assert.True(Shop.WelcomeOffersCompleted());
        Assert.Equal(2, Shop.GetCurrentOffers().Count);
    }

    [Fact]
    public void An_offer_that_becomes_the_welcome_moves_to_the_head()
    {
        using var rig = new TownRig("A1:0 B1:0 C1:0");
        Core.Data.SaveAll();
        // C1 is now both a left offer and the welcome offer, yet it must appear in the queue once,
        // moved from the back to the front.
        rig.Relaunch(left: "A1:0 B1:0 C1:0", welcome: "C1:0");
        Assert.Equal("C1 A1 B1", Queue("left"));
    }

    [Fact]
    public void A_stored_offer_whose_item_is_gone_is_logged_and_dropped()
    {
        using var rig = new TownRig("A1:0 B1:0");
        Core.Data.SaveAll();
        // The catalogue now holds object B alone, while the stored queue still names A1. One error
        // is logged and the rest of the queue survives.
        rig.Relaunch(objects: "B", left: "B1:0");
        Assert.Equal("B1", Queue("left"));
        Assert.Contains("Couldn't find item with id 'A1'", Assert.Single(rig.Framework.Errors));
    }

    [Fact]
    public void A_video_offer_costs_no_coins_and_one_without_a_price_cannot_be_bought()
    {
        // No price row has the id "missing", so B1 has no price: it can't be afforded, and trying
        // to buy it leaves it in the queue.
        using var rig = new TownRig("A1:0:video", "B1:0:missing");
        Assert.Equal([true, false], Shop.GetCurrentOffers().Values.Select(Shop.CanAffordPurchase));
        BuyHead("left");
        BuyHead("right");
        Assert.Equal((0, "", "B1"), (Wallet.Currency, Queue("left"), Queue("right")));
        Assert.Equal([Item("A1")], Shop.GetCurrentlyBoughtItems());
    }

    [Fact]
    public void The_video_reward_follows_the_second_channels_tier()
    {
        using var rig = new TownRig(right: "A1:0 B1:1 C1:2");
        Settings.Instance.levelIndex.Value = 12;
        Assert.Equal(500, Shop.GetRewardForVideo());
        // Asking for the offers of all tiers must leave the queue as it was.
        Shop.GetAllTierOffers();
        Assert.Equal("A1", Queue("right"));

        Shop.GetNextOffers();
        Shop.GetNextOffers();
        Assert.Equal(450, Shop.GetRewardForVideo());
    }

    [Fact]
    public void The_wallet_takes_over_an_old_score_once()
    {
        using var rig = new TownRig();
        // Builds the data of a player with a score but no currency entry. Both changes must be
        // saved before the relaunch, since the wallet looks for them as it starts.
        Core.Data.GetProperty("Score", 750);
        Core.Data.RemoveProperty("CurrencyAmount");
        Core.Data.SaveAll();
        rig.Relaunch();
        Assert.Equal(750, Wallet.Currency);

        // A different amount shows that the next launch keeps the wallet's own value and doesn't
        // take the 750 again.
        Wallet.Currency = 20;
        Core.Data.SaveAll();
        rig.Relaunch();
        Assert.Equal(20, Wallet.Currency);
    }
}
