/*
 * Runs the end of a level from one snapshot, the LevelResult taken in OnWillShow, which picks the
 * visible parts, the reward and the events sent on closing. The button methods all pass through
 * TryBeginAction, which shuts the gate that AwaitAction opens. A reward then goes through PayOut,
 * which flies the coins, waits briefly in CloseAfterPayout and ends in RewardAcquired, where the
 * screen hides and the shop or the next level follows. CompletedWithSuccess has to be set before
 * showing, since the snapshot copies it.
 */
using Brisklane.Engine.Canvas;
using Maltrove.Effects;
using Maltrove.UI;
using Offer;
using PlayerAvatar;
using Quenfold.HyperCasual;
using Tollgrove.Gameplay;
using Tollgrove.Pickup;

namespace Tollgrove.UI;

/// <summary>
/// Closes every level. After a finish it pays the reward, or a multiple of it for a video; after a failure it offers a
/// retry, or a video to go on. One of these actions runs at a time, and the first to succeed is the last.
/// </summary>
public sealed class EndGameScreen : ModalWindow, IBackRequestHandler
{
    private const string VideoRewardMultiplierKey = "VideoRewardMultiplier";
    private const string ShowVideoForContinueKey = "ShowVideoForContinue";
    private const int FirstLevelIndexWithShop = 2;

    public List<SceneObject> activeOnNormal = [];
    public List<SceneObject> activeOnBonus = [];
    public List<SceneObject> activeOnSuccess = [];
    public List<SceneObject> activeOnFailure = [];

    /// <summary>Played when the screen starts showing.</summary>
    public List<Effect?> effectList = [];

    public TextLabel? headerLabel;
    public Color successColor;
    public Color failColor;
    public Image? backgroundImage;

    /// <summary>For failure, and for success.</summary>
    public Sprite[] backgroundSprites = [];

    public Image? avatar;
    public TextLabel? levelLabel;
    public TextLabel? licenseLabel;
    public LicenseIndicator? licenseIndicator;
    public Effect? licenseCompletedEffect;
    public SceneObject? licenseCompletedParticles;
    public string licenseCompletedSoundKey = "";

    public VehicleBlueprintCollection blueprintData = null!;
    public Image carImage = null!;
    public Image carBlueprint = null!;
    public Image? glowImage;
    public TextLabel progressLabel = null!;

    /// <summary>The vehicle starts to fill in when this has played.</summary>
    public Effect? carSlideEffect;

    public string vehicleUnlockedSoundKey = "";

    [Pickup.PickupSelector] public string pickupType = "";
    public TextLabel scoreLabel = null!;
    public TextLabel rewardLabel = null!;
    public TextLabel bonusRewardLabel = null!;
    public TextLabel videoRewardLabel = null!;
    public string coinSoundKey = "";
    public ParticleMovement particles = null!;

    /// <summary>Where the coins of the plain reward start, and those of the video bonus.</summary>
    public LayoutRect[] particleSources = [];

    public Button videoBonusButton = null!;
    public Button videoContinueButton = null!;
    public Button nextLevelButton = null!;
    public Button retryButton = null!;

    private readonly RewardedVideo video = new();
    private LicensePresenter license = null!;
    private GameManagerHook? hook;
    private LevelResult result = null!;
    /// <summary>
    /// Kept in a field so that OnWillHide and OnApplicationQuit can settle it. It is not cleared
    /// after a payout, so Settle can be called again on one that is already done and must not
    /// credit it twice.
    /// </summary>
    private Payout? payout;
    /// <summary>
    /// The gate for all actions: opened by AwaitAction, shut by TryBeginAction and on hiding. The
    /// buttons' Interactable state follows it except in RewardAcquired, which enables the buttons
    /// while the gate stays shut.
    /// </summary>
    private bool takesActions;
    private bool adsToContinueWatched;
    private bool canShowVideoButton;
    private int rewardForLevel;
    private int rewardMultiplier = 3;

    /// <summary>Coins have landed in the balance.</summary>
    public event Action? ScoreRaised;

    /// <summary>The vehicle's picture has filled in completely.</summary>
    public event Action? VehicleUnlocked;

    /// <summary>The mode. Set it before showing the screen.</summary>
    public bool CompletedWithSuccess { get; set; }

    private static WalletService Wallet => Core.GetService<WalletService>()!;

    public void AcquireReward()
    {
        if (TryBeginAction())
            PayOut(rewardForLevel, particleSources[0]);
    }

    /// <summary>
    /// The product is worked out when the video has been watched, not when the button is pressed. A
    /// reward of 400 at the initial multiplier of 3 pays 1200 in place of the 400, not on top of
    /// it.
    /// </summary>
    public void AcquireBonus() =>
        Watch("VIDEO_REWARD", () => PayOut(rewardForLevel * rewardMultiplier, particleSources[1]));

