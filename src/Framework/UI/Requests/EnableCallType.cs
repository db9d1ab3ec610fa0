namespace Maltrove.UI.Internal;

/// <summary>What asked for an element to be enabled or disabled.</summary>
public enum EnableCallType
{
    Manual,
    UiLock,
    History,
}
