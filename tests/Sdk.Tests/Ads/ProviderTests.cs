/*
 * Runs the same advert scenarios over three providers and checks the events, counters and timing
 * that the Pivora facade gives out. Start picks the provider through the device and a remote
 * value; Watch then makes a request, lets time pass and returns the events heard. Remote
 * PlaceholderAds values steer how the placeholder player behaves. Tests about retries or SDK calls
 * replace entries of PhoneServices.Current with spies or a scripted SDK, and do so before the rig
 * starts, so that the provider is built on them.
 */
using Brisklane.Engine.Input;
using Brisklane.Sdk.Tests.Support;
using Quenfold.HyperCasual;
using Quenfold.Local;
using Quenfold.Native;

namespace Brisklane.Sdk.Tests.Ads;

/// <summary>All three providers, each over the placeholder player.</summary>
public sealed class ProviderTests : IDisposable
{
    private const string Maker = "maker";

    /// <summary>
    /// xUnit creates the class anew for each case, so each one has its own rig. The IS setting
    /// applies where a test gives no remote ads_mediation.
    /// </summary>
    private readonly SdkRig rig = new(settings: ["initialize_after_remote_config=TRUE", "ads_mediation=IS"]);

    public static TheoryData<string> Providers => ["IS", "MP", Maker];

    public void Dispose() => rig.Dispose();

    [Theory]
    [MemberData(nameof(Providers))]
    public void A_video_ends_in_exactly_one_outcome_in_real_time(string provider)
    {
        Start(provider);
        // With scaled time stopped, an advert can only end if the player and the provider count
        // unscaled time.
        Time.Scale = 0f;
        Assert.Equal(provider == "MP", Stage.FindComponent<AltMediationProvider>() is not null);
        Assert.Equal(provider == Maker, Stage.FindComponent<DeviceMakerAdsComponent>() is not null);

        // One video is left to finish, one is dismissed; the two after them fail before any
        // display, so they raise a single event.
        Assert.Equal(["VideoDisplayEvent", "VideoSuccessEvent"], Watch(() => Pivora.ShowRewarded("a")));
        Assert.Equal(
            ["VideoDisplayEvent", "VideoCancelEvent"], Watch(() => Pivora.ShowRewarded("b"), rig.DismissAdvert));
        rig.Fetch("PlaceholderAds_Mode=Fail");
        Assert.Equal(["VideoFailEvent"], Watch(() => Pivora.ShowRewarded("c")));
        rig.Fetch("PlaceholderAds_Mode=NoFill");
        Assert.Equal(["VideoFailEvent"], Watch(() => Pivora.ShowRewarded("d")));

        var counters = (rig.Store.GetInt("pivora_showed_video"), rig.Store.GetInt("pivora_canceled_video"));
        // Videos a and b were displayed and b was cancelled, hence 2 and 1. The device maker's
        // provider leaves these counters alone.
        Assert.Equal(provider == Maker ? (0, 0) : (2, 1), counters);
        Assert.Contains("ad_fail ad_type=rewarded ad_location=d", SdkRig.Analytics);
        // A fetch without values takes the NoFill mode away, and the provider must recover by
        // itself from the failed loads.
        rig.Fetch();
        rig.Host.RunUntil(() => Pivora.IsRewardedReady("e"));
    }

    [Theory]
    [MemberData(nameof(Providers))]
    public void An_interstitial_closes_by_the_back_key_or_by_itself_or_fails(string provider)
    {
        Start(provider);
        string[] shown = ["InterstitialDisplayEvent", "InterstitialCloseEvent"];

        Assert.Equal(shown, Watch(() => Pivora.ShowInterstitial("a")));
        Assert.Equal(shown, Watch(() => Pivora.ShowInterstitial("b"), () =>
        {
            rig.Host.RunFrames(2);
            rig.Host.Send(InputEvent.KeyDown(Key.Escape));
            rig.Host.RunFrames();
            Assert.Null(SdkRig.Advert);
            // The advert has to use up the key press, or the game beneath would react to the same
            // Escape.
            Assert.False(InputSystem.Current.WasPressed(Key.Escape));
        }));
        rig.Fetch("PlaceholderAds_Mode=Fail");
        Assert.Equal(["InterstitialFailEvent"], Watch(() => Pivora.ShowInterstitial("c")));
        Pivora.DisableAds(permanent: false);
        // Switched-off adverts give no events at all, not even a failure.
        Assert.Empty(Watch(() => Pivora.ShowInterstitial("d")));
    }

    [Theory]
    [InlineData("IS")]
    [InlineData("MP")]
    public void No_video_is_ready_between_a_close_and_its_reward(string provider)
    {
        Start(provider);
        Pivora.ShowRewarded("a");
        rig.Host.RunFor(3.1);
        Assert.Null(SdkRig.Advert);

        // The wait stops at whichever comes first. If a new video were ready before the reward, it
        // would stop without a success event and the next assertion would fail.
        rig.Host.RunUntil(() => rig.Heard.Contains("VideoSuccessEvent") || Pivora.IsRewardedReady("a"));

        Assert.Contains("VideoSuccessEvent", rig.Heard);
        Assert.True(Pivora.IsRewardedReady("a"));
    }

