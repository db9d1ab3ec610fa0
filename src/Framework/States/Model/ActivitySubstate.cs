using Maltrove.States;

namespace Maltrove;

/// <summary>
/// The substate while the application is busy. It swallows the back key and stays on top of whatever is entered
/// meanwhile. Its static methods are shorthands for the activity service.
/// </summary>
public class ActivitySubstate : SubState
{
    public static void Enter(
        bool withTransition = true, Action? successCallback = null, Action? cancelCallback = null) =>
        Core.GetService<IActivityService>()?.Enter(withTransition, Either(successCallback, cancelCallback));

    public static void Enter(Action? successCallback, Action? cancelCallback = null) =>
        Enter(true, successCallback, cancelCallback);

    public static void Exit(
        bool exitWithTransition = true, Action? successCallback = null, Action? cancelCallback = null) =>
        Core.GetService<IActivityService>()?.Exit(exitWithTransition, Either(successCallback, cancelCallback));

    public static void Exit(Action? successCallback, Action? cancelCallback = null) =>
        Exit(true, successCallback, cancelCallback);

    public override void ProcessBackRequest() => Log.Info("ActivitySubstate blocking back requests during activity");

    protected override void BecameActive(State? previousActiveState) =>
        Log.InfoFormat("ActivitySubstate became active over '{0}'", previousActiveState);

    private static Action<bool> Either(Action? success, Action? cancel) =>
        result => (result ? success : cancel)?.Invoke();
}
