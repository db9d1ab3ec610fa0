namespace Maltrove.UI.Internal;

/// <summary>A request to let an element take input.</summary>
public sealed class EnableCallArgs : UICallArgs
{
    public EnableCallType CallType { get; init; }

    /// <summary>Enable even while a modal window locks the others.</summary>
    public bool OverrideHierarchyLock { get; set; }
}
