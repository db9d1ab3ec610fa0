namespace Maltrove.Input;

/// <summary>A deprecated name for <see cref="InputService"/>.</summary>
[Obsolete("Use InputService.")]
[RequiredServices]
[InitializeAfterServices(typeof(Logging.ILoggerConfiguratorService))]
public sealed class DefaultInputModule : InputService;
