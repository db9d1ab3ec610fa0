/*
 * Turns the placeholder player's signals into the messages that DeviceMakerAdsComponent receives.
 * Loads and full-screen shows go to the player, and its signals come back through Relay, which
 * picks the messages and sends them to the object named by MessageTarget. Showing or hiding a
 * banner raises no signal, so Show and HideBanner send their own message afterwards.
 */
using Quenfold.HyperCasual;
using static Quenfold.HyperCasual.DeviceMakerMessage;

namespace Quenfold.Local;

/// <summary>The placeholder player as the device maker's advert plug-in.</summary>
public sealed class LocalDeviceMakerAds : IDeviceMakerAdsPlugin
{
    private bool wasRewarded;

    public string MessageTarget => "core_device_maker_ads";

    private static PlaceholderPlayer Player => PlaceholderPlayer.Current;

    /// <summary>
    /// Call it once, since a second subscription would send every message twice. The identifiers
    /// are not used.
    /// </summary>
    public void Initialize(string interstitialId, string videoId, string bannerId) => Player.Signalled += Relay;

    public void Load(AdType format) => Player.Load(format);

    public bool IsLoading(AdType format) => Player.IsLoading(format);

    public bool IsLoaded(AdType format) => Player.IsLoaded(format);

    public bool IsRewardedVideoShown() => Player.Showing == AdType.rewarded;

    public void Show(AdType format)
    {
        if (format != AdType.banner)
        {
            Player.Show(format);
            return;
        }

        // The player says whether the screen changed, so with no banner loaded and none showing
        // the answer is OnBannerFailed.
        var message = Player.SetBannerVisible(true) ? OnBannerOpened : OnBannerFailed;
        Later.Answer(() => Send(message));
    }

    public void HideBanner()
    {
        if (Player.SetBannerVisible(false))
            Later.Answer(() => Send(OnBannerClosed));
    }

    public void SetTestMode(bool isTest) { }

    public void SetConsent(bool hasConsent) { }

    private void Relay(AdType format, AdSignal signal)
    {
        DeviceMakerMessage[] messages = (format, signal) switch
        {
            (AdType.interstitial, AdSignal.Loaded) => [OnInterstitialLoadSucceeded],
            (AdType.interstitial, AdSignal.LoadFailed) => [OnInterstitialLoadFailed],
            (AdType.interstitial, AdSignal.Opened) => [OnInterstitialOpened],
            (AdType.interstitial, AdSignal.Closed) => [OnInterstitialClosed],
            (AdType.interstitial, AdSignal.ShowFailed) => [OnInterstitialFailed],
            (AdType.rewarded, AdSignal.Loaded) => [OnVideoLoadSucceeded],
            (AdType.rewarded, AdSignal.LoadFailed) => [OnVideoLoadFailed],
            (AdType.rewarded, AdSignal.Opened) => [OnVideoOpened],
            (AdType.rewarded, AdSignal.Rewarded) => [OnVideoFinished, OnVideoRewarded],
            (AdType.rewarded, AdSignal.Closed) => wasRewarded ? [OnVideoClosed] : [OnVideoCancelled, OnVideoClosed],
            (AdType.rewarded, AdSignal.ShowFailed) => [OnVideoFailed],
            (AdType.banner, AdSignal.Loaded) => [OnBannerLoadSucceeded],
            (AdType.banner, AdSignal.LoadFailed) => [OnBannerLoadFailed],
            _ => [],
        };
        // Set after the switch, which still needs to know about the previous signal. A video
        // watched to its end signals Rewarded, then Closed, and that close sends OnVideoClosed
        // alone. A dismissed one goes from Opened to Closed and sends OnVideoCancelled first.
        wasRewarded = signal == AdSignal.Rewarded;
        Array.ForEach(messages, Send);
    }

    /// <summary>
    /// Sent without a further delay, because signals and banner answers already arrive after the
    /// call that asked.
    /// </summary>
    private void Send(DeviceMakerMessage message) =>
        Later.SendNow<DeviceMakerAdsComponent>(MessageTarget, receiver => receiver.Receive(message));
}
