namespace Maltrove.States;

/// <summary>Whether a switch shows the loading window.</summary>
public enum LoadingWindowBehaviour
{
    /// <summary>As the new state's entry says.</summary>
    Default,
    ForceShow,
    ForceDontShow,
}
