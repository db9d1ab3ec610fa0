/*
 * Puts one service in front of the window hierarchy, its history and the registrar, and forwards
 * most calls to them. Initialize reads the configuration, builds the root, camera and hierarchy,
 * then the registrar, and only then loads templates and starts watching scenes and the back key.
 * Until it has run, those fields are null, so window calls and subscriptions to the forwarded
 * events throw a NullReferenceException. Deinitialize stops the scene watcher before the windows
 * and the pools go.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Input;
using Maltrove.Engine;
using Maltrove.Localization;
using Maltrove.Logging;
using Maltrove.UI.Configuration;
using Maltrove.UI.DefinedWindows;
using Maltrove.UI.Internal;
using Maltrove.UI.PredefinedWindows;

namespace Maltrove.UI;

/// <summary>
/// Builds the interface's root, camera and hierarchy, loads the framework's windows and polls the back key.
/// </summary>
[RequiredServices(typeof(IFrameHostService))]
[InitializeAfterServices(typeof(ILoggerConfiguratorService), typeof(ILocalizationService))]
[FormerlyKnownAs("Maltrove.UI.UIModule")]
#pragma warning disable CS0618 // Older dependency declarations name this service by its former interfaces.
public sealed class UIService : AsyncCoreService, IUIService, IButtonWasClickedMethodHandler, IUIModule, UIModule
#pragma warning restore CS0618
{
    private readonly PredefinedWindows.PredefinedWindows predefinedWindows = new();
    private UIConfigNode configNode = null!;
    private SceneObject root = null!;
    private WindowRegistrar registrar = null!;
    private SceneWatcher sceneWatcher = null!;

    /// <summary>
    /// Handlers are kept by the hierarchy, not here, so a subscription belongs to the hierarchy
    /// that exists at that moment and is not carried over when Initialize builds another. The
    /// window events below work the same way.
    /// </summary>
    public event Action<IWindow>? WindowHidden
    {
        add => Hierarchy.WindowHidden += value;
        remove => Hierarchy.WindowHidden -= value;
    }

    public event Action<IWindow>? WindowShown
    {
        add => Hierarchy.WindowShown += value;
        remove => Hierarchy.WindowShown -= value;
    }

    public event Action<IWindow>? WindowDisabled
    {
        add => Hierarchy.WindowDisabled += value;
        remove => Hierarchy.WindowDisabled -= value;
    }

    public event Action<IWindow>? WindowEnabled
    {
        add => Hierarchy.WindowEnabled += value;
        remove => Hierarchy.WindowEnabled -= value;
    }

    public event Action<IWindow>? WindowWillShow
    {
        add => Hierarchy.WindowWillShow += value;
        remove => Hierarchy.WindowWillShow -= value;
    }

    public event Action<IWindow>? WindowWillHide
    {
        add => Hierarchy.WindowWillHide += value;
        remove => Hierarchy.WindowWillHide -= value;
    }

    public event Action<IFocusable>? WindowFocused
    {
        add => Hierarchy.WindowFocused += value;
        remove => Hierarchy.WindowFocused -= value;
    }

    public event Action<IFocusable>? WindowUnfocused
    {
        add => Hierarchy.WindowUnfocused += value;
        remove => Hierarchy.WindowUnfocused -= value;
    }

    /// <summary>
    /// Reaches the history's event by way of HistoryTransitionWillStart, so a handler added under
    /// both names runs twice per transition. TransitionEnded is paired with HistoryTransitionEnded
    /// in the same way.
    /// </summary>
    public event Action<IHistoryTrigger?, IHistoryTrigger?>? TransitionWillStart
    {
        add => HistoryTransitionWillStart += value;
        remove => HistoryTransitionWillStart -= value;
    }

    public event Action<IHistoryTrigger?, IHistoryTrigger?>? TransitionEnded
    {
        add => HistoryTransitionEnded += value;
        remove => HistoryTransitionEnded -= value;
    }

    public event Action<IHistoryTrigger?, IHistoryTrigger?>? HistoryTransitionWillStart
    {
        add => History.HistoryTransitionWillStart += value;
        remove => History.HistoryTransitionWillStart -= value;
    }

    public event Action<IHistoryTrigger?, IHistoryTrigger?>? HistoryTransitionEnded
    {
        add => History.HistoryTransitionEnded += value;
        remove => History.HistoryTransitionEnded -= value;
    }

    /// <summary>
    /// Stored in the service itself, unlike the events above, so it accepts handlers before
    /// Initialize and keeps them after Deinitialize.
    /// </summary>
    public event Action<string>? ButtonClicked;

    public Camera? Camera { get; private set; }

    public int Layer => configNode.uiLayer;

    public bool IsShrankToSafeArea => Hierarchy.IsShrankToSafeArea;

    public bool IsHistoryInTransition => History.IsHistoryInTransition;

    public bool IsFocusInTransition => Hierarchy.IsFocusInTransition;

    public IDefinedWindows DefinedWindows => predefinedWindows;

    public IPredefinedWindows PredefinedWindows => predefinedWindows;

    public IWindowsPools WindowsPools { get; } = new WindowsPools();

    public Hierarchy Hierarchy { get; private set; } = null!;

    private WindowHistory History => Hierarchy.History;

    public void RegisterWindow(IWindow window) => registrar.Register(window);

    public void UnregisterWindow(IWindow? window) => registrar.Unregister(window);

    public IWindow? LoadAndRegisterWindow(string resourcesPath) => LoadAndRegisterWindow(resourcesPath, "");

    public IWindow? LoadAndRegisterWindow(string resourcesPath, string overrideKey) =>
        registrar.Load(resourcesPath, overrideKey);

    public void UnloadAndUnregisterWindow(IWindow? window) => registrar.Unload(window);

    /// <summary>
    /// An unknown key becomes a null window, which the registrar answers with a logged error and no
    /// unloading.
    /// </summary>
    public void UnloadAndUnregisterWindow(string windowKey) => registrar.Unload(GetWindow(windowKey));

    public void UnloadRegisteredWindow(IWindow? window) => UnloadAndUnregisterWindow(window);

    public void UnloadRegisteredWindow(string windowKey) => UnloadAndUnregisterWindow(windowKey);

    public IFocusable? GetCurrentFocusedWindow() => Hierarchy.CurrentFocusedWindow;

    public IHistoryTrigger? GetTopHistoryWindow() => History.TopHistoryWindow;

    public List<IWindow> GetWindowsHistory() => History.WindowsHistory;

    public IWindow? HideCurrentFocusedWindow() => Hierarchy.HideCurrentFocusedWindow();

    public void DropWindowsFromGroup(string groupKey) => Hierarchy.DropWindowsFromGroup(groupKey);

    /// <summary>
    /// Needs a window that is a history trigger. An unknown key and a window of another kind, such
    /// as a plain HudWindow, each log their own error and leave the history as it was.
    /// </summary>
    public void PushWindowToHistory(string windowKey)
    {
        var window = GetWindow(windowKey);
        if (window is IHistoryTrigger page)
            History.AddWindowToHistory(page);
        else if (window is null)
            Log.Error($"Can't push window '{windowKey}' to the history, because it can't be found in Core!");
        else
            Log.Error($"Can't push window '{windowKey}' to the history, because it's not valid history trigger");
    }

    public void RemoveWindowFromHistory(IHistoryTrigger window) => History.RemoveWindowFromHistory(window);

    public IWindow? GetWindow(string key) => Hierarchy.GetWindow(key);

    /// <summary>
    /// Takes the first entry of the list for this type, so with several matches the hierarchy's
    /// order decides; no match gives null.
    /// </summary>
    public IWindow? GetWindow(Type windowType) => GetWindows(windowType).FirstOrDefault();

    public T? GetWindow<T>()
        where T : class => Hierarchy.GetWindow<T>();

    public T? GetWindow<T>(string key)
        where T : class => Hierarchy.GetWindow<T>(key);

    public List<IWindow> GetWindows() => Hierarchy.GetWindows();

    public List<IWindow> GetWindows(Type windowType) => Hierarchy.GetWindows(windowType);

    public List<T> GetWindows<T>() => Hierarchy.GetWindows<T>();

    public IWindow? ShowWindow(string key)
    {
        var window = GetWindow(key);
        window?.Show();
        return window;
    }

    public IWindow? HideWindow(string key)
    {
        var window = GetWindow(key);
        window?.Hide();
        return window;
    }

    public void CleanUpCanvases()
    {
        foreach (var raycaster in Stage.FindComponents<CanvasRaycaster>())
            raycaster.Raycast(Vector2.Zero);
    }

    public void LookForNewWindows() => registrar.CollectSceneWindows();

    public void ButtonWasClicked(string trackingId) => ButtonClicked?.Invoke(trackingId);

    protected override void Initialize(Action<bool> callback)
    {
        Log.Info("[ui] Starting Initialization of UI service...");
        WindowsPools.Initialize();
        configNode = Core.Config.GetDeserializedPropertyTree<UIConfigNode>(UIConfigNode.ConfigKey);
        BuildInterface();
        registrar = new WindowRegistrar(Hierarchy, configNode);
        // A path without a template only logs a warning and yields null, which is ignored here, so
        // the remaining paths still load and the callback still reports true.
        foreach (var path in configNode.predefinedWindowsConfiguration.preloadedWindowsTemplatesPaths)
            LoadAndRegisterWindow(path);

        // The watcher's callback goes through the registrar, so the registrar has to exist first.
        // Coming after the preloaded templates also lets these claim their keys before a scene
        // window with the same key.
        sceneWatcher = new SceneWatcher(configNode.lookForNewWindowsEvent, LookForNewWindows);
        Core.FrameHost.FrameUpdate += PollBackKey;
        callback(true);
    }

    protected override void Deinitialize(Action callback)
    {
        // Stopped first, so that the watcher cannot register windows in a hierarchy that is
        // closing.
        sceneWatcher.Stop();
        Hierarchy.Close();
        // During shutdown the windows are not unloaded one by one. Otherwise this must come before
        // the pools are deinitialized, because unregistering a pooled window releases it to them.
        if (!Core.IsShuttingDown)
            registrar.UnloadAll();
        Core.FrameHost.FrameUpdate -= PollBackKey;
        WindowsPools.Deinitialize();
        root.OrNull()?.Destroy();
        callback();
    }

    private void BuildInterface()
    {
        root = new SceneObject("Core UI") { Layer = Layer };
        root.Transform.Position = configNode.instantiateAtPosition;
        root.MoveTo(Stage.Persistent);
        // In camera render mode the interface gets its own camera under the root, so the root must
        // exist by now. In the other modes it takes whatever the main camera is at this moment,
        // and does not look again later.
        Camera = configNode.mainCanvas.renderMode == RenderMode.Camera ? CreateCamera() : Camera.Main;
        Hierarchy = configNode.useCanvasHierarchy
            ? new CanvasHierarchy(root, Camera, configNode, WindowsPools)
            : new TransformHierarchy(root, Camera, configNode, WindowsPools);
    }

    private Camera CreateCamera()
    {
        var holder = root.AddChild("Camera");
        holder.Layer = Layer;
        // Clearing only depth keeps what earlier cameras drew, so the interface lies over it. The
        // mask admits the interface layer alone, so an object under the root on another layer is
        // not drawn by this camera. A near plane of -10 also takes in objects behind the camera's
        // position, which an orthographic projection allows.
        return holder.Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = 5,
            NearClip = -10,
            FarClip = 10,
            ClearMode = ClearMode.Depth,
            Depth = configNode.cameraDepth,
            CullingMask = LayerMask.Of(Layer),
        });
    }

    private void PollBackKey()
    {
        // On Android and Amazon the back key is Escape with its own switch, and the configured key
        // counts only elsewhere. With enableBack true and enableBackWithSystemButton false, the
        // key works on a desktop and does nothing on Android.
        var (polled, key) = Platform.Current is Platform.Android or Platform.Amazon
            ? (configNode.enableBackWithSystemButton, Key.Escape)
            : (configNode.enableBack, configNode.standaloneBackKeyCode);
        if (polled && InputSystem.Current.WasPressed(key))
            Core.RequestBack();
    }
}
