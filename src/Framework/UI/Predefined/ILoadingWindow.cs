namespace Maltrove.UI.PredefinedWindows;

/// <summary>The window that covers the screen while states and levels load.</summary>
public interface ILoadingWindow : IWindow
{
    float LoadingProgress { get; set; }
}
