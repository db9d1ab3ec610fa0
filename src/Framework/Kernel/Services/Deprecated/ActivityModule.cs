namespace Maltrove;

/// <summary>A deprecated name for <see cref="ActivityService"/>.</summary>
[Obsolete("Use ActivityService.")]
[RequiredServices]
[InitializeAfterServices(
    typeof(Logging.ILoggerConfiguratorService), typeof(States.IStateService), typeof(UI.IUIService))]
public sealed class ActivityModule : ActivityService;
