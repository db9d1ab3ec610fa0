using Maltrove.FilteredLogger.Config;

namespace Maltrove.FilteredLogger;

/// <summary>
/// Supplies an output configuration. Every implementation is found and asked when the logger is built.
/// </summary>
public interface ILoggerOutputConfigLoader
{
    /// <summary>Gives the new configuration first and the one it replaces second.</summary>
    event Action<ILoggerOutputConfig?, ILoggerOutputConfig?>? LoggerOutputConfigChangedFrom;

    bool AutogenerateCategories { get; }

    ILoggerOutputConfig? Load();
}
