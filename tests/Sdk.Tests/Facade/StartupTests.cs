/*
 * Checks start-up through the Pivora facade: the order in which services come up, what is held
 * back until the privacy notice is accepted, and what the advert, attribution and analytics
 * plug-ins get to see. Tests prepare stored values, settings and plug-ins on an SdkRig first,
 * because start-up reads them, and then call Launch, which leaves the notice to the test, or
 * Start. Time moves when the rig's host runs frames, so waits are measured on a simulated clock.
 * Pivora, RemoteConfigBridge and PhoneServices.Current are reached statically, so a rig has to be
 * disposed before the next one is built.
 */
using Brisklane.Engine.Platform;
using Brisklane.Sdk.Tests.Support;
using Maltrove.Assets;
using Maltrove.CrossPromo;
using Maltrove.Privacy;
using Quenfold.HyperCasual;
using Quenfold.Native;

namespace Brisklane.Sdk.Tests.Facade;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so a folder is shared by the rigs of one test and
    /// not between tests.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("brisklane-").FullName;

    /// <summary>
    /// Runs after the test method has returned, when its using declarations have already closed the
    /// rigs that had files here.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_services_are_known_by_their_interfaces_and_cross_promotion_waits_for_consent()
    {
        using var core = new CoreHost()
            .With([typeof(IAssetsService), typeof(CrossPromoService), .. Maltrove.SdkServices.AfterGame, typeof(ConsentService)])
            .Start();

        // Cross promotion is requested before consent above, yet consent must come first here. The
        // logger configurator and the frame host are in the list because CoreHost adds them by
        // itself.
        Assert.Equal(
            ["synch: IAssetsService", "async: ILoggerConfiguratorService", "synch: IFrameHostService",
             "synch: IConsentService", "synch: CrossPromoService", "async: IPushMessagingService",
             "async: IInAppMessagingService", "async: ICrashReportingService"],
            core.Infos.Where(line => line.StartsWith("Will initialize service ", StringComparison.Ordinal))
                .Select(line => line["Will initialize service ".Length..]));
        // The service was registered by its class. Both lookups must give one object, or consent
        // set through one would be unknown to the other.
        Assert.Same(Core.GetService<ConsentService>(), Core.GetService<IConsentService>());
    }

    [Fact]
    public void Nothing_starts_before_the_notice_is_accepted_and_it_does_not_return()
    {
        // The block closes the first rig before the second one opens the same folder.
        using (var rig = new SdkRig(folder))
        {
            SdkRig.WriteRemote("Colour=red");
            rig.Launch();
            Pivora.SendEvent("early");
            // Longer than the longest wait in the deep link theory below, 10 seconds, so a start
            // that merely timed out without consent would show up here.
            rig.Host.RunFor(15);

            Assert.NotNull(SdkRig.Notice);
            // The game stands still while the notice is open. The scale must be back at 1 after
            // acceptance.
            Assert.Equal(0f, Time.Scale);
            Assert.False(RemoteConfigBridge.ConfigInitialized || Pivora.InitializationComplete);
            Assert.False(rig.Store.Has(AttributionProvider.AdSourceKey));
            Assert.Empty(SdkRig.Analytics);

            rig.Accept();
            rig.Host.RunFrames(5);

            Assert.Null(SdkRig.Notice);
            Assert.Equal(1f, Time.Scale);
            Assert.Equal("red", Pivora.GetParameter("Colour"));
            Assert.Equal("organic", rig.Store.GetString(AttributionProvider.AdSourceKey));
            // The event was sent before consent and Analytics was empty until then, so it must
            // have been held and then delivered first.
            Assert.Equal("early", SdkRig.Analytics[0]);
            Assert.Empty(rig.Framework.Errors);
            rig.Host.World.RaiseQuit();
        }

        // Nobody accepts in this second run, so the completed start can only rest on the answer
        // kept in the folder.
        using var again = new SdkRig(folder).Launch();
        Assert.Null(SdkRig.Notice);
        Assert.True(Pivora.InitializationComplete);
    }

    [Fact]
    public void Without_a_consent_node_nothing_starts_but_a_video_request_is_still_answered()
    {
        using var rig = new SdkRig(consentNode: null).Launch();
        rig.Host.RunFor(15);
        // Drops what was heard during start-up, so that the list holds only the answer to the
        // request below.
        rig.Heard.Clear();

        Pivora.ShowRewarded("anywhere");
        // The failure is reported on a later frame and not from inside the call, so a caller can
        // finish its own work first.
        Assert.Empty(rig.Heard);
        rig.Host.RunFrames();

        Assert.Equal([nameof(Pivora.VideoFailEvent)], rig.Heard);
        Assert.False(RemoteConfigBridge.ConfigInitialized || Pivora.InitializationComplete);
        Assert.Equal(
            "'ConsentConfigNode' is not set up. This is required for ConsentService to work.",
            Assert.Single(rig.Framework.Errors));
    }

    [Fact]
    public void Without_the_messaging_services_or_the_local_configuration_adverts_still_start_and_answer()
    {
        using var rig = new SdkRig(bare: true).Start();
        rig.Host.RunUntil(() => Pivora.IsRewardedReady("anywhere"), 15);

        Assert.True(Pivora.InitializationComplete && RemoteConfigBridge.ConfigReady);
        Assert.Equal(("", ""), (Pivora.GetAppId(), Pivora.GetLocalParameter("IronSource_id")));
        Pivora.ShowRewarded("anywhere");
        rig.Host.RunFor(8);
        Assert.Equal(["VideoDisplayEvent", "VideoSuccessEvent"], rig.Heard);
        Assert.Empty(rig.Framework.Errors);
    }

    [Fact]
    public void Denied_analytics_record_nothing_but_attribution_values_and_adverts_start()
    {
        using var rig = new SdkRig();
        // The statuses are stored before Start, so they are in place when start-up asks for them.
        rig.Store.SetInt("consent_status_Analytics", (int)ConsentStatus.Denied);
        rig.Store.SetInt("consent_status_PrivacyPolicy", (int)ConsentStatus.Granted);
        rig.Store.SetInt("consent_status_Profiling", (int)ConsentStatus.Denied);
        rig.Start();
        Pivora.SendEvent("private");
        // With consent, a logged exception becomes a framework error. Here Errors must stay empty,
        // which shows that the report was dropped.
        Pivora.CrashReportingLogException(new InvalidOperationException());

        Assert.True(RemoteConfigBridge.ConfigReady && Pivora.IsRewardedReady("anywhere"));
        Assert.Empty(SdkRig.Analytics);
        Assert.Empty(rig.Framework.Errors);
    }

    /// <summary>
    /// The last column is the wait after acceptance. The deep link is waited for only on a first
    /// run, 6 seconds unless deepling_wait_time says otherwise: 2.5 is used, while 2,5 with a comma
    /// does not count and leaves 6. Without an attribution result the start goes on after 10
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData("", false, true, 0)]
    [InlineData("wait_for_deeplink=TRUE", true, true, 6)]
    [InlineData("wait_for_deeplink=TRUE deepling_wait_time=2.5", true, true, 2.5)]
    [InlineData("wait_for_deeplink=TRUE deepling_wait_time=2,5", true, true, 6)]
    [InlineData("wait_for_deeplink=TRUE", false, true, 0)]
    [InlineData("", true, false, 10)]
    [InlineData("initialize_after_remote_config=TRUE FORCE_HMS=True", true, true, 0)]
    public void Adverts_wait_for_the_deep_link_and_for_attribution(
        string settings, bool isFirstRun, bool isAttributed, double seconds)
    {
        using var rig = new SdkRig(settings: settings.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        rig.Store.SetInt("Pivora_FIRST_SESSION", isFirstRun ? 1 : 0);
        var phone = PhoneServices.Current;
        // The spy answers StartTracking itself, so the call never reaches the plug-in and tracking
        // does not begin.
        if (!isAttributed)
            phone.Attribution = Spy.On(phone.Attribution, [], new() { ["StartTracking"] = null });
        rig.Launch().Accept();
        // Unscaled time is used because the open notice sets the time scale to 0.
        var accepted = Time.UnscaledNow;

        rig.Host.RunUntil(() => Pivora.InitializationComplete);

        // The tolerance of 0.1 seconds leaves room for the frames that pass between the end of a
        // wait and the check.
        Assert.Equal(seconds, Time.UnscaledNow - accepted, 0.1);
    }

    [Fact]
    public void The_facade_follows_a_framework_restart_and_is_inert_once_destroyed()
    {
        using var rig = new SdkRig().Launch();
        var facade = Pivora.Instance;
        rig.Framework.Stop();
        // The framework is started again beneath the living facade, which has to attach itself to
        // the new services.
        rig.Host.World.Run(() => Core.Initialize());
        rig.Host.RunFrames(5);

        // The first notice was never accepted, so a restart that forgot to remove it would leave
        // two.
        Assert.Single(Stage.FindComponents<Quenfold.Local.PrivacyNotice>());
        rig.Accept();
        rig.Host.RunUntil(() => Pivora.IsRewardedReady("anywhere"), 1);
        Assert.Same(facade, Pivora.Instance);

        // From here on the static calls have no instance behind them and must neither throw nor
        // record anything.
        facade!.SceneObject.DestroyNow();
        Pivora.SendEvent("late");
        Assert.Null(Pivora.Instance);
        Assert.False(Pivora.IsRewardedReady("anywhere"));
        Assert.DoesNotContain("late", SdkRig.Analytics);
    }

    [Theory]
    [InlineData("de-AT", "AT")]
    [InlineData("en-FJ", "US")]
    [InlineData("", "US")]
    public void The_region_is_a_known_country_or_the_fallback(string culture, string region)
    {
        using var rig = new SdkRig().Launch();
        // The device is changed after launch, so the region has to follow the current culture
        // rather than one remembered from start-up.
        rig.Host.Device = new Device { Culture = new(culture) };

        Assert.Equal(region, Pivora.GetDeviceRegion());
    }

    [Fact]
    public void The_mediation_sdk_gets_its_key_consent_and_segment_and_the_log_gets_no_key()
    {
        List<string> calls = [];
        using var rig = new SdkRig(settings: ["IronSource_id=secret-1", "AppsFlyer_devKey=secret-2"]);
        // No answers are given to the spy, so each call is written down and still passed on to the
        // real plug-in.
        PhoneServices.Current.DefaultMediation = Spy.On(PhoneServices.Current.DefaultMediation, calls);
        rig.Host.Device = new Device { MemoryMegabytes = 2048 };
        rig.Store.SetInt("pivora_showed_video", 4);
        // One cancelled out of four shown videos gives 1 / 4 = 25, the CancelPercent expected
        // below.
        rig.Store.SetInt("pivora_canceled_video", 1);
        rig.Start();

        // The spy joins the pairs in the order they were passed, so this text also fixes the order
        // of the segment entries.
        Assert.Contains(
            "SetSegment([CancelPercent, 25], [RAMMemory, 2048], [PivoraVersion, 1dot25dot0], " +
            "[AdSource, organic], [FbInstalled, FALSE])",
            calls);
        Assert.Contains("SetMetaData(do_not_sell, false)", calls);
        Assert.Contains("Initialize(secret-1)", calls);
        // Both keys in the settings contain this word, so one check covers them.
        Assert.DoesNotContain(rig.Host.Log, entry => entry.Message.Contains("secret"));
    }
}