    [Theory]
    [MemberData(nameof(Providers))]
    public void A_banner_steps_aside_for_a_fullscreen_advert(string provider)
    {
        Start(provider);
        Assert.Contains("BannerDisplayEvent", Watch(Pivora.ShowBanner));

        Watch(() => Pivora.ShowInterstitial("a"), () =>
        {
            // Two frames are enough for the interstitial to be up, and the banner must be gone
            // while it is.
            rig.Host.RunFrames(2);
            Assert.Null(Stage.FindObject("Banner"));
        });
        Assert.NotNull(Stage.FindObject("Banner"));

        Watch(Pivora.HideBanner);
        Watch(() => Pivora.ShowInterstitial("b"));
        // The banner comes back only if it was wanted: after HideBanner, the end of an
        // interstitial must not restore it.
        Assert.Null(Stage.FindObject("Banner"));
    }

    [Theory]
    [InlineData("IS")]
    [InlineData("MP")]
    public void The_last_banner_request_made_while_one_loads_is_the_one_that_holds(string provider)
    {
        Start(provider);

        Watch(() =>
        {
            // No frame runs between the three calls, so the later two arrive while the first is
            // still being handled.
            Pivora.ShowBanner();
            Pivora.HideBanner();
            Pivora.ShowBanner();
        });

        Assert.NotNull(Stage.FindObject("Banner"));
    }

    [Theory]
    [InlineData("MP", "RequestInterstitial()", new[] { 0d, 2, 4, 6 })]
    [InlineData(Maker, "Load(interstitial)", new[] { 1d, 2, 4, 8 })]
    public void Failed_loads_are_retried_after_growing_pauses(string provider, string load, double[] pauses)
    {
        List<string> calls = [];
        var phone = PhoneServices.Current;
        (phone.AltMediation, phone.DeviceMakerAds) =
            (Spy.On(phone.AltMediation, calls), Spy.On(phone.DeviceMakerAds, calls));
        Choose(provider);
        SdkRig.WriteRemote($"ads_mediation={provider}", "PlaceholderAds_Mode=NoFill");
        rig.Launch().Accept();

        List<float> times = [];
        // Four pauses need five load times, hence <= and not <.
        while (times.Count <= pauses.Length)
        {
            // Remove takes out one recorded call and returns true if there was one, so each pass
            // uses up exactly one load, even when two come close together.
            rig.Host.RunUntil(() => calls.Remove(load));
            times.Add(Time.UnscaledNow);
        }

        // Pairs each time with the next one; rounding hides the length of the frames.
        Assert.Equal(pauses, times.Zip(times.Skip(1), (earlier, later) => Math.Round(later - earlier)));
    }

    [Fact]
    public void A_load_that_lands_during_a_show_makes_the_next_retry_immediate()
    {
        var sdk = new ScriptedAltMediation();
        PhoneServices.Current.AltMediation = sdk;
        rig.Start("ads_mediation=MP");
        var provider = Stage.FindComponent<AltMediationProvider>()!;
        FailInterstitialLoad(sdk, seconds: 0);
        // Repeats the start of the MP series, 0 and then 2 seconds, so a further failure in a row
        // would wait 4.
        FailInterstitialLoad(sdk, seconds: 2);

        sdk.HasInterstitial = true;
        provider.ShowAdWithLocation("a");
        // The load that succeeds while the advert is still open must reset the row of failures.
        sdk.Signal(AdType.interstitial, AdSignal.Loaded);
        sdk.Signal(AdType.interstitial, AdSignal.Closed);
        sdk.HasInterstitial = false;

        // A wait of 0 instead of 4 seconds shows that the count began again.
        FailInterstitialLoad(sdk, seconds: 0);
    }

    [Theory]
    [InlineData(4, 1, "Google Ads-x_y", "25", "GoogleAdsxy")]
    [InlineData(3, 1, "organic", "33.333336", "organic")]
    [InlineData(2, 5, null, "100", null)]
    [InlineData(0, 1, "", "0", "")]
    public void The_default_sdk_is_told_the_players_cancel_rate_and_source(
        int started, int cancelled, string? source, string percent, string? adSource)
    {
        // With no answer from attribution, the stored source stays as it is, and adverts start when it is overdue.
        List<string> calls = [];
        var phone = PhoneServices.Current;
        phone.DefaultMediation = Spy.On(phone.DefaultMediation, calls);
        // Replacing StartTracking with a null result keeps attribution from ever answering.
        phone.Attribution = Spy.On(phone.Attribution, [], new() { ["StartTracking"] = null });
        rig.Store.SetInt("pivora_showed_video", started);
        rig.Store.SetInt("pivora_canceled_video", cancelled);
        if (source is not null)
            rig.Store.SetString(AttributionProvider.AdSourceKey, source);

        rig.Start();
        // The limit of 15 leaves room for the ten seconds that attribution is waited for.
        rig.Host.RunUntil(() => calls.Count > 0, 15);
        var segment = Assert.Single(calls, call => call.StartsWith("SetSegment(", StringComparison.Ordinal));

        Assert.Contains($"[CancelPercent, {percent}]", segment);
        if (adSource is null)
            Assert.DoesNotContain("AdSource", segment);
        else
            Assert.Contains($"[AdSource, {adSource}]", segment);
    }

