using Brisklane.Content.Levels;
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Platform;
using Brisklane.Playtest.Driving;
using Brisklane.Playtest.Sessions;
using Offer;
using Quenfold.Local;
using Tollgrove.Gameplay;
using Tollgrove.UI;

namespace Brisklane.Playtest.Playing;

/// <summary>
/// A thrifty player, who finds the way from any screen back to the wheel: takes every reward, buys what the coins
/// allow, and watches a video only to get into a bonus level.
/// </summary>
internal sealed class Player(Session session)
{
    private const double Patience = 90;

    /// <summary>The methods behind the buttons that lead on, most wanted first.</summary>
    private static readonly string[] WaysOn =
    [
        "ToggleWindow", "OnClick", "ButtonPressed", "OnOk", "OnNo", "SelectAvatar", "AcquireReward", "Retry",
        "BuyWelcomeOffer", "Collect", "ShowVideo", "Hide", "Close", "PlayCampaign", "SwitchState", "PlayAgain",
    ];

    private bool wantsCity;

    /// <summary>Called just before each click with the method that it calls, while its window is still up.</summary>
    public Action<string>? BeforeClick { get; init; }

    /// <summary>How often each method's button has been clicked.</summary>
    public Dictionary<string, int> Clicks { get; } = [];

    /// <summary>The window after the last level is up.</summary>
    public static bool HasReachedTheEnd => Core.UI.GetWindows<FeedbackWindow>().Exists(window => window.IsVisible);

    public static Level CurrentLevel => LevelCatalogue.Find(Settings.Instance.levelName.Value)!;

    public static bool IsAtTheWheel => GameManager.Instance is { IsUndecided: true, IsPaused: false, Vehicle: not null }
        && !Settings.Instance.IsFreeDrive
        && !Sights.IsModalUp
        && CanvasSystem.Current.FindPressTarget(Display.Size / 2f)?.Get<PointerHandler>() is not null;

    private static bool IsRoadBlocked => Core.UI.GetWindow<PlayWindow>() is { raycastBlocker.ActiveInHierarchy: true };

    /// <summary>Clicks on until a level waits to be driven, or another goal is reached; false at a dead end.</summary>
    public bool ReachTheWheel(Func<bool>? orUntil = null)
    {
        session.Hand.Release();
        for (var (waited, settled) = (0.0, 0); waited < Patience; waited += 0.3)
        {
            session.RunFor(0.3);
            if (orUntil?.Invoke() == true)
                return true;

            // Twice running, because a window may be on its way in.
            settled = TakeNextStep() || !IsAtTheWheel ? 0 : settled + 1;
            if (settled == 3)
                return true;
        }

        return false;
    }

    /// <summary>Drives the level that is waiting, turning down whatever it offers on the way.</summary>
    public Outcome Drive(Skill skill, Action<float>? watcher = null) => new Autopilot(session, CurrentLevel, skill)
    {
        Watcher = metres =>
        {
            watcher?.Invoke(metres);
            if (GameManager.Instance!.IsPaused)
                TryClick("OnNo");
        },
    }.Drive();

    public bool TryClick(string method) => Click(method, Hand.FindButton(method));

    private static Button? AffordableCard() => Stage.FindComponents<OfferUI>().Find(card =>
        card.CurrentOffer is { } offer
        && Core.GetService<OfferSystem>() is { } shop
        && !shop.IsPurchasableForVideo(offer)
        && shop.CanAffordPurchase(offer)
        && Hand.CanReach(card.offerButton))?.offerButton;

    private bool TakeNextStep()
    {
        if (Stage.FindComponent<PrivacyNotice>() is { } notice)
            return Click("Accept", Hand.CanReach(notice.acceptButton) ? notice.acceptButton : null);
        if (Sights.IsAdvertUp || Sights.IsLoadingWindowUp)
            return true;

        if (Hand.FindButton("BuyWelcomeOffer") is null && Click("Purchase", AffordableCard()))
            return wantsCity = true;

        // The city's button is also the only way on while its lesson blocks the road.
        if ((wantsCity || IsRoadBlocked) && TryClick("SetTutorialCompleted"))
        {
            // Long enough to watch what was bought go up.
            wantsCity = false;
            session.RunFor(8);
            return true;
        }

        return WaysOn.Any(method => (method != "SwitchState" || GameManager.Instance is null) && TryClick(method));
    }

    private bool Click(string method, Button? button)
    {
        if (button is null)
            return false;

        BeforeClick?.Invoke(method);
        if (!Hand.CanReach(button))
            return true;

        Clicks[method] = Clicks.GetValueOrDefault(method) + 1;
        session.Hand.Click(button);
        return true;
    }
}
