namespace Maltrove.UI.Internal;

/// <summary>A request to hide an element.</summary>
public sealed class HideCallArgs : ShowHideCallArgs
{
    /// <summary>The window gives up the focus when its hide starts, not when it ends.</summary>
    public bool unfocusAtStart;

    /// <summary>The hide brings back the window below in the history.</summary>
    public bool TriggerHierarchyEvents { get; set; } = true;

    /// <summary>A drop holds the queue until the hide ends, so this hide must never wait in it.</summary>
    internal bool IsDrop { get; init; }
}
