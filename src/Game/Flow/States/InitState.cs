using Brisklane.Engine.Platform;
using Maltrove.States;

namespace Ostrel.States;

/// <summary>The first state: has the computer measured, unless that was done for this version.</summary>
public class InitState : State
{
    protected override void OnActivated(State? previousActiveState)
    {
        base.OnActivated(previousActiveState);
        EngineLog.Error($"AppVersion: {Application.Version}");
        RunActivationLogic();
    }

    protected virtual void RunActivationLogic() => Core.States.SwitchState<InitStateAfterBenchmarking>();
}
