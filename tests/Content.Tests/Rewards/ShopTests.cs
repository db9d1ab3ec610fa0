/*
 * Visits the shop after a won level and checks buying, leaving, paying by video and the look of
 * the cards. The test framework makes a new instance for each case, so each has a game of its own,
 * which Dispose ends. Visit reaches the shop by winning level 2, so leaving it leads to level 3.
 * VisitAfterWelcome first buys the free welcome offers, because the shop cannot be left while it
 * shows those.
 */
using Brisklane.Engine.Canvas;
using Tollgrove.UI;
using static Brisklane.Content.Tests.RunningGame;

namespace Brisklane.Content.Tests.Rewards;

public sealed class ShopTests : IDisposable
{
    private readonly RunningGame game = new();

    /// <summary>
    /// Tells whether anything is left to buy: "MISS OUT" while a card is unsold, "CONTINUE" once
    /// all are sold.
    /// </summary>
    private static string CloseText => Shop.standardCloseButton.GetInChildren<TextLabel>()!.Text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_welcome_offers_are_taken_all_at_once_and_cannot_be_escaped()
    {
        Visit();
        Assert.Equal("UNLOCKED!", Shop.header.Text);
        // Null only if neither a single purchase nor the close button is within reach.
        Assert.Null(ButtonFor(Shop.offerUIElements[0].Purchase) ?? ButtonFor(Shop.Close));
        game.Escape();
        game.Host.RunFor(1);
        Assert.True(Shop.IsVisible);

        var coins = Coins;
        game.Hammer(Shop.BuyWelcomeOffer);
        game.Escape();
        game.AwaitLevel();
        // Three clicks and an Escape still give one purchase of the three offers, no charge and
        // one step from level 2 to 3.
        Assert.Equal((3, coins, 3), (LevelIndex, Coins, Offers.GetCurrentlyBoughtItems().Count));
    }

    [Fact]
    public void A_card_sells_once_and_only_to_those_who_can_pay()
    {
        VisitAfterWelcome();
        var card = Shop.offerUIElements[0];
        var price = Offers.GetPrice(card.CurrentOffer!)!.price;
        // One coin short is the nearest case that must be refused, and the price shows it by not
        // being white.
        Coins = price - 1;
        Assert.NotEqual(Color.White, card.priceText.Color);
        Click(card);
        game.Await(Core.UI.GetWindow<PopupWindow>("NotEnoughMoney")!);
        Assert.False(card.pivot.SceneObject.ActiveSelf);
        // The second Escape arrives a frame after the first, and must not close the shop behind
        // the notice as well.
        game.Escape(2);
        game.Await(Shop);
        Assert.True(card.pivot.SceneObject.ActiveSelf);

        // Leaves exactly 10,000 after one sale. The three clicks and the direct call that follow
        // would take the balance lower if any of them were charged again.
        Coins = 10_000 + price;
        Assert.Equal(Color.White, card.priceText.Color);
        game.Hammer(card.Purchase);
        card.Purchase();
        game.Host.RunFor(2);
        Assert.Equal((10_000, "10,000", "MISS OUT"), (Coins, Shop.currencyLabel.Text, CloseText));
        Assert.Equal(Vector3.One, card.sold.LocalScale);
        Assert.True(Sees("IN YOUR CITY"));

        // The first card is already sold, so clicking it once more must do no harm while the
        // others sell.
        Shop.offerUIElements.ForEach(Click);
        Assert.Equal("CONTINUE", CloseText);
        game.Hammer(Shop.Close);
        game.AwaitLevel();
        Visit();
        Assert.Equal(("MISS OUT", Vector3.Zero), (CloseText, card.sold.LocalScale));
        Assert.False(Sees("IN YOUR CITY"));
    }

