namespace Tollgrove;

/// <summary>The base for a component that only serves the authoring of another.</summary>
public abstract class EditModeBehaviour<T> : Component
    where T : Component;
