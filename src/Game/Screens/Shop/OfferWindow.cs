/*
 * Runs the shop's visit from showing to the next level. OnWillShow deals the current offers to the
 * cards, and OnShown has them load their models. Cards send presses back to Purchase; the offer
 * system reports success through an event, which marks the matching cards as sold. The isOpen flag
 * and the pending video together decide whether input counts. Both ways out end in Leave, and
 * hiding the window moves the offer system on to the next offers.
 */
using Brisklane.Engine.Canvas;
using Maltrove;
using Maltrove.UI;
using Offer;
using Tollgrove.Gameplay;

namespace Tollgrove.UI;

/// <summary>
/// The shop between two levels, with a card for each channel of offers. Until the welcome offers are owned it has a
/// single button, which takes them all. Leaving it loads the next level.
/// </summary>
public sealed class OfferWindow : ModalWindow, IBackRequestHandler
{
    public const string NotEnoughMoneyPopupKey = "NotEnoughMoney";

    /// <summary>
    /// Names the counting routine so that a newer balance can stop it.
    /// </summary>
    private const string CountRoutine = "Count";

    public TextLabel header = null!;
    public List<OfferUI> offerUIElements = [];
    public TextLabel currencyLabel = null!;
    public Button videoRewardButton = null!;
    public TextLabel videoRewardLabel = null!;
    public Button standardCloseButton = null!;
    public Button welcomeButton = null!;

    private readonly RewardedVideo video = new();
    private OfferSystem offerSystem = null!;
    private WalletService wallet = null!;
    private TextLabel standardCloseButtonText = null!;
    /// <summary>
    /// Read once per showing, so the amount paid is the one on the button.
    /// </summary>
    private int rewardForVideo;
    private bool isOpen;

    /// <summary>Leaving or buying during a video would pull its offer from under it.</summary>
    private bool TakesActions => isOpen && !video.IsPending;

    public void Purchase(string channel, Offer.Offer item)
    {
        if (!TakesActions)
            return;

        // Checked first for all offers, so one paid by video also has to pass it.
        if (!offerSystem.CanAffordPurchase(item))
            Core.UI.GetWindow(NotEnoughMoneyPopupKey)?.Show();
        else if (offerSystem.IsPurchasableForVideo(item))
            video.Show("BUY_OFFER", () => offerSystem.PurchaseOffer(channel, item));
        else
            offerSystem.PurchaseOffer(channel, item);
    }

    public void AddCurrencyForVideo()
    {
        if (TakesActions)
            video.Show("CurrencyForVideo", () => AddCurrency(rewardForVideo));
    }

    public void AddCurrency(int amount)
    {
        wallet.Currency += amount;
        Log.InfoFormat("Wallet current currency amount: '{0}'", wallet.Currency);
        Core.Data.SaveAllImmediately();
    }

    public void BuyWelcomeOffer()
    {
        if (!TakesActions)
            return;

        // Each card comes back through Purchase, which ignores it unless isOpen is still true. The
        // flag may therefore fall only after this loop.
        offerUIElements.ForEach(card => card.Purchase());
        welcomeButton.Interactable = isOpen = false;
        // Runs on the frame host and so does not depend on the window staying active; the routine
        // checks for itself that the window is still visible.
        Core.FrameHost.StartRoutine(LeaveAfterWelcome());
    }

    /// <summary>What the close button does.</summary>
    public void Close()
    {
        if (TakesActions)
            Leave();
    }

    public void ProcessBackRequest()
    {
        // The close button is hidden until the welcome offers are owned, and the back key is then
        // ignored as well.
        if (standardCloseButton.SceneObject.ActiveSelf)
            Close();
    }

    public void LoadNextLevel() => GameManager.LoadNextLevel();

    public void RefreshContent()
    {
        // The window is already showing, so the models are loaded right here instead of in
        // OnShown.
        DealCards(interactable: true);
        offerUIElements.ForEach(card => card.LoadContent());
    }

    protected override void Initialize()
    {
        base.Initialize();
        offerSystem = Core.GetService<OfferSystem>()!;
        wallet = Core.GetService<WalletService>()!;
        // Inactive children are included, as the button may be hidden at this point.
        standardCloseButtonText = standardCloseButton.GetInChildren<TextLabel>(includeInactive: true)!;
        offerSystem.PurchaseSuccess += OnPurchaseSuccess;
        wallet.CurrencyProperty.ValueChanged += UpdatePriceStatus;
        wallet.CurrencyProperty.ValueChangedFrom += UpdateCurrencyStatus;
        Focused += OnWindowFocused;
        Unfocused += OnWindowUnfocused;
        offerUIElements.ForEach(card => card.onSoldOutCompleted += SoldOutCompleted);
    }

