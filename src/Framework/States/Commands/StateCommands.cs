using Maltrove.Events;

namespace Maltrove.States;

/// <summary>Lets bound events change the state.</summary>
public static class StateCommands
{
    [EventMethod]
    public static void SwitchState(StateParam state) => Core.GetService<IStateService>()?.SwitchState(state.state);

    [EventMethod]
    public static void EnterSubstate(SubStateParam subState) =>
        Core.GetService<IStateService>()?.EnterSubstate(subState.subState);
}
