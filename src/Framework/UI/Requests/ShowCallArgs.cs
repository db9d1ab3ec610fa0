namespace Maltrove.UI.Internal;

/// <summary>A request to show an element.</summary>
public sealed class ShowCallArgs : ShowHideCallArgs
{
    public bool CallWillShow { get; set; }

    /// <summary>Once shown, the window is the only entry of the history.</summary>
    public bool ClearHistoryWhenShown { get; set; }
}
