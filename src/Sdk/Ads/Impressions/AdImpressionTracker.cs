/*
 * Adds each impression's revenue to a lifetime sum and, if a server is configured, turns the
 * impression into a JSON record in a stored queue. A single routine posts the head of that queue
 * and removes it after a 200 answer, so records leave oldest first and a refused one holds back
 * the rest. Initialize has to run before TrackImpression, because it creates both the sum and the
 * queue.
 */
using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;
using System.Text.Json.Nodes;
using Maltrove;
using Quenfold.Native;

namespace Quenfold.HyperCasual;

/// <summary>
/// Sums what impressions earn, and posts each to the report server until it is accepted. With no server named, nothing
/// is queued or sent.
/// </summary>
public sealed class AdImpressionTracker : Component
{
    /// <summary>The SDK parameter that holds the server's address, such as "https://reports.example".</summary>
    public const string ServerParameter = "ImpressionReportServer";

    public const string ServerVersion = "v1";

    private const string LogPrefix = "AdImpressionTracker :: SendingImpressionData :: ";

    /// <summary>
    /// Built on first use. An answer over 1,048,576 bytes makes the request throw, which Post turns
    /// into null, so the record counts as not accepted.
    /// </summary>
    private static readonly Lazy<HttpClient> Client =
        new(() => new HttpClient { MaxResponseContentBufferSize = 1 << 20 });

    private ImpressionQueue impressionList = null!;
    private LifetimeRevenue lifetimeRevenue = null!;
    private float failCount;
    /// <summary>
    /// True while the routine runs, so that a second one can't post the same head record.
    /// </summary>
    private bool impressionSending;

    private static Uri? Server =>
        WebAddress.TryParse(Pivora.GetParameter(ServerParameter), out var server) ? server : null;

    private static string Timestamp =>
        new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);

    public void Initialize()
    {
        (lifetimeRevenue, impressionList) = (new LifetimeRevenue(), new ImpressionQueue());
        // Sends what an earlier run left in the store, if the server is already known.
        BeginSending();

        // A fetch may name the server.
        RemoteConfigBridge.RemoteConfigFetchedSuccessfulEvent += BeginSending;
    }

    public void TrackImpression(IReadOnlyDictionary<string, object?>? impression, string mediationName, double? revenue)
    {
        if (impression is null)
            return;

        // Counted before the server check, so the sum grows even when nothing is reported.
        lifetimeRevenue.Increase(revenue);
        if (Server is null)
            return;

        // A field of the impression that shares a name with one set below is overwritten.
        var record = JsonSerializer.SerializeToNode(impression)!.AsObject();
        record["ad_mediation"] = mediationName;
        record["app_id"] = Pivora.GetAppId();
        record["appsflyer_id"] = PhoneServices.Current.Attribution.DeviceId;
        record["server_version"] = ServerVersion;
        record["event_timestamp"] = Timestamp;
        impressionList.Add(record);
        BeginSending();
    }

    protected override void OnDestroy() => RemoteConfigBridge.RemoteConfigFetchedSuccessfulEvent -= BeginSending;

    /// <summary>The body of a 200 answer; null for anything else.</summary>
    private static async Task<string?> Post(Uri server, JsonObject record)
    {
        // Records of the alternative mediation go to /send-data/v1, those of others to
        // /send-data/is/v1.
        var segment = record["ad_mediation"]?.ToString() == AltMediationProvider.AdMediationName ? "" : "is/";
        var address = $"{server.GetLeftPart(UriPartial.Path).TrimEnd('/')}/send-data/{segment}{ServerVersion}";
        using var content = new StringContent(record.ToJsonString(), new MediaTypeHeaderValue("application/json"));
        try
        {
            using var response = await Client.Value.PostAsync(address, content).ConfigureAwait(false);
            return response.StatusCode == HttpStatusCode.OK
                ? await response.Content.ReadAsStringAsync().ConfigureAwait(false)
                : null;
        }
        catch (Exception failure)
            when (failure is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            // A lost connection or a timeout counts as a refusal, so the record stays queued.
            return null;
        }
    }

    /// <summary>
    /// Affects the log alone: after a 200 the caller removes the record whatever the body says.
    /// </summary>
    private static void LogAnswer(string body)
    {
        try
        {
            var answer = JsonTable.Parse(body);
            if (answer.GetValueOrDefault("status") == "ok")
                Log.Info(LogPrefix + "OK");
            else
                Log.Error(LogPrefix + "Server Error :: " + answer.GetValueOrDefault("message"));
        }
        catch (JsonException failure)
        {
            Log.Error(LogPrefix + "Can't Deserialize server response :: " + failure.Message);
        }
    }

    private void BeginSending()
    {
        if (!impressionSending)
            StartRoutine(SendingImpressionData());
    }

    private IEnumerator<Wait> SendingImpressionData()
    {
        impressionSending = true;
        // With the server gone the loop ends too, and the records wait for the next BeginSending.
        while (impressionList.Head is { } record && Server is { } server)
        {
            // Renewed at each attempt, while event_timestamp keeps the time of the impression.
            record["request_timestamp"] = Timestamp;
            var request = Post(server, record);
            yield return Wait.For(request);

            if (request.Result is { } body)
            {
                failCount = 0f;
                LogAnswer(body);
                impressionList.RemoveHead();
            }
            else
            {
                // The pause is the cube of the failures in a row: 1, 8, 27, then 64 seconds.
                var pause = MathF.Pow(++failCount, 3f);
                Log.Info(FormattableString.Invariant($"{LogPrefix}Not accepted, trying again in {pause} s"));
                yield return Wait.Seconds(pause);
            }
        }

        impressionSending = false;
    }
}