    public void ShowVideoForContinue() => Watch("VIDEO_CONTINUE", () =>
    {
        // Outlives this showing: the failure event does not carry it, but a later success in the
        // same level reports it. OnLevelLoaded clears it for the next level.
        adsToContinueWatched = true;
        Hide();
        LifeManager.Instance?.Heal();
        GameManager.Instance?.Resume();
    });

    public void Retry()
    {
        if (!TryBeginAction())
            return;

        Hide();
        GameManager.RestartLevel();
    }

    /// <summary>Ignored: closing would drop the reward, and leave nothing loading.</summary>
    public void ProcessBackRequest()
    {
    }

    /// <summary>
    /// A level without a finish gives null and so 0 coins, while a finish with an Unknown score
    /// still gives 50.
    /// </summary>
    public int GetParkingScore() =>
        LevelReward.ForParking((ParkingScore?)GameManager.Instance?.ParkingFinish?.ParkingAreaScore);

    public void GatherAllEffects() => effectList = [.. GetAllInChildren<Effect>()];

    /// <summary>
    /// Handed to Payout as its way to credit coins. Balance and label are updated before the event,
    /// so listeners see the new amount.
    /// </summary>
    public void AddToScore(int value)
    {
        Wallet.Currency += value;
        scoreLabel.Text = CoinText.Amount(Wallet.Currency);
        ScoreRaised?.Invoke();
    }

    public void SetButtonsEnable(bool state) =>
        videoBonusButton.Interactable = videoContinueButton.Interactable =
            nextLevelButton.Interactable = retryButton.Interactable = state;

    public void RewardAcquired()
    {
        SetButtonsEnable(true);
        Hide();
        // Uses the index from the snapshot, as the progression may have moved on. Indexes 0 and 1
        // go straight to the next level; from index 2, the third level, the shop opens if its
        // window exists and it has offers.
        if (result.Index >= FirstLevelIndexWithShop
            && Core.UI.GetWindow<OfferWindow>() is { } shop
            && Core.GetService<OfferSystem>()!.HasOffersToShow())
        {
            shop.Show();
        }
        else
        {
            GameManager.LoadNextLevel();
        }
    }

    public void AnimateProgress()
    {
        // The slide effect also plays out after a failure, or may finish once the screen is gone;
        // neither should start the count.
        if (CompletedWithSuccess && IsActive)
            StartRoutine(license.CountUp(result, VehicleUnlocked));
    }

    public void RemoteConfigFetchedSuccessful()
    {
        // The pattern rejects null and empty text, so a missing value leaves the flag alone. Any
        // text but "true", in whatever case, switches the video buttons off.
        if (RemoteConfigBridge.GetValueForKey(ShowVideoForContinueKey) is [_, ..] text)
            canShowVideoButton = text.Equals("TRUE", StringComparison.OrdinalIgnoreCase);
        if (RemoteConfigBridge.TryGetInt(VideoRewardMultiplierKey, out var multiplier)
            && RemoteRange.RewardMultiplier.Admits(VideoRewardMultiplierKey, multiplier))
        {
            rewardMultiplier = multiplier;
        }
    }

    protected override void Initialize()
    {
        base.Initialize();
        license = new LicensePresenter(this);
        hook = GameManagerHook.LevelLoaded(OnLevelLoaded);
        carSlideEffect?.PlayFinished += AnimateProgress;
        RemoteConfigBridge.RemoteConfigFetchedSuccessfulEvent += RemoteConfigFetchedSuccessful;
        // The configuration may have arrived before this window subscribed, and then the event
        // alone would not deliver it.
        if (RemoteConfigBridge.ConfigFetched)
            RemoteConfigFetchedSuccessful();
    }

    protected override void Deinitialize()
    {
        base.Deinitialize();
        hook?.Remove();
        carSlideEffect?.PlayFinished -= AnimateProgress;
        RemoteConfigBridge.RemoteConfigFetchedSuccessfulEvent -= RemoteConfigFetchedSuccessful;
    }

    protected override void OnWillShow()
    {
        base.OnWillShow();
        // Has to come first: ShowMode, the licence and OnWillHide all read this snapshot.
        result = LevelResult.OfCurrentLevel(CompletedWithSuccess);
        ShowMode();
        ShowReward();
        license.Prepare(result);
        if (Core.GetService<AvatarService>()?.Sprite is { } picture)
            avatar?.Sprite = picture;
        // Runs after ShowMode, which switches parts on and off, so that effects on objects it has
        // just switched off are skipped. Stop comes before Play to restart an effect left over
        // from an earlier showing.
        foreach (var effect in effectList.Where(effect => effect is { SceneObject.ActiveSelf: true }))
        {
            effect!.Stop();
            effect.Play();
        }

        AwaitAction();
    }