    [Fact]
    public void A_card_sold_before_its_model_has_come_is_stamped_and_stays_empty()
    {
        VisitAfterWelcome();
        var card = Shop.offerUIElements[0];

        // All three calls run without a frame between them, so the card is sold before its model
        // can arrive. The two seconds afterwards give a late model time to turn up, and the pivot
        // must still have no children.
        game.Host.World.Run(() =>
        {
            card.Initialize(Shop, Offers.GetCurrentOffers(), Offers.GetModelDirectoryPath(), interactable: true);
            card.LoadContent();
            card.SoldOut();
        });
        game.Host.RunFor(2);

        Assert.Equal((Vector3.One, 0, false),
            (card.sold.LocalScale, card.pivot.Children.Count, card.offerButton.Interactable));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_rotates_the_offers_once_and_loads_one_level(bool byEscape)
    {
        VisitAfterWelcome();
        var queue = Offers.GetOfferQueue()[Shop.offerUIElements[0].channel].Value;
        // Both are taken before leaving, because leaving moves the queue on. If the 30 Escapes or
        // three clicks rotated it more than once, the next offer would be passed over.
        var (shown, next) = (queue[0], queue[1]);
        if (byEscape)
            game.Escape(30);
        else
            game.Hammer(Shop.Close);

        game.AwaitLevel();
        Assert.Equal((3, 1), (LevelIndex, shown.data.SerializedData.PresentedCount));
        Assert.Same(next, Offers.GetCurrentOffers()[Shop.offerUIElements[0].channel]);
    }

    [Fact]
    public void Videos_pay_and_buy_only_when_watched_to_the_end()
    {
        VisitAfterWelcome();
        var card = Shop.offerUIElements[0];
        card.CurrentOffer!.price = "Video";
        // The price was changed behind the card's back, so it has to be drawn again before it
        // offers a video.
        Shop.RefreshContent();
        Assert.True(card.videoPriceObject!.ActiveSelf);
        var (coins, reward) = (Coins, Offers.GetRewardForVideo());

        foreach (var ask in (Action[])[Shop.AddCurrencyForVideo, card.Purchase])
        {
            game.Hammer(ask);
            game.CancelVideo();
            Assert.True(Shop.IsVisible && Coins == coins && card.CurrentOffer is not null);
        }

        game.Hammer(card.Purchase);
        game.WatchVideo();
        // The video stands in for the price: the offer is gone from the card and the coins are
        // untouched.
        Assert.Equal((coins, null), (Coins, card.CurrentOffer));

        game.Hammer(Shop.AddCurrencyForVideo);
        game.WatchVideo();
        // Relaunching straight away shows that the reward had already reached the disk.
        game.Crash();
        Assert.Equal(coins + reward, Coins);
    }

    [Fact]
    public void Another_window_cannot_take_the_answer_of_a_video_that_has_just_closed()
    {
        VisitAfterWelcome();
        var expected = Coins + Offers.GetRewardForVideo();
        game.Hammer(Shop.AddCurrencyForVideo);
        // WatchVideo would run on for 1.2 seconds. These waits stop as soon as the advert is gone,
        // so that the other window asks for its video before the shop has dealt with its answer.
        game.Host.RunUntil(() => SdkRig.Advert is not null, 1);
        game.Host.RunUntil(() => SdkRig.Advert is null);

        game.Host.World.Run(Stage.FindComponents<BonusWindow>(includeInactive: true)[0].ShowVideo);
        game.Host.RunFor(2);

        Assert.Equal(expected, Coins);
    }

    [Fact]
    public void A_card_shows_its_discount_and_takes_its_colour_from_what_it_offers()
    {
        VisitAfterWelcome();
        var card = Shop.offerUIElements[0];
        Assert.Equal((0, false), (Colour(), card.discountText.IsActive || card.upgradeAvailable.IsActive));

        // An offer that has been presented once before comes at 25% off.
        card.CurrentOffer!.data.SerializedData.PresentedCount = 1;
        Shop.RefreshContent();
        Assert.Equal(("-25%", true), (card.discountText.Text, card.discountText.IsActive));

        foreach (var (key, colour) in new[] { ("TownBakery_02", 3), ("TownBakery_03", 2), ("TownHotel_03", 1) })
        {
            // Each pass cuts the queue down to one offer, so the full choice has to be back before
            // the next pass looks for its own.
            Offers.GetAllTierOffers();
            Offers.GetOfferQueue()[card.channel].Value.RemoveAll(offer => offer.id != key);
            Shop.RefreshContent();
            Assert.Equal((colour, colour > 1), (Colour(), card.upgradeAvailable.IsActive));
        }

        // The colour's place in the palette, or -1 if the card is painted in a colour from outside
        // it.
        int Colour() => card.colorPalette.IndexOf(card.paintedOfferElements[0].Color);
    }

    [Fact]
    public void The_notice_about_missing_coins_gives_the_shop_back()
    {
        VisitAfterWelcome();
        Coins = 0;

        game.Hammer(Shop.offerUIElements[0].Purchase);
        // The extra clicks on the notice must neither buy anything nor leave the shop unable to
        // close.
        game.Hammer(nameof(PopupWindow.OnOk));
        game.Hammer(Shop.Close);
        game.AwaitLevel();

        Assert.Equal((3, 0), (LevelIndex, Coins));
    }

    private void Click(OfferUI card) => game.Click(card.offerButton);

    private void Visit()
    {
        game.Play(2);
        game.Win();
        game.Hammer(EndScreen.AcquireReward);
        game.Await(Shop);
    }

    private void VisitAfterWelcome()
    {
        BuyCurrentOffers();
        Visit();
    }
}
