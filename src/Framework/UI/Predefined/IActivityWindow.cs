namespace Maltrove.UI.PredefinedWindows;

/// <summary>Marks the window that is shown while the application is busy.</summary>
public interface IActivityWindow : IWindow;
