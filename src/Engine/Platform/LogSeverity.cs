/*
 * Grades log entries in rising order of seriousness; logged exceptions count as Error.
 */
namespace Brisklane.Engine.Platform;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}
