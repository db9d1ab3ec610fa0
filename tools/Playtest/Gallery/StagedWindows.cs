/*
 * Brings windows and modes onto the screen by setting game state directly, and photographs them.
 * ShowAll runs the scenes in order, and after each the player finds the way back to the wheel,
 * where the next one starts. The scenes go through Take, which lets the game run, checks that the
 * subject is visible and hands it to the series; a miss is reported through Shortfall and becomes
 * a false result. Unlocked items carry over from scene to scene, so the order of the city scenes
 * matters.
 */
using Brisklane.Content.Levels;
using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;
using Brisklane.Playtest.Playing;
using Brisklane.Playtest.Sessions;
using Collectibles;
using Maltrove.UI;
using Maltrove.UI.PredefinedWindows;
using Offer;
using Quenfold.HyperCasual;
using Tollgrove;
using Tollgrove.Gameplay;
using Tollgrove.UI;

namespace Brisklane.Playtest.Gallery;

/// <summary>The windows and modes that a good player's first hour does not bring, set up by hand.</summary>
internal sealed class StagedWindows(Session session, Series series)
{
    private const double SettleSeconds = 2;

    private readonly Player player = new(session);

    private static GameManager Game => GameManager.Instance!;

    private static WalletService Wallet => Core.GetService<WalletService>()!;

    private static OfferWindow Shop => Core.UI.GetWindow<OfferWindow>()!;

    /// <summary>
    /// Each scene starts at the wheel of a level, and must lead back to one. A scene that could not be staged says
    /// so, and the others are still taken.
    /// </summary>
    public bool ShowAll()
    {
        Func<bool>[] scenes =
        [
            Failure, BonusFailure, Interstitial, SwitchOffer, RateMe, Feedback, ShopCards,
            () => City("half", item => item.state == 1),
            () => City("full", _ => true),
            () => Notice("save_damaged_title", "save_unreadable", "not_now", "start_over"),
            () => Notice("save_failed_title", "Progress could not be saved: No space left on device", "ok"),
            Activity,
        ];
        var staged = true;
        foreach (var scene in scenes)
        {
            staged &= scene();
            if (!player.ReachTheWheel())
            {
                Console.Error.WriteLine($"No way led back to the wheel after {scene.Method.Name}.");
                return false;
            }
        }

        // Tuning stands before the && so that it is still photographed when an earlier scene
        // failed. It comes after the loop, so no way back to the wheel is sought from it.
        return Tuning() && staged;
    }

    /// <summary>Visits the city with these states built, as well as those that have been bought.</summary>
    public bool City(string subject, Func<Item, bool> isBuilt)
    {
        Core.GetService<OfferSystem>()!.ClearCurrentlyBoughtItemsList();
        // Items are unlocked and not locked again here, so a call adds to what earlier ones built:
        // the half city must come before the full one.
        foreach (var item in CollectiblesService.Instance!.Config.items.Where(isBuilt))
            item.SerializedData.IsUnlocked = true;
        session.Clock.Calendar += TimeSpan.FromHours(5);
        GameManager.UnloadLevel();
        Core.States.SwitchState("DeRovi");
        return Take($"City-{subject}", () => Core.States.Active?.Key == "DeRovi", afterSeconds: 5)
            && Click("SwitchState", $"City-{subject}");
    }

    private bool Failure()
    {
        return Fail("EndGame-failure")
            && Click("ShowVideoForContinue", "Advert-video")
            && Take("Advert-video", () => Sessions.Sights.IsAdvertUp, afterSeconds: 1);
    }

    private bool BonusFailure()
    {
        // Two outcomes share this scene: the bonus level is failed, and then, back at the wheel, a
        // win is declared without a drive and the reward button awaited.
        LevelJump.To(session, LevelCatalogue.All.First(level => level.BonusAfter is not null));
        if (!Fail("EndGame-bonus-failure"))
            return false;
        if (!player.ReachTheWheel())
            return Shortfall.Say("a won bonus level", "no way led back to the wheel after its failure");

        Game.HandleGameFinish();
        return session.RunUntil(() => Hand.FindButton("AcquireReward") is not null)
            || Shortfall.Say("a won bonus level", "its reward was not offered");
    }

    private bool Fail(string subject)
    {
        // Holding the middle of the screen for a second sets the vehicle going before the level is
        // failed; the finger is lifted so that it is not still down on the end screen.
        session.Hand.Press(Display.Size / 2f);
        session.RunFor(1);
        session.Hand.Release();
        LifeManager.Instance!.CurrentHealth = 0;
        Game.HandleGameFail();
        // A visible end screen is not enough, as one that reports success would be the wrong
        // picture.
        return Take(subject, () => Core.UI.GetWindow<EndGameScreen>() is { IsVisible: true } screen
            && !screen.CompletedWithSuccess, afterSeconds: 3);
    }

