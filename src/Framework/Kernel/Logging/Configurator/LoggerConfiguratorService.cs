using Maltrove.FilteredLogger.Config;
using Maltrove.Logging;

namespace Maltrove.FilteredLoggerConfigurator;

/// <summary>The first service to start. It has nothing to do, as the logger loads its filters on first use.</summary>
[RequiredServices]
public sealed class LoggerConfiguratorService : AsyncCoreService, ILoggerConfiguratorService
{
    public ILoggerOutputConfig? LoggerOutputConfig => LoggerConfiguratorOutputLoader.LoggerOutputConfig;

    protected override void Initialize(Action<bool> callback) => callback(true);

    protected override void Deinitialize(Action callback) => callback();
}
