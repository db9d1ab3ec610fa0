/*
 * Runs videos, interstitials and banners through one SDK, each with its own ad unit id. Initialize
 * registers the units and starts the SDK, and the first loads wait for its Initialized event.
 * Later signals reach the three signal overrides, which adjust them, pass them to the base class
 * and, for videos and interstitials, arrange the next load. Both of these keep their own failure
 * count, which sets the pause before a retry.
 */
using Quenfold.Native;

namespace Quenfold.HyperCasual;

/// <summary>
/// Adverts through the alternative mediation SDK. A load that fails is retried after a growing pause.
/// </summary>
public sealed class AltMediationProvider : MediationProvider
{
    /// <summary>
    /// AdImpressionTracker compares records with this text to choose the server path, so a change
    /// here also changes where and under what name impressions are reported.
    /// </summary>
    public const string AdMediationName = "MoPub";

    private const double NoLocation = 99999;
    private const float RetryStepSeconds = 2f;

    private readonly IAltMediationSdk sdk = PhoneServices.Current.AltMediation;
    private string rewardedId = "";
    private string interstitialId = "";
    private string bannerId = "";
    private bool autoInterstitialCaching;
    /// <summary>
    /// True from a video request until it loads or fails, so that repeated calls to
    /// IsVideoAvailable don't pile up requests.
    /// </summary>
    private bool whileVideoCaching;
    private int videoFailCount;
    private int interstitialFailCoint;

    protected override string MediationName => AdMediationName;

    protected override bool IsSdkRunning => sdk.IsInitialized;

    /// <summary>The ids are the ad units of videos, interstitials and banners, in that order.</summary>
    public override void Initialize(IReadOnlyList<string> ids, bool autoInterstitialCaching)
    {
        // The list needs at least three ids; a shorter one throws at the next line.
        Connect(sdk);
        (rewardedId, interstitialId, bannerId) = (ids[0], ids[1], ids[2]);
        this.autoInterstitialCaching = autoInterstitialCaching;
        ChangeConsent(Consent);
        // Attached before the SDK is started, so that the signal can't be missed.
        sdk.Initialized += OnSdkInitializedEvent;
        PhoneServices.Current.Attribution.EnableAdRevenue();
        sdk.LoadPlugins(AdType.banner, bannerId);
        sdk.LoadPlugins(AdType.interstitial, interstitialId);
        sdk.LoadPlugins(AdType.rewarded, rewardedId);
        sdk.Initialize(AltMediationConfigurator.GetConfiguration(rewardedId));
    }

    /// <summary>
    /// Also a trigger: once the SDK runs, a false answer starts a load, so asking again later can
    /// give true. Before that it is false and requests nothing.
    /// </summary>
    public override bool IsVideoAvailable(string placement)
    {
        if (!IsSdkRunning)
            return false;

        var isAvailable = sdk.HasAd(AdType.rewarded, rewardedId);
        if (!isAvailable)
            LoadRewarded();
        return isAvailable;
    }

    protected override bool HasInterstitial() => sdk.HasAd(AdType.interstitial, interstitialId);

    protected override void RequestInterstitial() => sdk.RequestInterstitial(interstitialId);

    protected override void Play(AdType format, string placement)
    {
        if (format == AdType.rewarded)
            RaiseVideoRequest();
        sdk.Show(format, format == AdType.rewarded ? rewardedId : interstitialId);
    }

    protected override void RequestBanner() => sdk.RequestBanner(bannerId, 320, 50);

    protected override void SetBannerVisible(bool visible) => sdk.SetBannerVisible(bannerId, visible);

    protected override void DestroyBanner() => sdk.DestroyBanner(bannerId);

    protected override void OnImpression(ImpressionData data)
    {
        ImpressionTracker.TrackImpression(data.Fields, AdMediationName, data.Revenue);
        LogImpression(data, AdMediationName, data.Currency);
    }

    // This SDK has one word for both failures, so what ended is told by whether an interstitial was on screen.
    protected override void OnInterstitialSignal(AdSignal signal)
    {
        // A load can land while another interstitial is on screen, and still ends the run of failures.
        if (signal == AdSignal.Loaded)
            interstitialFailCoint = 0;

        var failed = signal is AdSignal.LoadFailed or AdSignal.ShowFailed;
        // With an interstitial on screen, either failure means that the show failed, and no retry
        // is arranged here.
        if (IsAdShow)
        {
            base.OnInterstitialSignal(failed ? AdSignal.ShowFailed : signal);
            return;
        }

        // With none on screen, a close reaches the base class as a failed load too, but just the
        // two failure signals lead to a retry.
        base.OnInterstitialSignal(failed || signal == AdSignal.Closed ? AdSignal.LoadFailed : signal);
        if (failed)
            LoadAdAfterFail(interstitialFailCoint, () => interstitialFailCoint++, LoadInterstitial);
    }

    protected override void OnVideoSignal(AdSignal signal)
    {
        // Must precede the switch, because LoadRewarded returns at once while the flag is set.
        whileVideoCaching &= signal is not (AdSignal.Loaded or AdSignal.LoadFailed);
        base.OnVideoSignal(signal);
        switch (signal)
        {
            case AdSignal.Loaded:
                videoFailCount = 0;
                break;
            case AdSignal.LoadFailed:
                // The count is passed as it stands before this failure, and goes up when the retry
                // runs.
                LoadAdAfterFail(videoFailCount, () => videoFailCount++, LoadRewarded);
                break;
            case AdSignal.Closed:
                // The next video is requested as soon as the frame in which this one closed is
                // over.
                this.AtEndOfFrame(LoadRewarded);
                break;
            case AdSignal.Expired:
                LoadRewarded();
                break;
        }
    }

    protected override void OnBannerSignal(AdSignal signal)
    {
        // A loaded banner is on screen for a moment even when the game no longer wants it.
        if (signal == AdSignal.Loaded)
            RaiseBannerShow();
        base.OnBannerSignal(signal);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        sdk.Initialized -= OnSdkInitializedEvent;
    }

    private void OnSdkInitializedEvent()
    {
        sdk.SetPartnerConsent(Consent);
        // Without automatic caching the first interstitial isn't requested here, whereas a video
        // is in either case.
        if (autoInterstitialCaching)
            this.AtEndOfFrame(LoadInterstitial);
        LoadRewarded();
    }

    private void LoadRewarded()
    {
        if (whileVideoCaching)
            return;

        whileVideoCaching = true;
        sdk.RequestRewardedVideo(rewardedId, NoLocation, NoLocation);
    }

    /// <summary>
    /// The pause is 2 seconds times the earlier failures: 0, 2, 4, then 6. The joined delegate
    /// counts first and loads second, so a load that fails at once already finds the higher count.
    /// </summary>
    private void LoadAdAfterFail(int failures, Action countFailure, Action load) =>
        this.After(Wait.RealSeconds(RetryStepSeconds * failures), countFailure + load);
}
