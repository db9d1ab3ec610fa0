namespace Maltrove.States;

/// <summary>The state when no other is configured, or the last one has been exited.</summary>
public sealed class CoreIdleState : State
{
    public const string StateKey = "CoreIdle";

    public CoreIdleState() => Identifier = StateKey;
}
