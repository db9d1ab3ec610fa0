namespace Maltrove.Logging;

/// <summary>A deprecated name for <see cref="ILoggerConfiguratorService"/>.</summary>
[Obsolete("Use ILoggerConfiguratorService.")]
public interface ILoggerConfiguratorModule : ILoggerConfiguratorService;
