namespace Maltrove.FilteredLoggerConfigurator;

/// <summary>Another name for <see cref="LoggerConfiguratorConfigNode"/>.</summary>
public sealed class LoggerOutputConfig : LoggerConfiguratorConfigNode;