    [Fact]
    public void Every_mechanism_keeps_the_first_provider_it_is_given()
    {
        Start("IS");
        List<string> calls = [];
        // The spy wraps a working provider, so any use of it by a mechanism would be recorded in
        // calls.
        var second = Spy.On<IAdsProvider>(Stage.FindComponent<DefaultMediationProvider>()!, calls);
        BannerMechanism.Instance!.AdsProvider = second;
        Stage.FindComponent<InterstitialMechanism>()!.AdsProvider = second;
        Stage.FindComponent<RewardedMechanism>()!.AdsProvider = second;

        Watch(Pivora.ShowBanner);
        Watch(() => Pivora.ShowInterstitial("a"));
        Watch(() => Pivora.ShowRewarded("b"));

        Assert.Empty(calls);
        // The banner shows that the requests were really served, by the first provider, and not
        // just lost.
        Assert.NotNull(Stage.FindObject("Banner"));
    }

    [Fact]
    public void The_alternative_sdk_mediates_only_fully_configured_networks()
    {
        // Vungle is complete with its id, while AdColony has only an appId and so must not appear
        // among the networks.
        rig.Start("MP_LOG_LEVEL=debug", "AdColony_appId=a", "Vungle_id=v");

        var configuration = AltMediationConfigurator.GetConfiguration("unit");

        Assert.Equal(70, configuration.LogLevel);
        // The remote value Vungle_id reaches the SDK under the key appId.
        Assert.Equal(
            new Dictionary<string, string> { ["appId"] = "v" }, Assert.Single(configuration.Networks).Settings);
    }

    [Fact]
    public void Displays_are_counted_in_analytics()
    {
        // One display after 24 makes 25, which sets off the ads_25 event; the revenue of 0.15
        // likewise passes the 0.1 floor.
        rig.Store.SetInt("hc_displayed_ads_count", 24);
        rig.Start("PlaceholderAds_Revenue=0.15");
        Watch(() => Pivora.ShowRewarded("BONUS"));

        Assert.Equal(
            ["ad_fill", "ad", "ad_video", "ads_25", "ad_revenue_over_0_1", "ad_impression", "ad_fill"],
            SdkRig.Analytics.Select(line => line.Split(' ')[0]));
        Assert.Contains("ad ad_type=rewarded ad_location=BONUS", SdkRig.Analytics);
        // Index 5 is the ad_impression line in the list above.
        Assert.EndsWith("currency=USD value=0.15", SdkRig.Analytics[5]);
    }

    private static void Choose(string provider)
    {
        // The device maker's provider goes with a suffix on the application identifier, so the
        // device must be set before the rig starts.
        var suffix = provider == Maker ? AndroidUtils.DeviceMakerStoreSuffix : "";
        PhoneServices.Current.Device = new LocalDevice { ApplicationIdentifier = "game" + suffix };
    }

    /// <summary>Fails the interstitial load under way, and checks how long the provider waits to ask again.</summary>
    private void FailInterstitialLoad(ScriptedAltMediation sdk, int seconds)
    {
        // Read before the signal, because a retry without a pause may be made inside the Signal
        // call.
        var requests = sdk.InterstitialRequests;
        sdk.Signal(AdType.interstitial, AdSignal.LoadFailed);
        var failedAt = Time.UnscaledNow;
        rig.Host.RunUntil(() => sdk.InterstitialRequests > requests, 10);

        Assert.Equal(seconds, Math.Round(Time.UnscaledNow - failedAt));
    }

    private void Start(string provider)
    {
        // The order matters: the start reads the device that Choose installs.
        Choose(provider);
        rig.Start($"ads_mediation={provider}");
    }

    /// <summary>The facade's events after a request, none of which may come inside it.</summary>
    private List<string> Watch(Action request, Action? meanwhile = null)
    {
        // Events left from the start or an earlier request would otherwise be counted as this
        // one's.
        rig.Heard.Clear();
        request();
        Assert.Empty(rig.Heard);
        meanwhile?.Invoke();
        // Eight seconds let an advert play, close and be followed by the next load, so calls to
        // Watch can follow each other.
        rig.Host.RunFor(8);
        // A copy, because the next call clears the list.
        return [.. rig.Heard];
    }
}
