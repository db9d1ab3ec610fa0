using Maltrove.Events;

namespace Maltrove.UI;

/// <summary>Lets authored buttons and events open and close windows by key.</summary>
public static class UICommands
{
    [EventMethod]
    public static void ShowWindow(string windowKey) => Core.UI.ShowWindow(windowKey);

    [EventMethod]
    public static void HideWindow(string windowKey) => Core.UI.HideWindow(windowKey);
}
