using Brisklane.Engine.Sound;
using Maltrove;
using Quenfold.HyperCasual;

namespace Tollgrove;

/// <summary>
/// Stands between the screens and the SDK: it paces interstitials and the rate-me window, shows rewarded videos, and
/// silences the game during an advert.
/// </summary>
public sealed class AdsManager : ICoreService
{
    private readonly Dictionary<string, int> interstitialAdPlacementCounter = [];
    private AdsSettings settings = null!;
    private Action? onSuccess;
    private Action? onFail;
    private float lastInterstitialAdTime;
    private int interstitialAdCounter;

    public static AdsManager? Instance { get; private set; }

    public bool IsInitialized { get; private set; }

    /// <summary>The player's first run, until its first interstitial.</summary>
    public bool IsFirstSession { get; set; }

    public bool IsInReview => settings.reviewModeVersion.Value != "0";

    public string RateMeVersion => settings.rateMeVersion.Value;

    /// <summary>Set once the player has gone to rate the game.</summary>
    public SmartProperty<bool> RateMeShown => settings.rateMeShown;

    /// <summary>A video has been asked for, and its outcome has not come yet.</summary>
    internal bool IsVideoPending { get; private set; }

    private bool EitherIntervalSuffices =>
        "or".Equals(settings.interstitialAdIntervalDependency.Value, StringComparison.OrdinalIgnoreCase);

    public void Initialize()
    {
        if (IsInitialized)
            return;

        settings = new AdsSettings();
        var neverStarted = Core.Data.GetProperty("IsFirstSession", true)!;
        (IsFirstSession, neverStarted.Value) = (neverStarted.Value, false);
        lastInterstitialAdTime = Time.Now;

        Pivora.VideoDisplayEvent += MuteSound;
        Pivora.VideoCancelEvent += OnVideoCancelEvent;
        Pivora.VideoFailEvent += OnVideoFailEvent;
        Pivora.VideoSuccessEvent += OnVideoSuccessEvent;
        Pivora.InterstitialDisplayEvent += MuteSound;
        Pivora.InterstitialCloseEvent += RestoreSound;
        Pivora.InterstitialFailEvent += RestoreSound;
        RemoteConfigBridge.RemoteConfigFetchedSuccessfulEvent += RemoteConfigFetched;

        // After a framework restart the fetch is long past, and the profile may be another.
        if (RemoteConfigBridge.ConfigFetched)
            RemoteConfigFetched();
        (Instance, IsInitialized) = (this, true);
    }

    public void Deinitialize()
    {
        if (!IsInitialized)
            return;

        Pivora.VideoDisplayEvent -= MuteSound;
        Pivora.VideoCancelEvent -= OnVideoCancelEvent;
        Pivora.VideoFailEvent -= OnVideoFailEvent;
        Pivora.VideoSuccessEvent -= OnVideoSuccessEvent;
        Pivora.InterstitialDisplayEvent -= MuteSound;
        Pivora.InterstitialCloseEvent -= RestoreSound;
        Pivora.InterstitialFailEvent -= RestoreSound;
        RemoteConfigBridge.RemoteConfigFetchedSuccessfulEvent -= RemoteConfigFetched;
        if (RemoteConfigBridge.ConfigFetched)
            RemoteConfigFetched();
        (Instance, IsInitialized, IsVideoPending) = (null, false, false);
    }

    /// <summary>
    /// Counts the request, and shows an interstitial when one is due. Pacing then starts over, shown or not.
    /// </summary>
    public void TryShowInterstitial(string placement)
    {
        if (IsInReview)
            return;

        var countIsDue = CountRequest(placement) >= settings.interstitialAdFrequencyInterval;
        var timeIsDue = Time.Now >= lastInterstitialAdTime + settings.interstitialAdTimeInterval;
        if (!(EitherIntervalSuffices ? countIsDue || timeIsDue : countIsDue && timeIsDue))
            return;

        Pivora.ShowInterstitial(placement);
        ResetPacing();
        IsFirstSession = false;
    }

    /// <summary>The callbacks replace those of the last request, and stay until the next.</summary>
    public void ShowVideo(string placement, Action? success, Action? fail)
    {
        (onSuccess, onFail, IsVideoPending) = (success, fail, true);
        Pivora.ShowRewarded(placement);
    }

    public bool IsVideoAvailable(string placement) => Pivora.IsRewardedReady(placement);

    /// <summary>Whether the current level is one of the rate-me levels. A yes is remembered.</summary>
    public bool CanShowRateMe()
    {
        if (IsInReview || !settings.rateMeEnabled || settings.rateMeShown)
            return false;

        var level = Settings.Instance.levelIndex + 1;
        var sinceFirst = level - settings.rateMeFirstShow;
        var interval = settings.rateMeInterval.Value;
        var isDue = sinceFirst == 0
            ? settings.rateMeLastShow.Value != level
            : interval > 0 && sinceFirst >= interval && sinceFirst % interval == 0;
        if (isDue)
            settings.rateMeLastShow.Value = level;
        return isDue;
    }

    public void SetSoundEnabled(bool state) => SoundListener.Volume = state ? 1f : 0f;

    public void MuteSound() => SetSoundEnabled(false);

    public void RestoreSound() => SetSoundEnabled(true);

    /// <summary>The number of requests that count towards the next interstitial. A newcomer's count for less.</summary>
    private int CountRequest(string placement)
    {
        interstitialAdCounter++;
        if (!IsFirstSession)
            return interstitialAdCounter;

        if (EitherIntervalSuffices)
            lastInterstitialAdTime = Time.Now;

        var atPlacement = interstitialAdPlacementCounter.GetValueOrDefault(placement) + 1;
        interstitialAdPlacementCounter[placement] = atPlacement;
        var count = Math.Min(interstitialAdCounter, atPlacement);
        return count < settings.interstitialAdFirstShowAtPlacement ? 0 : count;
    }

    private void ResetPacing() => (interstitialAdCounter, lastInterstitialAdTime) = (0, Time.Now);

    private void RemoteConfigFetched()
    {
        settings.ApplyRemoteValues();
        lastInterstitialAdTime = MathF.Max(lastInterstitialAdTime, Time.Now);
    }

    private void OnVideoSuccessEvent()
    {
        IsVideoPending = false;
        if (settings.rvResetIntQueue)
            ResetPacing();
        RestoreSound();
        onSuccess?.Invoke();
    }

    private void OnVideoFailEvent()
    {
        IsVideoPending = false;
        RestoreSound();
        onFail?.Invoke();
    }

    private void OnVideoCancelEvent()
    {
        IsVideoPending = false;
        try
        {
            onFail?.Invoke();
        }
        finally
        {
            RestoreSound();
        }
    }
}
