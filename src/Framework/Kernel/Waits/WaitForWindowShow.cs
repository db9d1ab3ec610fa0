using Maltrove.UI;

namespace Maltrove.Utility;

/// <summary>Shows a window and waits until it is visible, or until it is clear that it will not be.</summary>
public sealed class WaitForWindowShow : CustomWait
{
    private readonly IWindow? window;

    public WaitForWindowShow(string windowKey)
        : this(Core.UI?.GetWindow(windowKey))
    {
    }

    public WaitForWindowShow(IWindow? window)
    {
        this.window = window;
        window?.Show();
    }

    public override bool KeepWaiting =>
        window is { IsVisible: false } && (window.IsShowing || window.IsRegisteredInShowQueue);
}
