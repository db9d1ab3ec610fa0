namespace Maltrove.UI.Internal;

/// <summary>What asked for an element to be shown or hidden.</summary>
public enum CallType
{
    Manual,
    History,
}
