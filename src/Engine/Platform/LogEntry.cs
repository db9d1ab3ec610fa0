namespace Brisklane.Engine.Platform;

/// <summary>One line of the log, with the exception that caused it, if any.</summary>
public sealed record LogEntry(LogSeverity Severity, string Message, Exception? Exception = null);
