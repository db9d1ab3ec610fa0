using Performance;
using Quenfold.HyperCasual;

namespace Ostrel.States;

/// <summary>Suits the game to the computer, starts the outside services and goes on to play.</summary>
public sealed class InitStateAfterBenchmarking : InitState
{
    protected override void RunActivationLogic()
    {
        DevicePerformance.InitPerformance();
        Pivora.StartPivora();
        Core.States.SwitchState<GameplayState>();
    }
}
