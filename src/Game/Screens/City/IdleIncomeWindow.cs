/*
 * Shows the wallet's balance and offers to collect all waiting income at once. The income
 * service's events switch the button on when coins appear and off when none are left. CollectAll
 * shows a video with PayAll as its callback, and PayAll credits the wallet, whose change event
 * then makes the text count up to the new balance. The number on display is kept separately from
 * the balance, so that counting can start from what the player sees.
 */
using System.Globalization;
using Brisklane.Engine.Canvas;
using Collectibles;
using IdleIncome;
using Maltrove.Effects;
using Maltrove.UI;
using Quenfold.HyperCasual;

namespace Tollgrove.UI;

/// <summary>The city's HUD: the balance, and a button that collects every income doubled for a video.</summary>
public sealed class IdleIncomeWindow : HudWindow
{
    private const float CountingTime = 2f;

    public TextLabel currencyText = null!;
    public string currencyFormat = "{0:N0}";

    /// <summary>An effect on it highlights it while there is income.</summary>
    public Button collectAllButton = null!;

    public int collectAllMultiplier = 2;
    public string coinsCounterKey = "CoinsCounter";

    private readonly RewardedVideo video = new();
    private IdleIncomeService incomeService = null!;
    private WalletService wallet = null!;
    private Effect? collectAllEffect;
    private int currentDisplayedValue;
    private Routine? currencyAnimation;

    public void CollectAll() => video.Show("COLLECT_ALL_INCOME", PayAll);

    protected override void Initialize()
    {
        base.Initialize();
        incomeService = Core.GetService<IdleIncomeService>()!;
        incomeService.IncomeCollected += OnIncomeCollected;
        incomeService.GeneratedIncomeChanged += OnIncomeGenerated;
        wallet = Core.GetService<WalletService>()!;
        wallet.CurrencyProperty.ValueChanged += OnBalanceChanged;
        collectAllEffect = collectAllButton.Get<Effect>();
        Display(wallet.Currency);
    }

    protected override void Deinitialize()
    {
        base.Deinitialize();
        incomeService.IncomeCollected -= OnIncomeCollected;
        incomeService.GeneratedIncomeChanged -= OnIncomeGenerated;
        wallet.CurrencyProperty.ValueChanged -= OnBalanceChanged;
    }

    protected override void OnWillShow()
    {
        base.OnWillShow();
        Display(wallet.Currency);
        // Starts from a disabled button, since the income may have been collected while the window
        // was hidden.
        collectAllButton.Interactable = false;
        if (incomeService.HasIncomeToCollect())
            OfferCollection();
    }

    private void PayAll()
    {
        // The multiplier applies to the sum of all incomes: 150 waiting coins pay 300 by default.
        var payout = incomeService.CollectAll() * collectAllMultiplier;
        wallet.Currency += payout;
        Core.Data.SaveAll();
        Pivora.SendEvent("idle_all", new Dictionary<string, object> { ["value"] = payout });
    }

    private void OfferCollection()
    {
        collectAllButton.Interactable = true;
        collectAllEffect?.Play();
    }

    private void OnIncomeGenerated(Item item, int amount)
    {
        // Checking the button first keeps the highlight from restarting with each new coin.
        if (amount > 0 && !collectAllButton.Interactable)
            OfferCollection();
    }

    private void OnIncomeCollected(Item item, int amount)
    {
        // Collecting one income is no reason to withdraw the offer while another still holds
        // coins.
        if (incomeService.HasIncomeToCollect())
            return;

        collectAllButton.Interactable = false;
        if (collectAllEffect is { IsPlaying: false })
            collectAllEffect.PlayReverse();
    }

    private void OnBalanceChanged(int balance)
    {
        // No counting on a hidden label; OnWillShow writes the current balance when the window
        // comes back.
        if (!currencyText.Exists() || !currencyText.SceneObject.ActiveInHierarchy)
            return;

        // Two counts at once would both write the label, so the running one ends and the new one
        // goes on from the number it had reached.
        StopRoutine(currencyAnimation);
        currencyAnimation = StartRoutine(CountTo(balance));
    }

    private IEnumerator<Wait> CountTo(int target)
    {
        var (start, from) = (Time.UnscaledNow, currentDisplayedValue);
        Core.Audio.Play(coinsCounterKey);
        while (Time.UnscaledNow < start + CountingTime)
        {
            // Unscaled time keeps the count at two seconds whatever the game speed. From 100 to
            // 300, half a second in shows 150.
            Display((int)Scalar.Lerp(from, target, (Time.UnscaledNow - start) / CountingTime));
            yield return Wait.NextFrame;
        }

        // The last frame of the loop falls short of the full time, so the exact target is written
        // here.
        Display(target);
    }

    private void Display(int value)
    {
        currentDisplayedValue = value;
        currencyText.Text = string.Format(CultureInfo.InvariantCulture, currencyFormat, value);
    }
}
