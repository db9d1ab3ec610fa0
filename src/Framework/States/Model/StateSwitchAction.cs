namespace Maltrove.States;

/// <summary>Hears of a change of the active state.</summary>
public delegate void StateSwitchAction(IState? previousActiveState, IState? currentActiveState);
