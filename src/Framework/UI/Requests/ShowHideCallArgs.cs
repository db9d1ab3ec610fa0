namespace Maltrove.UI.Internal;

/// <summary>What requests to show and to hide have in common.</summary>
public abstract class ShowHideCallArgs : UICallArgs
{
    /// <summary>The request may turn a running opposite transition round instead of waiting for it.</summary>
    public bool OverrideCall { get; set; } = true;

    /// <summary>The request did interrupt the opposite transition.</summary>
    public bool CausedCallOverride { get; set; }

    public bool SkipTransition { get; set; }

    public bool SkipQueue { get; set; }

    public CallType callType;
}
