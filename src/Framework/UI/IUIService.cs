using Brisklane.Engine.Graphics;
using Maltrove.Initialization;
using Maltrove.UI.DefinedWindows;
using Maltrove.UI.PredefinedWindows;

namespace Maltrove.UI;

/// <summary>The window system: registers windows, finds them, and reports what they do.</summary>
[ServiceTypeKey(ServiceTypeKeyAttribute.Root + "uiModuleType", "Maltrove.UI.UIService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IUIService : ICoreService
{
    event Action<IWindow>? WindowHidden;

    event Action<IWindow>? WindowShown;

    event Action<IWindow>? WindowDisabled;

    event Action<IWindow>? WindowEnabled;

    event Action<IWindow>? WindowWillShow;

    event Action<IWindow>? WindowWillHide;

    event Action<IFocusable>? WindowFocused;

    event Action<IFocusable>? WindowUnfocused;

    /// <summary>Another name for <see cref="HistoryTransitionWillStart"/>.</summary>
    event Action<IHistoryTrigger?, IHistoryTrigger?>? TransitionWillStart;

    /// <summary>Another name for <see cref="HistoryTransitionEnded"/>.</summary>
    event Action<IHistoryTrigger?, IHistoryTrigger?>? TransitionEnded;

    event Action<IHistoryTrigger?, IHistoryTrigger?>? HistoryTransitionWillStart;

    event Action<IHistoryTrigger?, IHistoryTrigger?>? HistoryTransitionEnded;

    event Action<string>? ButtonClicked;

    /// <summary>The camera that draws the canvases.</summary>
    Camera? Camera { get; }

    int Layer { get; }

    bool IsShrankToSafeArea { get; }

    bool IsHistoryInTransition { get; }

    bool IsFocusInTransition { get; }

    IDefinedWindows DefinedWindows { get; }

    IPredefinedWindows PredefinedWindows { get; }

    IWindowsPools WindowsPools { get; }

    void RegisterWindow(IWindow window);

    /// <summary>Takes the window out of the system and leaves its object alone.</summary>
    void UnregisterWindow(IWindow? window);

    IWindow? LoadAndRegisterWindow(string resourcesPath);

    IWindow? LoadAndRegisterWindow(string resourcesPath, string overrideKey);

    /// <summary>Unregisters and destroys a window. One that came with a scene only goes with that scene.</summary>
    void UnloadAndUnregisterWindow(IWindow? window);

    void UnloadAndUnregisterWindow(string windowKey);

    void UnloadRegisteredWindow(IWindow? window);

    void UnloadRegisteredWindow(string windowKey);

    IFocusable? GetCurrentFocusedWindow();

    IHistoryTrigger? GetTopHistoryWindow();

    List<IWindow> GetWindowsHistory();

    /// <summary>Hides the focused window and returns the one that will have the focus after it.</summary>
    IWindow? HideCurrentFocusedWindow();

    void DropWindowsFromGroup(string groupKey);

    void PushWindowToHistory(string windowKey);

    void RemoveWindowFromHistory(IHistoryTrigger window);

    IWindow? GetWindow(string key);

    IWindow? GetWindow(Type windowType);

    T? GetWindow<T>()
        where T : class;

    T? GetWindow<T>(string key)
        where T : class;

    List<T> GetWindows<T>();

    IWindow? ShowWindow(string key);

    IWindow? HideWindow(string key);

    /// <summary>
    /// Makes the canvases forget what the pointer last hit, so that unloaded objects can be collected.
    /// </summary>
    void CleanUpCanvases();

    /// <summary>Registers the windows that the loaded scenes brought along in their window groups.</summary>
    void LookForNewWindows();
}
