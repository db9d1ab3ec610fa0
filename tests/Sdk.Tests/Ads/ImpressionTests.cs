/*
 * Checks how advert impressions are reported to a server: queued in the store, posted, retried
 * after a refusal and removed once answered with 200. Each test starts an SdkRig whose remote
 * values name a ScriptedServer, calls Track on the running tracker, then moves the host's time on
 * and compares the store, the log and the requests received. Rigs made by Start share one folder,
 * so a second rig finds what the first one stored. A rig has to be started before Track, which
 * looks the tracker up on the stage.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Brisklane.Sdk.Tests.Support;
using Quenfold.HyperCasual;

namespace Brisklane.Sdk.Tests.Ads;

public sealed class ImpressionTests : IDisposable
{
    private const string Queue = "MP_IMP_LIST";
    private const string Ok = """{ "status": "ok" }""";

    private readonly string folder = Directory.CreateTempSubdirectory("brisklane-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_refused_report_is_retried_after_1_8_and_27_seconds_and_leaves_the_queue_once()
    {
        // The count starts at zero, so requests 0, 1 and 2 are refused and the fourth is accepted.
        using var server = new ScriptedServer((_, count) => (count < 3 ? 500 : 200, Ok));
        using var rig = Start(server);
        Track(0.01);

        // The pause is the cube of the failures so far: 1, 8, 27.
        foreach (var (failures, pause) in new[] { (1, 1), (2, 8), (3, 27) })
        {
            rig.Host.WaitUntil(() => Failures(rig) == failures, 10);
            Assert.True(rig.Store.Has(Queue));
            rig.Host.RunFor(pause);
        }

        rig.Host.WaitUntil(() => !rig.Store.Has(Queue), 10);
        // A long run after success gives a wrongly kept report time to go out again; the four
        // records expected below rule that out.
        rig.Host.RunFor(100);

        var records = server.Requests.Select(request => JsonNode.Parse(request.Body)!).ToList();
        // The event time stays fixed while the request time is renewed, so the differences add up
        // the pauses: 1, 1 + 8 = 9, 9 + 27 = 36.
        Assert.Equal(
            [0, 1, 9, 36],
            records.Select(record => Seconds(record["request_timestamp"]) - Seconds(record["event_timestamp"])));
        Assert.All(server.Requests, request => Assert.Equal("POST /send-data/is/v1 application/json", request.Line));
        // The configured appId wins over the "replaced" that Track passes in, while the caller's
        // other value, unit, goes through unchanged.
        Assert.Equal("the.app v1 7", $"{records[3]["app_id"]} {records[3]["server_version"]} {records[3]["unit"]}");

        static long Seconds(JsonNode? text) => long.Parse(text!.GetValue<string>(), CultureInfo.InvariantCulture);
    }

    [Fact]
    public void A_report_survives_a_crash_and_is_not_sent_again_once_accepted()
    {
        using var server = new ScriptedServer((_, count) => (count < 3 ? 500 : 200, Ok));
        // This rig ends without RaiseQuit, which plays the crash, so the report must already be in
        // the store by then.
        using (var rig = Start(server))
        {
            Track(0.01, AltMediationProvider.AdMediationName);
            rig.Host.WaitUntil(() => Failures(rig) == 1, 10);
        }

        using (var rig = Start(server))
        {
            rig.Host.WaitUntil(() => Failures(rig) >= 1, 10);
            // The pauses begin again at 1 and 8 after a restart, because the failure count is not
            // carried over; the server's own count does go on, so its fourth request is the
            // accepted one.
            rig.Host.RunFor(1);
            rig.Host.WaitUntil(() => Failures(rig) == 2, 10);
            rig.Host.RunFor(8);
            rig.Host.WaitUntil(() => !rig.Store.Has(Queue), 10);
            rig.Host.World.RaiseQuit();
        }

        using var last = Start(server);
        Assert.False(last.Store.Has(Queue));
        Assert.Equal(
            Enumerable.Repeat("POST /send-data/v1 application/json", 4),
            server.Requests.Select(request => request.Line));
    }

    [Theory]
    [InlineData("""{ "status": "error", "message": "x" }""", "Server Error :: x")]
    [InlineData("<html>", "Can't Deserialize server response :: ")]
    public void A_200_answer_removes_the_report_whatever_it_says(string body, string error)
    {
        using var server = new ScriptedServer((_, _) => (200, body));
        using var rig = Start(server);
        Track(null);

        // An absent queue alone would also fit a report that was never made; the single logged
        // error below shows that it was sent and answered.
        rig.Host.WaitUntil(() => !rig.Store.Has(Queue), 10);

        Assert.StartsWith(
            "AdImpressionTracker :: SendingImpressionData :: " + error, Assert.Single(rig.Framework.Errors));
    }

    [Fact]
    public void Without_a_server_nothing_is_queued_but_revenue_passes_each_floor_once()
    {
        using var rig = new SdkRig().Start();
        Track(0.2);
        // A floor must be exceeded, not just reached: 0.2 passes 0_1 but not 0_2.
        Assert.Equal(["ad_revenue_over_0_1"], Floors());

        Track(0.85);
        Track(null);

        // The total is now 0.2 + 0.85 = 1.05, and the null revenue adds nothing. Floors reads all
        // events so far, so a floor reported twice would show up here.
        Assert.Equal(
            ["0_1", "0_2", "0_3", "0_4", "0_5", "1"], Floors().Select(name => name["ad_revenue_over_".Length..]));
        Assert.Equal("1.05", rig.Store.GetString("HC_LIFETIME_REVENUE"));
        Assert.False(rig.Store.Has(Queue));
        Assert.DoesNotContain(rig.Framework.Infos, line => line.Contains("SendingImpressionData"));

        static IEnumerable<string> Floors() => SdkRig.Analytics.Where(line => line.Contains("revenue"));
    }

    [Fact]
    public void A_damaged_queue_is_dropped_with_an_error()
    {
        using var rig = new SdkRig();
        // The broken text has to be stored before the start, when the queue is read.
        rig.Store.SetString(Queue, "[{");
        rig.Start();

        Assert.Contains("Can't Deserialize impression list", Assert.Single(rig.Framework.Errors));
        // Adverts still become ready, so the bad queue does not stop the rest of the start.
        Assert.True(Pivora.IsRewardedReady("anywhere"));
    }

    private static int Failures(SdkRig rig) => rig.Framework.Infos.Count(line => line.Contains("Not accepted"));

    private static void Track(double? revenue, string mediation = DefaultMediationProvider.AdMediationName) =>
        Stage.FindComponent<AdImpressionTracker>()!.TrackImpression(
            new Dictionary<string, object?> { ["unit"] = 7, ["app_id"] = "replaced" }, mediation, revenue);

    private SdkRig Start(ScriptedServer server) =>
        new SdkRig(folder, settings: ["appId=the.app"]).Start($"{AdImpressionTracker.ServerParameter}={server.Url}/");
}
