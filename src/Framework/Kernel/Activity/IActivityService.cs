using Maltrove.Initialization;

namespace Maltrove;

/// <summary>
/// Shows that the application is busy. Entries are counted: the first one shows it, the last exit ends it.
/// </summary>
[ServiceTypeKey(ServiceTypeKeyAttribute.Root + "activityModuleType", "Maltrove.ActivityService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IActivityService : ICoreService
{
    bool IsEntered { get; }

    void Enter(bool withTransition, Action<bool>? callback);

    void Enter(bool withTransition) => Enter(withTransition, null);

    void Enter(Action<bool>? callback) => Enter(true, callback);

    void Enter() => Enter(true, null);

    /// <param name="callback">Runs once the activity is off, which may take further exits.</param>
    void Exit(bool withTransition, Action<bool>? callback);

    void Exit(Action<bool>? callback) => Exit(true, callback);

    void Exit(bool withTransition) => Exit(withTransition, null);

    void Exit() => Exit(true, null);
}
