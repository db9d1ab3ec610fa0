/*
 * Forwards the text of a bound event to Log with priority 0 and no context, so the usual filters
 * apply.
 */
using Maltrove.Events;

namespace Maltrove.FilteredLogger;

/// <summary>Lets bound events write to the log.</summary>
public static class LogEvents
{
    [EventMethod]
    public static void Info(string message) => Log.Info(message);

    [EventMethod]
    public static void Warning(string message) => Log.Warning(message);

    [EventMethod]
    public static void Error(string message) => Log.Error(message);
}
