namespace Maltrove.States;

/// <summary>
/// A state as the state service and its observers see it. The events name the other state of the change.
/// </summary>
public interface IState
{
    event Action? Created;

    event Action? Destroyed;

    event Action? Loaded;

    event Action? Unloaded;

    event Action<IState?>? Entered;

    event Action<IState?>? Exited;

    event Action<IState?>? Activated;

    event Action<IState?>? Deactivated;

    /// <summary>The same as <see cref="Identifier"/>.</summary>
    string Key { get; }

    /// <summary>The state's key in the configuration.</summary>
    string Identifier { get; }

    ITransitionDefinition? DefaultTransitionDefinitionAsOrigin { get; }

    ITransitionDefinition? DefaultTransitionDefinitionAsTarget { get; }
}
