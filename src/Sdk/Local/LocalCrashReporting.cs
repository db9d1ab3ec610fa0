/*
 * Stores keys at any time, but writes notes and exceptions to the log only while collection is
 * enabled, which it is not at first. Keys set before that still appear in later reports.
 */
using Maltrove;
using Maltrove.Messaging;

namespace Quenfold.Local;

/// <summary>Writes crash reports to the log, with the keys that were set, while the player allows it.</summary>
public sealed class LocalCrashReporting : ICrashReportingPlugin
{
    /// <summary>
    /// Setting a key again replaces its value and keeps its place in the report.
    /// </summary>
    private readonly OrderedDictionary<string, object> context = [];
    private bool isCollecting;

    public void SetCollectionEnabled(bool enabled) => isCollecting = enabled;

    public void SetCustomKey(string key, object value) => context[key] = value;

    public void SetUserId(string id) => SetCustomKey("user", id);

    public void LogMessage(string message)
    {
        if (isCollecting)
            Log.Info($"Crash report note: {message}");
    }

    public void LogException(Exception exception)
    {
        // Select is lazy, so no text is built unless the report is written.
        var keys = context.Select(entry => FormattableString.Invariant($"{entry.Key}={entry.Value}"));
        if (isCollecting)
            Log.Error($"Crash report [{string.Join(", ", keys)}]: {exception}");
    }

    public void CrashTest() => Later.Answer(() => throw new InvalidOperationException("This crash is a test."));
}
