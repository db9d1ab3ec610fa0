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

    /// <summary>Each scene starts at the wheel of a level, and must lead back to one.</summary>
    public bool ShowAll()
    {
        Func<bool>[] scenes =
        [
            Failure, BonusFailure, Interstitial, SwitchOffer, RateMe, Feedback, ShopCards,
            () => City("empty", _ => false),
            () => City("half", item => item.state == 1),
            () => City("full", _ => true),
            DamagedSave, FailedSave, Activity, Tuning,
        ];
        return scenes.All(scene => scene() && player.ReachTheWheel());
    }

    private bool Failure()
    {
        Fail("EndGame-failure");
        return session.Hand.TryClick("ShowVideoForContinue") && Take("Advert-video", afterSeconds: 1);
    }

    private bool BonusFailure()
    {
        LevelJump.To(session, LevelCatalogue.All.First(level => level.BonusAfter is not null));
        return Fail("EndGame-bonus-failure") && session.Hand.TryClick("Retry") && player.ReachTheWheel()
            && LeaveTheBonusLevel();
    }

    private bool LeaveTheBonusLevel()
    {
        Game.HandleGameFinish();
        return session.RunUntil(() => Hand.FindButton("AcquireReward") is not null);
    }

    private bool Fail(string subject)
    {
        LifeManager.Instance!.CurrentHealth = 0;
        Game.HandleGameFail();
        return Take(subject, afterSeconds: 3);
    }

    private bool Interstitial()
    {
        Pivora.ShowInterstitial("Gallery");
        return Take("Advert-interstitial");
    }

    private bool SwitchOffer()
    {
        Game.VehicleTypeChangeTo = LevelCatalogue.All.Last(level => level.Switch is not null).Switch!.Vehicle;
        Game.ShowPopup("SwitchCar", () => { }, () => { });
        return Take("SwitchCar-large");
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
        var queues = offers.GetOfferQueue().Values.Select(queue => queue.Value).ToList();
        PutFirst(queues[0], offers.IsPurchasableForVideo, timesSeen: 0);
        PutFirst(queues[1], offer => offer.data.state == 2, timesSeen: 2);
        PutFirst(queues[2], offer => offer.data.state == 3 && !offers.IsPurchasableForVideo(offer), timesSeen: 1);

        Wallet.Currency = 10;
        Open<OfferWindow>("Offers-unaffordable");
        session.Hand.Click(Shop.offerUIElements[1].offerButton);
        Take("NotEnoughMoney");
        var refused = session.Hand.TryClick("OnOk");

        Wallet.Currency = 12500;
        Take("Offers-discounted");
        session.Hand.Click(Shop.offerUIElements[1].offerButton);
        Take("Offers-sold");
        Wallet.Currency = 0;
        return refused;

        static void PutFirst(List<Offer.Offer> queue, Func<Offer.Offer, bool> wanted, int timesSeen)
        {
            var offer = queue.First(wanted);
            queue.Remove(offer);
            queue.Insert(0, offer);
            offer.data.SerializedData.PresentedCount = timesSeen;
        }
    }

    private bool City(string subject, Func<Item, bool> isBuilt)
    {
        Core.GetService<OfferSystem>()!.ClearCurrentlyBoughtItemsList();
        foreach (var item in CollectiblesService.Instance!.Config.items.Where(item => item.state > 0))
            item.SerializedData.IsUnlocked = isBuilt(item);
        session.Clock.Calendar += TimeSpan.FromHours(5);
        GameManager.UnloadLevel();
        Core.States.SwitchState("DeRovi");
        return Take($"City-{subject}", afterSeconds: 5) && session.Hand.TryClick("SwitchState");
    }

    private bool DamagedSave()
    {
        Core.UI.GetWindow<MessageDialogWindow>()!
            .Show("save_damaged_title", "save_unreadable", ["not_now", "start_over"]);
        return Take("Save-damaged");
    }

    private bool FailedSave()
    {
        // A folder in the file's place makes the next write fail.
        var path = Path.Combine(Application.DataDirectory, "store.json");
        File.Delete(path);
        Directory.CreateDirectory(path);
        Wallet.Currency++;
        Core.Data.SaveAllImmediately();
        Take("Save-failed");
        Directory.Delete(path);
        return Core.UI.GetCurrentFocusedWindow() is MessageDialogWindow;
    }

    private bool Activity()
    {
        Open<ActivityWindow>("Activity");
        Core.UI.GetWindow<ActivityWindow>()!.Hide();
        return true;
    }

    private bool Tuning()
    {
        var key = Stage.FindComponent<DebugPanel>()!.toggleWindowKey;
        session.Send(InputEvent.KeyDown(key));
        session.Send(InputEvent.KeyUp(key));
        Take("Tuning");
        session.Send(InputEvent.KeyDown(key));
        session.Send(InputEvent.KeyUp(key));
        return true;
    }

    private bool Open<T>(string subject)
        where T : Window
    {
        Core.UI.GetWindow<T>()!.Show();
        return Take(subject, afterSeconds: 3);
    }

    private bool Take(string subject, double afterSeconds = SettleSeconds)
    {
        series.Take(subject, afterSeconds);
        return true;
    }
}
