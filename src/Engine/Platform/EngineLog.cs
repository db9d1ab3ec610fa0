namespace Brisklane.Engine.Platform;

/// <summary>The log that everything ends up in. The host decides where its lines go.</summary>
public static class EngineLog
{
    /// <summary>Raised on whichever thread wrote the line.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogSeverity.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogSeverity.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogSeverity.Error, message));

    /// <summary>Reports an exception that nothing handled. Under test, this fails the test.</summary>
    public static void Exception(Exception exception, object? source = null) =>
        Write(new LogEntry(LogSeverity.Error, source is null ? $"{exception}" : $"{source}: {exception}", exception));

    public static void Write(LogEntry entry) => Written?.Invoke(entry);

    /// <summary>Calls into game code, logging what it throws so that the other listeners and the loop go on.</summary>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(callback))
        {
            try
            {
                listener(argument);
            }
            catch (Exception exception)
            {
                Exception(exception);
            }
        }
    }
}
