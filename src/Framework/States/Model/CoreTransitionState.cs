namespace Maltrove.States;

/// <summary>The active state while a switch runs. It ignores the back key.</summary>
public sealed class CoreTransitionState : State
{
    public const string StateKey = "CoreTransition";

    public CoreTransitionState() => Identifier = StateKey;

    public override void ProcessBackRequest()
    {
    }
}