    protected override void OnShown()
    {
        base.OnShown();
        if (result.IsBonus)
            StartRoutine(CountBonusCoins());
        license.Reveal(result);
    }

    protected override void OnWillHide()
    {
        base.OnWillHide();
        takesActions = false;
        // Settles before the events and the advert, so a payout cut short by hiding is dealt with
        // first.
        payout?.Settle();
        result.SendEvents(adsToContinueWatched);
        AdsManager.Instance?.TryShowInterstitial(result.Success ? "CONTINUE" : "RESTART_FAIL");
    }

    protected override void OnFrame() => license.TurnGlow();

    protected override void OnApplicationQuit() => payout?.Settle();

    private void OnLevelLoaded()
    {
        adsToContinueWatched = false;
        license.Preload();
    }

    private void ShowMode()
    {
        var success = result.Success;
        // The order matters for a part listed twice: the success and failure lists run last and
        // override the normal and bonus ones.
        activeOnNormal.ForEach(part => part.SetActive(!result.IsBonus));
        activeOnBonus.ForEach(part => part.SetActive(result.IsBonus));
        activeOnSuccess.ForEach(part => part.SetActive(success));
        activeOnFailure.ForEach(part => part.SetActive(!success));
        nextLevelButton.SceneObject.SetActive(success);
        retryButton.SceneObject.SetActive(!success);
        videoBonusButton.SceneObject.SetActive(success && canShowVideoButton);
        videoContinueButton.SceneObject.SetActive(
            !success && canShowVideoButton && GameManager.Instance is { CanContinue: true });
        headerLabel?.Text = success ? "LEVEL COMPLETED!" : "LEVEL FAILED!";
        headerLabel?.OutlineColor = success ? successColor : failColor;
        backgroundImage?.Sprite = backgroundSprites[success ? 1 : 0];
    }

    private void ShowReward()
    {
        var tier = Settings.Instance.GetCalculatedCurrentTier();
        var pickups = PickupManager.Instance?.GetItemsCount(pickupType) ?? 0;
        // For tier 2 with 3 hearts, 4 pickups and a perfect stop this is 2 * (150 + 20 + 200) =
        // 740. The amount is stored, so the labels and PayOut work from the same figure. A missing
        // manager counts as 0.
        rewardForLevel = LevelReward.For(tier, LifeManager.Instance?.CurrentHealth ?? 0, pickups, GetParkingScore());
        levelLabel?.Text = $"TIER {tier}";
        scoreLabel.Text = CoinText.Amount(Wallet.Currency);
        rewardLabel.Text = CoinText.Gain(rewardForLevel);
        videoRewardLabel.Text = CoinText.Gain(rewardForLevel * rewardMultiplier);
        bonusRewardLabel.Text = CoinText.Gain(0);
    }

    private IEnumerator<Wait> CountBonusCoins()
    {
        const float seconds = 1.5f;
        yield return Yielders.Get(1f);
        Core.Audio.Play(coinSoundKey);
        // Changes only the label, not the balance. A reward of 300 reads 100 after 0.5 of the 1.5
        // seconds. The loop ends before the full amount, so the line after it writes the exact
        // one.
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            bonusRewardLabel.Text = CoinText.Gain((int)(rewardForLevel * elapsed / seconds));
            yield return Wait.NextFrame;
        }

        bonusRewardLabel.Text = CoinText.Gain(rewardForLevel);
    }

    private void AwaitAction() => SetButtonsEnable(takesActions = true);

    /// <summary>
    /// Tests and shuts the gate in one go: the first caller gets true, and others get false until
    /// AwaitAction runs. This stops a second tap from paying or loading twice.
    /// </summary>
    private bool TryBeginAction()
    {
        if (!takesActions)
            return false;

        SetButtonsEnable(takesActions = false);
        return true;
    }

    private void Watch(string placement, Action watched)
    {
        // The gate is shut before the video is requested. AwaitAction goes along as the callback
        // that opens it again, so the player can choose anew.
        if (TryBeginAction())
            video.Show(placement, watched, AwaitAction);
    }

    private void PayOut(int amount, LayoutRect source)
    {
        particles.SetSourceTransform(source);
        payout = new Payout(amount, AddToScore);
        payout.Fly(particles, rewardForLevel, () => StartRoutine(CloseAfterPayout()));
    }

    private IEnumerator<Wait> CloseAfterPayout()
    {
        // Counts real time, so a slowed or stopped time scale does not hold up the closing.
        yield return Wait.RealSeconds(0.25f);
        RewardAcquired();
    }
}
