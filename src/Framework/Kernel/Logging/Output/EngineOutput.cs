using Brisklane.Engine.Platform;

namespace Maltrove.FilteredLogger.Output;

/// <summary>Writes entries to the engine's log, which is plain text and has no use for their context.</summary>
public sealed class EngineOutput : ILoggerOutput
{
    public void Log(object? message, uint priority, Severity severity) => Log(message, priority, severity, null);

    public void Log(object? message, uint priority, Severity severity, SceneObject? context)
    {
        var text = message?.ToString() ?? "null";
        switch (severity)
        {
            case Severity.Info:
                EngineLog.Info(text);
                break;
            case Severity.Warning:
                EngineLog.Warning(text);
                break;
            case Severity.Error:
                EngineLog.Error(text);
                break;
        }
    }
}
