using System.Text.Json;
using System.Text.Json.Serialization;
using Brisklane.Engine.Platform;
using Maltrove;
using Quenfold.HyperCasual;

namespace Quenfold.Local;

/// <summary>
/// Appends events to a file in the data folder, one JSON object a line; user properties go to the log. Until the player
/// has decided, events wait in memory, and a refusal drops them.
/// </summary>
public sealed class LocalAnalytics : IAnalyticsPlugin
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.1.jsonl";
    public const int MaxFileBytes = 1 << 20;

    private const int MaxWaitingEvents = 100;

    private static readonly JsonSerializerOptions Format =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private readonly List<string> waiting = [];
    private bool? consent;
    private bool hasWarned;

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? bundle)
    {
        if (consent == false || waiting.Count >= MaxWaitingEvents)
            return;

        var parameters = bundle ?? new Dictionary<string, object>();
        waiting.Add(JsonSerializer.Serialize(new { name, parameters }, Format));
        if (consent == true)
            WriteWaiting();
    }

    public void SetConsent(bool hasConsent)
    {
        consent = hasConsent;
        if (hasConsent && waiting.Count > 0)
            WriteWaiting();
        waiting.Clear();
    }

    public void SetUserProperty(string name, string value)
    {
        if (consent == true)
            Log.Info($"Analytics user property '{name}' is '{value}'.");
    }

    /// <summary>A file on the player's own computer needs no identifier, so the answer is empty.</summary>
    public void GetAppInstanceId(Action<string> appInstanceIdReceived) => Later.Answer(() => appInstanceIdReceived(""));

    private void WriteWaiting()
    {
        var file = new FileInfo(Path.Combine(Application.DataDirectory, FileName));
        var path = file.FullName;
        try
        {
            if (file is { Exists: true, Length: >= MaxFileBytes })
                file.MoveTo(Path.Combine(Application.DataDirectory, PreviousFileName), overwrite: true);
            File.AppendAllText(path, string.Join('\n', waiting) + '\n');
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!hasWarned)
                Log.Warning($"Analytics cannot be written to '{path}'. {failure.Message}");
            hasWarned = true;
        }

        waiting.Clear();
    }
}