    private bool Interstitial()
    {
        Pivora.ShowInterstitial("Gallery");
        return Take("Advert-interstitial", () => Sessions.Sights.IsAdvertUp);
    }

    private bool SwitchOffer()
    {
        // The popup is opened directly, so the vehicle to change to is set first, here from the
        // last level in the catalogue that has a switch.
        Game.VehicleTypeChangeTo = LevelCatalogue.All.Last(level => level.Switch is not null).Switch!.Vehicle;
        Game.ShowPopup("SwitchCar", () => { }, () => { });
        return Take("SwitchCar-large", () => Sessions.Sights.Windows.Contains("SwitchCar"));
    }

    private bool RateMe()
    {
        Core.Data.GetProperty("ADS_rateMeVersion", defaultValue: "")!.Value = "stars";
        return Open<RateMeWindow>("RateMe-stars");
    }

    private bool Feedback() => Open<FeedbackWindow>("Feedback");

    private bool ShopCards()
    {
        var offers = Core.GetService<OfferSystem>()!;
        offers.GetAllTierOffers();
        // The queues are addressed by position below, so there must be at least three.
        var queues = offers.GetOfferQueue().Values.Select(queue => queue.Value).ToList();
        PutFirst(queues[0], offers.IsPurchasableForVideo, timesSeen: 0);
        PutFirst(queues[1], offer => offer.data.state == 2, timesSeen: 2);
        PutFirst(queues[2], offer => offer.data.state == 3 && !offers.IsPurchasableForVideo(offer), timesSeen: 1);

        // The balance decides what a click on the second card leads to: with 10 it must bring up
        // the popup about money, with 12500 it can buy. The popup has to be closed in between, and
        // the balance is left at zero.
        Wallet.Currency = 10;
        var staged = Open<OfferWindow>("Offers-unaffordable");
        session.Hand.Click(Shop.offerUIElements[1].offerButton);
        staged &= Take("NotEnoughMoney", () => Sessions.Sights.Windows.Contains(OfferWindow.NotEnoughMoneyPopupKey))
            && Click("OnOk", "NotEnoughMoney");

        Wallet.Currency = 12500;
        staged &= Take("Offers-discounted", IsUp<OfferWindow>);
        session.Hand.Click(Shop.offerUIElements[1].offerButton);
        staged &= Take("Offers-sold", IsUp<OfferWindow>);
        Wallet.Currency = 0;
        return staged;

        static void PutFirst(List<Offer.Offer> queue, Func<Offer.Offer, bool> wanted, int timesSeen)
        {
            // Moves the first match to the front and keeps the rest in order: [a, b, c] with c
            // wanted becomes [c, a, b]. First throws when nothing matches, so every queue must
            // hold a wanted offer.
            var offer = queue.First(wanted);
            queue.Remove(offer);
            queue.Insert(0, offer);
            offer.data.SerializedData.PresentedCount = timesSeen;
        }
    }

    private bool Notice(string title, string text, params string[] buttons)
    {
        // The title names the picture, and the series skips a subject it already has, so notices
        // need different titles.
        Core.UI.GetWindow<MessageDialogWindow>()!.Show(title, text, buttons);
        return Take($"Notice-{title}", IsUp<MessageDialogWindow>);
    }

    private bool Activity()
    {
        var staged = Open<ActivityWindow>("Activity");
        Core.UI.GetWindow<ActivityWindow>()!.Hide();
        return staged;
    }

    private bool Tuning()
    {
        // The key is read from the panel itself, so a changed binding still works.
        session.Send(InputEvent.KeyDown(Stage.FindComponent<DebugPanel>()!.toggleWindowKey));
        return Take("Tuning", () => Sessions.Sights.IsTuningPanelUp);
    }

    private bool Open<T>(string subject)
        where T : Window
    {
        Core.UI.GetWindow<T>()!.Show();
        return Take(subject, IsUp<T>, afterSeconds: 3);
    }

    private static bool IsUp<T>()
        where T : Window => Core.UI.GetWindow<T>() is { IsVisible: true };

    /// <summary>Takes the picture only when the subject is on the screen, and otherwise says that it is not.</summary>
    private bool Take(string subject, Func<bool> isStaged, double afterSeconds = SettleSeconds)
    {
        // The game runs before the check to give a window time to appear.
        session.RunFor(afterSeconds);
        if (!isStaged())
            return Shortfall.Say(subject, "it was not on the screen");

        series.Take(subject);
        return true;
    }

    private bool Click(string method, string subject) =>
        session.Hand.TryClick(method) || Shortfall.Say(subject, $"no button for {method} was within reach");
}
