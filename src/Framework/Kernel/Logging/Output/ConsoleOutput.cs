/*
 * Prints the message alone, dropping priority and context.
 */
namespace Maltrove.FilteredLogger.Output;

/// <summary>Writes entries to the standard output, one a line.</summary>
public sealed class ConsoleOutput : ILoggerOutput
{
    public void Log(object? message, uint priority, Severity severity, SceneObject? context) =>
        Log(message, priority, severity);

    public void Log(object? message, uint priority, Severity severity)
    {
        // Severity.None and combined values such as All match none of these and print nothing.
        if (severity is Severity.Info or Severity.Warning or Severity.Error)
            Console.WriteLine(message);
    }
}
