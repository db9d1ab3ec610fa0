namespace Maltrove.States;

/// <summary>A scene that states have asked for. It is wanted for as long as its semaphore is locked.</summary>
internal sealed class SceneLoadData(string name)
{
    public const int DefaultPriority = 100;

    public readonly string name = name;
    public readonly Semaphore semaphore = new();

    /// <summary>Among scenes that load together, the lowest goes first.</summary>
    public int lastAssignedPriority = DefaultPriority;

    public void ResetPriority() => lastAssignedPriority = DefaultPriority;
}
