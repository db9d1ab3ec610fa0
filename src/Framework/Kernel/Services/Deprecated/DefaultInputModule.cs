namespace Maltrove.Input;

/// <summary>An earlier name of <see cref="InputService"/>.</summary>
[Obsolete("Use InputService.")]
[RequiredServices]
[InitializeAfterServices(typeof(Logging.ILoggerConfiguratorService))]
public sealed class DefaultInputModule : InputService;
