namespace Maltrove.FilteredLogger.Output;

/// <summary>Where entries go. It is made by its default constructor, and called on the thread that logs.</summary>
public interface ILoggerOutput
{
    void Log(object? message, uint priority, Severity severity, SceneObject? context);

    void Log(object? message, uint priority, Severity severity);
}
