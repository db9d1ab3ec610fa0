namespace Maltrove.States;

/// <summary>Describes a switch between two states. The state service goes by its configuration instead.</summary>
public interface ITransitionDefinition
{
    string Identifier { get; }

    string OriginStateIdentifier { get; }

    string TargetStateIdentifier { get; }

    bool UnloadOriginState { get; }

    bool ShowLoadingWindow { get; }

    bool AutomaticallyHideLoadingWindow { get; }

    bool ReleaseScenesBeforeLoadingNewState { get; }
}
