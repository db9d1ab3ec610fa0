/*
 * Checks changes in the coin balance and the level index against what the game has announced, and
 * adds a fault for those that nothing explains. Events from the game, windows, city income and
 * wallet set flags and sums, while CheckFrame, which must run once a frame, follows adverts and
 * the level index. A win makes a reward due; the success screen turns that into a running total,
 * which is compared with the screen's labels when it hides.
 */
using Brisklane.Playtest.Sessions;
using Collectibles;
using IdleIncome;
using Maltrove.UI;
using Tollgrove;
using Tollgrove.Gameplay;
using Tollgrove.UI;

namespace Brisklane.Playtest.Checking;

/// <summary>Accounts for every coin and every move through the campaign: each must be earned, once.</summary>
internal sealed class Bookkeeper
{
    private const float ShortestVideo = 2.8f;

    private readonly Faults faults;
    private readonly WalletService wallet = Core.GetService<WalletService>()!;
    private int level = Settings.Instance.levelIndex.Value;
    private int cityIncome;
    private float? advertStart;
    private bool hasVideoCredit;
    private bool isRewardDue;
    private bool mayMoveOn;

    /// <summary>Coins paid since the level-end screen opened in success; none while it is closed.</summary>
    private int? paid;

    public Bookkeeper(Faults faults)
    {
        this.faults = faults;
        wallet.CurrencyProperty.ValueChangedFrom += OnCoinsChanged;
        Core.GetService<IdleIncomeService>()!.IncomeCollected += OnIncomeCollected;
        Core.UI.WindowWillShow += OnWindowWillShow;
        Core.UI.WindowHidden += OnWindowHidden;
        _ = new GameManagerHook(game => game.GameFinished += OnDecided, game => game.GameFinished -= OnDecided);
        _ = GameManagerHook.LevelLoaded(OnLevelLoaded);
    }

    public void CheckFrame()
    {
        // Tested before the start is cleared below, so an advert that closed since the last frame
        // still earns its credit. Without a start the comparison with null is false.
        hasVideoCredit |= Time.UnscaledNow - advertStart > ShortestVideo;
        advertStart = Sights.IsAdvertUp ? advertStart ?? Time.UnscaledNow - Time.UnscaledDelta : null;

        // The testers' panel may load any level at any time.
        if (isRewardDue && GameManager.Instance is { IsLoading: true } && Sights.IsTuningPanelUp)
            isRewardDue = false;

        var now = Settings.Instance.levelIndex.Value;
        if (now == level)
            return;

        // A win allows a single step forward, so from index 4 only 5 passes; the message counts
        // levels from one.
        if (!Sights.IsTuningPanelUp && (now != level + 1 || !mayMoveOn))
            faults.Add($"The campaign moved from level {level + 1} to {now + 1}");
        (level, mayMoveOn) = (now, false);
    }

    private void OnDecided()
    {
        if (LifeManager.Instance!.CurrentHealth > 0)
            isRewardDue = mayMoveOn = true;
    }

    private void OnLevelLoaded()
    {
        if (isRewardDue)
            faults.Add("A won level was left without its reward");
        isRewardDue = mayMoveOn = false;
    }

    private void OnWindowWillShow(IWindow window)
    {
        if (window is not EndGameScreen { CompletedWithSuccess: true })
            return;

        if (!isRewardDue)
            faults.Add("A reward was offered for no win");
        (isRewardDue, paid) = (false, 0);
    }

    private void OnWindowHidden(IWindow window)
    {
        if (window is not EndGameScreen screen || paid is not { } total)
            return;

        var gain = CoinText.Gain(total);
        // The video label is tried only when the plain one differs, so a plain reward leaves the
        // credit unspent.
        if (gain != screen.rewardLabel.Text && !(gain == screen.videoRewardLabel.Text && SpendVideo()))
            faults.Add($"{total} coins were paid for a reward of '{screen.rewardLabel.Text}'");
        paid = null;
    }

    private void OnIncomeCollected(Item item, int amount)
    {
        // An item earning 50 an hour may pay from 0 to 600 coins at once.
        if (amount < 0 || amount > item.incomePerHour * 12)
            faults.Add($"'{item.key}' paid {amount} coins");
        cityIncome += amount;
    }

    private void OnCoinsChanged(int coins, int before)
    {
        var gain = coins - before;
        if (coins < 0)
            faults.Add("The balance is negative");
        else if (paid is not null)
            paid += gain;
        else if (!IsExplained(gain))
            faults.Add($"The balance changed by {gain} for no reason");
        // Collected income can explain only the next change of the balance, so it must be
        // announced before the coins arrive.
        cityIncome = 0;
    }

    /// <summary>
    /// After 120 coins of city income, a gain of 120 passes and 240 needs a video. Without income
    /// the offer window must be open, where a loss passes and anything else needs a video.
    /// </summary>
    private bool IsExplained(int gain) => cityIncome > 0
        ? gain == cityIncome || (gain == 2 * cityIncome && SpendVideo())
        : Core.UI.GetWindow<OfferWindow>() is { IsHidden: false } && (gain < 0 || SpendVideo());

    /// <summary>
    /// Returns the credit and clears it in one step, so one video pays for one reward.
    /// </summary>
    private bool SpendVideo()
    {
        (var had, hasVideoCredit) = (hasVideoCredit, false);
        return had;
    }
}
