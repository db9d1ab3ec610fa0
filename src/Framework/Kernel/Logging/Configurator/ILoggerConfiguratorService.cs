using Maltrove.FilteredLogger.Config;
using Maltrove.Initialization;

namespace Maltrove.Logging;

/// <summary>Gives the log's configuration a place in the start-up order.</summary>
[ServiceTypeKey(
    ServiceTypeKeyAttribute.Root + "loggerConfiguratorServiceType",
    "Maltrove.FilteredLoggerConfigurator.LoggerConfiguratorService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface ILoggerConfiguratorService : ICoreService
{
    ILoggerOutputConfig? LoggerOutputConfig { get; }
}
