namespace Maltrove.UI.Internal;

/// <summary>A request to stop an element from taking input.</summary>
public sealed class DisableCallArgs : UICallArgs
{
    public EnableCallType CallType { get; init; }
}
