namespace Maltrove.Effects;

/// <summary>Who drives an effect: its own commands, or the transitions of the window that it lies in.</summary>
public enum ControlMode
{
    Independent,
    Transition,
    TransitionShow,
    TransitionHide,
}
