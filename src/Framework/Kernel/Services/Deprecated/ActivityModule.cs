namespace Maltrove;

/// <summary>An earlier name of <see cref="ActivityService"/>.</summary>
[Obsolete("Use ActivityService.")]
[RequiredServices]
[InitializeAfterServices(
    typeof(Logging.ILoggerConfiguratorService), typeof(States.IStateService), typeof(UI.IUIService))]
public sealed class ActivityModule : ActivityService;
