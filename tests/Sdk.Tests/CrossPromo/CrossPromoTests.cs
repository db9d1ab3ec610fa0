/*
 * Checks cross-promotion adverts from delivery to click: assets are downloaded to a cache, adverts
 * take turns with the provider's, and impressions and clicks are followed up. Start installs a
 * recording web view and the nested Source; Deliver then hands entries to an advert unit's
 * controller and waits until one is available. Tests show an advert through the service or Pivora
 * and play the page's part with webViews.Send. The scripted server supplies the assets and records
 * the requests, so most checks compare its list, the recorded calls or the log.
 */
using Brisklane.Engine.Platform;
using Brisklane.Sdk.Tests.Support;
using Maltrove.Assets;
using Maltrove.CrossPromo;
using Quenfold.HyperCasual;
using Quenfold.Native;
using static Maltrove.CrossPromo.EmbeddedSquareAdUnitConfiguration;

namespace Brisklane.Sdk.Tests.CrossPromo;

public sealed class CrossPromoTests : IDisposable
{
    private readonly SdkRig rig = new();
    private readonly WebViews webViews = new();

    /// <summary>
    /// Two paths fail, two redirect, one of them to a file address, and everything else answers
    /// with the same text.
    /// </summary>
    private readonly ScriptedServer server = new((path, _) => path switch
    {
        "/missing" or "/deaf" => (404, ""),
        "/click" => (302, "/store"),
        "/trap" => (302, "file:///etc/passwd"),
        _ => (200, "content"),
    });

    private static CrossPromoService Service => Core.GetService<CrossPromoService>()!;

