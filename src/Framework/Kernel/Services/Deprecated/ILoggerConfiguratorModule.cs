namespace Maltrove.Logging;

/// <summary>An earlier name of <see cref="ILoggerConfiguratorService"/>.</summary>
[Obsolete("Use ILoggerConfiguratorService.")]
public interface ILoggerConfiguratorModule : ILoggerConfiguratorService;
