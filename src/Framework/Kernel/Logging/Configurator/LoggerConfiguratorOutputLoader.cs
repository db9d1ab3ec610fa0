using Maltrove.Config;
using Maltrove.FilteredLogger;
using Maltrove.FilteredLogger.Config;

namespace Maltrove.FilteredLoggerConfigurator;

/// <summary>Feeds the logger from the "logger" node, and again whenever a patch changes that node.</summary>
public sealed class LoggerConfiguratorOutputLoader : ILoggerOutputConfigLoader
{
    public event Action<ILoggerOutputConfig?, ILoggerOutputConfig?>? LoggerOutputConfigChangedFrom;

    public static LoggerConfiguratorConfigNode? LoggerOutputConfig { get; private set; }

    public bool AutogenerateCategories => LoggerOutputConfig?.CurrentBuildFilterSettings.autogenerateCategories == true;

    public ILoggerOutputConfig? Load() => LoadConfig();

    public ILoggerOutputConfig? LoadConfig()
    {
        // A tool that runs without the engine has no resources to read a configuration from.
        if (!World.HasCurrent)
            return null;

        LoggerOutputConfig?.UpdatedExternally -= OnNodeUpdated;
        LoggerOutputConfig = ConfigTools.LoadConfig()
            .GetDeserializedPropertyTree<LoggerConfiguratorConfigNode>(LoggerConfiguratorConfigNode.ConfigKey);
        LoggerOutputConfig?.UpdatedExternally += OnNodeUpdated;
        return LoggerOutputConfig;
    }

    private void OnNodeUpdated() => LoggerOutputConfigChangedFrom?.Invoke(LoggerOutputConfig, LoggerOutputConfig);
}