    public void Dispose()
    {
        // The rig goes first, so that the server is still there for as long as the SDK runs.
        rig.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Without_deliveries_every_turn_goes_to_the_provider()
    {
        // An interval of 1 gives every turn to cross-promotion, so the provider's advert below
        // appears only because nothing was delivered.
        Start("BrantleInterstitialInterval=1");
        Pivora.ShowInterstitial("a");
        rig.Host.RunFrames(2);

        Assert.All(Enum.GetValues<AdUnit>(), unit => Assert.Null(Service.GetAd(unit)));
        Assert.NotNull(SdkRig.Advert);
        Assert.Throws<ArgumentOutOfRangeException>("adUnit", () => Service.IsAdAvailable((AdUnit)9));
    }

    [Fact]
    public void Each_asset_is_downloaded_once_into_the_cache_and_a_failure_is_not_retried()
    {
        Start();
        // Decoded, %2F is a slash, so a file name taken straight from this address would climb out
        // of the cache folder.
        var escaping = $"{server.Url}/..%2F..%2F..%2Fescape";
        Deliver(
            AdUnit.Interstitial,
            Entry("/missing"),
            Entry("/local", video: "file:///etc/passwd"),
            Entry("/a", video: escaping));
        // Repeats the failed address and the downloaded one; neither may cause another request.
        Deliver(AdUnit.Interstitial, Entry("/missing"), Entry("/b", video: escaping));
        // Deliver returns as soon as one advert is available, so the two failures, /missing and
        // the file address, may still be on their way.
        rig.Host.WaitUntil(
            () => rig.Framework.Errors.Count(line => line.StartsWith("[CP]", StringComparison.Ordinal)) == 2, 10);

        Service.GetAd(AdUnit.Interstitial)!.Show();

        // The three are /page, /missing and the escaping address. The file address never becomes a
        // request.
        Assert.Equal(3, server.Requests.Count);
        Assert.Equal(3, server.Requests.Distinct().Count());
        // GetFullPath resolves any ".." first, so the comparison is made with the real place of
        // the file.
        Assert.StartsWith(Application.DataDirectory, Path.GetFullPath(webViews.Content));
        Assert.Equal("content", File.ReadAllText(webViews.Content));
    }

    [Fact]
    public void Every_third_video_is_a_cross_promotion_that_pays_only_when_earned()
    {
        Start("BrantleRewardedInterval=3");
        Deliver(AdUnit.Rewarded, Entry("/a"), Entry("/b"));
        var turns = "";

        foreach (var isEarned in (bool[])[true, true, true, true, true, false])
        {
            Pivora.ShowRewarded("a");
            rig.Host.RunFrames(2);
            // With no provider advert on screen after two frames, the turn went to cross-promotion
            // (C); otherwise to the provider (P).
            turns += SdkRig.Advert is null ? "C" : "P";
            if (SdkRig.Advert is null)
            {
                webViews.Send("shown", "True");
                // The text tells whether the reward was earned. Only turns 3 and 6 get here, with
                // True and then False.
                webViews.Send("hidden", $"{isEarned}");
            }

            rig.Host.RunFor(5);
        }

        Assert.Equal("PPCPPC", turns);
        // Four provider videos and one earned cross-promotion make 5 successes; turn 6 is the
        // cancel.
        Assert.Equal((6, 5, 1), (Heard("VideoDisplayEvent"), Heard("VideoSuccessEvent"), Heard("VideoCancelEvent")));
        // One impression for each of the two cross-promotions shown.
        rig.Host.WaitUntil(() => server.Requests.Count(request => request.Line == "GET /seen") == 2, 10);
    }

    [Fact]
    public void An_availability_check_takes_the_turn_of_an_advert_that_was_passed_over()
    {
        using var gate = new ManualResetEventSlim();
        // Holds its answers until the gate opens, and answers with the path, so the file's content
        // tells which entry was shown.
        using var late = new ScriptedServer((path, _) => (gate.Wait(TimeSpan.FromSeconds(10)) ? 200 : 500, path));
        Start();
        Deliver(
            AdUnit.Interstitial,
            Entry("/a", video: $"{late.Url}/a"),
            Entry("/b", video: $"{late.Url}/b"),
            Entry("/c"));
        // Only /c has its asset by now, so it is shown ahead of /a and /b; "content" is the main
        // server's answer.
        Assert.Equal("content", Shown(Service.GetAd(AdUnit.Interstitial)!));

        var received = $"[CP] Received asset {late.Url}";
        gate.Set();
        rig.Host.WaitUntil(
            () => rig.Framework.Infos.Count(line => line.StartsWith(received, StringComparison.Ordinal)) == 2, 10);

        // This check is not free of effects: it settles on /a, which was passed over while it
        // loaded, so the following GetAd returns /b.
        Assert.True(Service.IsAdAvailable(AdUnit.Interstitial));
        Assert.Equal("/b", Shown(Service.GetAd(AdUnit.Interstitial)!));
    }

    [Fact]
    public void The_local_web_view_runs_no_page_and_reports_a_failed_show()
    {
        // Start replaces this service with the recording one, so it is kept here and put back
        // afterwards.
        var local = PhoneServices.Current.WebViewAds;
        Start("BrantleInterstitialInterval=1");
        PhoneServices.Current.WebViewAds = local;
        Deliver(AdUnit.Interstitial, Entry("/a"));

        Pivora.ShowInterstitial("a");
        rig.Host.RunFrames(3);

        Assert.Equal(["InterstitialFailEvent"], rig.Heard);
        Assert.Empty(rig.Host.OpenedUrls);
    }

    [Fact]
    public void Banners_take_turns_and_a_cross_promotion_is_unloaded_after_its_time()
    {
        Start("BrantleBannerInterval=2", "BannerRefreshTime=5");
        Deliver(AdUnit.Banner, Entry("/a"));

        Pivora.ShowBanner();
        // Each banner holds for 5 seconds and the cross-promotion comes first. The checks fall at
        // 4, 6 and 11 seconds, that is in the first, second and third banner.
        rig.Host.RunFor(4);
        Assert.Null(Stage.FindObject("Banner"));
        rig.Host.RunFor(2);
        Assert.NotNull(Stage.FindObject("Banner"));
        rig.Host.RunFor(5);

        Assert.Null(Stage.FindObject("Banner"));
        Assert.Equal(["Show", "Unload", "Show"], webViews.Calls);
    }

    [Theory]
    [InlineData(BehaviourOnClick.DoNothing, "Show")]
    [InlineData(BehaviourOnClick.ShowNextVideo, "Show Show")]
    [InlineData(BehaviourOnClick.Hide, "Show Hide")]
    public void A_clicked_square_does_what_is_configured(BehaviourOnClick behaviour, string calls)
    {
        Start();
        // The value is set on the node after the start, which works only because Core.Config hands
        // out the same object to the service.
        Core.Config.GetDeserializedPropertyTree<CrossPromoConfigNode>(CrossPromoConfigNode.NodeKey)
            .embeddedSquareConfiguration.behaviourOnClick = behaviour;
        Deliver(AdUnit.EmbeddedSquare, Entry("/a"));
        Service.GetAd(AdUnit.EmbeddedSquare)!.Show();

        webViews.Send("click", "");

        Assert.Equal(calls, string.Join(' ', webViews.Calls));
    }

    [Theory]
    [InlineData("{0}/click", "{0}/store")]
    [InlineData("{0}/trap", "{0}/trap")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("; rm -rf /", null)]
    public void A_click_opens_only_web_addresses(string clickUrl, string? opened)
    {
        Start();
        Run(() => Service.ExecuteClickAsync(AdUnit.Banner, Info(clickUrl.Replace("{0}", server.Url))));

        Assert.Equal(opened?.Replace("{0}", server.Url), rig.Host.OpenedUrls.SingleOrDefault()?.AbsoluteUri);
    }

    [Fact]
    public void An_impression_is_tried_three_times()
    {
        Start();
        Run(() => Service.ExecuteImpression(AdUnit.Banner, Info($"{server.Url}/deaf")));

        // The server answers /deaf with 404, so each try fails; only after the third comes the
        // warning.
        Assert.Equal(3, server.Requests.Count);
        Assert.Equal("[cp] Could not find suitable target for impression!", rig.Framework.Warnings[^1]);
    }

    [Fact]
    public void A_destroyed_advert_refuses_use_and_its_events_are_dropped()
    {
        Start();
        Deliver(AdUnit.Interstitial, Entry("/a"));
        var ad = Service.GetAd(AdUnit.Interstitial)!;
        ad.Show();
        ad.Destroy();
        // Send still belongs to the destroyed advert, so this plays an event that arrives late.
        webViews.Send("hidden", "");

        Assert.Throws<ObjectDisposedException>(ad.Show);
        Assert.Contains(
            "Received a 'hidden' event for interstitial which is no longer available.", rig.Framework.Warnings);
    }

    /// <summary>
    /// The one address is passed for both targets, so the same helper serves click and impression
    /// tests.
    /// </summary>
    private static DisplayedAdInfo Info(string address) => new("default", "", "", "", address, address, "");

    private string Shown(IAd ad)
    {
        ad.Show();
        return File.ReadAllText(webViews.Content);
    }

    private int Heard(string name) => rig.Heard.Count(heard => heard == name);

    private void Start(params string[] remoteValues)
    {
        PhoneServices.Current.WebViewAds = webViews;
        rig.Framework.With(typeof(IAssetsService), typeof(CrossPromoService));
        // Three adverts downloaded in advance let all entries of a three-entry delivery load at
        // the same time.
        rig.Framework.Configure(CrossPromoConfigNode.NodeKey, $$"""
            {
              "waterfallsSource": "{{typeof(Source).FullName}}",
              "interstitialConfiguration": { "adsDownloadedInAdvance": 3 }
            }
            """);
        rig.Start(remoteValues);
    }

    private void Run(Func<Task> start)
    {
        Task task = null!;
        rig.Host.World.Run(() => task = start());
        // IsCompleted is true for a failed task too, so tests judge by the addresses opened, the
        // requests and the log.
        rig.Host.WaitUntil(() => task.IsCompleted, 10);
    }

    /// <summary>
    /// A given video takes the place of the address built from path. All entries share one page,
    /// which is therefore downloaded once.
    /// </summary>
    private WaterfallEntry Entry(string path, string? video = null) => new()
    {
        targetPlacement = "default",
        hostAssetUrl = $"{server.Url}/page",
        contentAssetsUrl = { ["video"] = video ?? server.Url + path },
        impressionUrl = $"{server.Url}/seen",
    };

    private void Deliver(AdUnit unit, params WaterfallEntry[] entries)
    {
        // Needs Start first, because Controllers is set when the service initializes its source.
        rig.Host.World.Run(() => Source.Controllers(unit).SetWaterfallsData(entries));
        rig.Host.WaitUntil(() => Service.IsAdAvailable(unit), 10);
    }

    public sealed class Source : IWaterfallsSource
    {
        /// <summary>
        /// Static, because the service creates the source from its type name and the tests hold no
        /// instance to ask.
        /// </summary>
        public static Func<AdUnit, IAdUnitController> Controllers { get; private set; } = null!;

        public void Initialize(Func<AdUnit, IAdUnitController> getAdController) => Controllers = getAdController;

        public void Deinitialize() => Controllers = null!;

        public Task<string?> GetSkAdNetworkSignatureAsync(string promotedAppId, AdUnit adUnit, int fidelityType) =>
            Task.FromResult<string?>(null);
    }

    private sealed class WebViews : IWebViewAds
    {
        public List<string> Calls { get; } = [];

        public string Content { get; private set; } = "";

        /// <summary>Reports an event of the advert shown last.</summary>
        public Action<string, string> Send { get; private set; } = null!;

        public void Show(
            AdUnit adUnit, string adId, string hostAssetPath, string replacements, IWebViewAdListener listener)
        {
            Calls.Add(nameof(Show));
            // The replacements map placeholders to local files; number 0 is the entry's first
            // asset, here its only one.
            Content = System.Text.Json.Nodes.JsonNode.Parse(replacements)!["$asset_path_0$"]!.ToString();
            // Keeps the id and listener of this call, so events go to the latest advert, and runs
            // them in the world as the SDK's own code does.
            Send = (eventId, data) => World.Current.Run(() => listener.OnAdEvent(adId, eventId, data));
        }

        public void Hide(AdUnit adUnit, string adId) => Calls.Add(nameof(Hide));

        public void Unload(AdUnit adUnit, string adId) => Calls.Add(nameof(Unload));
    }
}
