namespace Maltrove.States;

/// <summary>The state before the first switch and after shutdown. It ignores the back key.</summary>
public sealed class CoreInitState : State
{
    public const string StateKey = "CoreInit";

    public CoreInitState() => Identifier = StateKey;

    public override void ProcessBackRequest()
    {
    }
}