    protected override void Deinitialize()
    {
        // Mirrors Initialize: a handler added there has to be removed here, or it would still be
        // called after the window is gone.
        offerSystem.PurchaseSuccess -= OnPurchaseSuccess;
        wallet.CurrencyProperty.ValueChanged -= UpdatePriceStatus;
        wallet.CurrencyProperty.ValueChangedFrom -= UpdateCurrencyStatus;
        Focused -= OnWindowFocused;
        Unfocused -= OnWindowUnfocused;
        offerUIElements.ForEach(card => card.onSoldOutCompleted -= SoldOutCompleted);
        base.Deinitialize();
    }

    protected override void OnWillShow()
    {
        base.OnWillShow();
        isOpen = true;
        currencyLabel.Text = CoinText.Amount(wallet.Currency);
        rewardForVideo = offerSystem.GetRewardForVideo();
        videoRewardLabel.Text = $"GET\n+{rewardForVideo}{CoinText.Coin}";

        var isWelcomed = offerSystem.WelcomeOffersCompleted();
        header.Text = isWelcomed ? "SPECIAL OFFERS" : "UNLOCKED!";
        standardCloseButton.SceneObject.SetActive(isWelcomed);
        videoRewardButton.SceneObject.SetActive(isWelcomed);
        welcomeButton.SceneObject.SetActive(!isWelcomed);
        welcomeButton.Interactable = true;
        // Before the welcome offers are owned the cards only display; the welcome button buys for
        // them.
        DealCards(interactable: isWelcomed);
    }

    protected override void OnShown()
    {
        base.OnShown();
        offerUIElements.ForEach(card => card.LoadContent());
    }

    protected override void OnWillHide()
    {
        base.OnWillHide();
        isOpen = false;
        // Happens at every hide, whether or not anything was bought.
        offerSystem.GetNextOffers();
    }

    private void DealCards(bool interactable)
    {
        var currentOffers = offerSystem.GetCurrentOffers();
        foreach (var card in offerUIElements)
            card.Initialize(this, currentOffers, offerSystem.GetModelDirectoryPath(), interactable);
        // Sets the close button's text for the new cards, though nothing has been sold.
        SoldOutCompleted();
    }

    private void Leave()
    {
        // Falls before the hide, so a second press meanwhile cannot load another level.
        isOpen = false;
        Hide();
        LoadNextLevel();
    }

    private IEnumerator<Wait> LeaveAfterWelcome()
    {
        // Leaves time for the sale on the cards: 0.5 seconds to shrink the model and 1 to stamp
        // it.
        yield return Yielders.Get(1.75f);
        if (IsVisible)
            Leave();
    }

    private void OnPurchaseSuccess(Offer.Offer offer)
    {
        // SoldOut clears the offer this filter tests, which does no harm because the list itself
        // does not change.
        foreach (var card in offerUIElements.Where(card => card.CurrentOffer == offer))
            card.SoldOut();
    }

    /// <summary>
    /// One unsold card among three gives "MISS OUT"; with no offers at all it is "CONTINUE".
    /// </summary>
    private void SoldOutCompleted() => standardCloseButtonText.Text =
        offerUIElements.TrueForAll(card => card.CurrentOffer is null) ? "CONTINUE" : "MISS OUT";

    private void OnWindowFocused() => offerUIElements.ForEach(card => card.OnFocus(true));

    private void OnWindowUnfocused() => offerUIElements.ForEach(card => card.OnFocus(false));

    private void UpdatePriceStatus(int balance) => offerUIElements.ForEach(card => card.UpdatePriceStatus());

    private void UpdateCurrencyStatus(int currentValue, int lastValue)
    {
        // While inactive the label can wait, as OnWillShow writes the full balance.
        if (!IsActive)
            return;

        // Two counts at once would write different amounts to the same label.
        StopRoutine(CountRoutine);
        StartRoutine(CoinText.Count(currencyLabel, lastValue, currentValue), CountRoutine);
    }
}
