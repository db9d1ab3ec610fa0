using Maltrove;
using Maltrove.Advertisements;
using Maltrove.Assets;
using Maltrove.Audio;
using Maltrove.Config;
using Maltrove.Data;
using Maltrove.Engine;
using Maltrove.Events;
using Maltrove.Initialization;
using Maltrove.Input;
using Maltrove.Localization;
using Maltrove.Logging;
using Maltrove.Plugins;
using Maltrove.States;
using Maltrove.Store;
using Maltrove.UI;
using Maltrove.Utility;
using Initializer = Maltrove.Initialization.CoreInitializer<
    Maltrove.ICoreService,
    Maltrove.Initialization.TypeConfigurableCoreServiceInitializer<Maltrove.ICoreService>,
    Maltrove.ServiceTypeKeyAttribute>;

/// <summary>
/// The one place through which the framework and the game reach their services. Start-up stores each service in the
/// writable property of its type; the properties are empty before that and after deinitialisation.
/// </summary>
public static class Core
{
    private static Initializer initializer = new(typeof(Core), []);
    private static Scene? scene;

    public static event Action? WillInitialize;

    public static event Action? InitializationSucceeded;

    public static event Action? InitializationFailed;

    public static event Action? WillDeinitialize;

    public static event Action? Deinitialized;

    public static Config Config { get; set; } = null!;

    public static IDataService Data { get; set; } = null!;

    public static IFrameHostService FrameHost { get; set; } = null!;

    public static IStateService States { get; set; } = null!;

    public static IActivityService Activity { get; set; } = null!;

    public static IInputService Input { get; set; } = null!;

    public static IAssetsService Assets { get; set; } = null!;

    public static IAdvertsService? Adverts { get; set; }

    public static IAudioService Audio { get; set; } = null!;

    public static ILocalizationService Localization { get; set; } = null!;

    public static ILocalizationService Locale => Localization;

    public static IPluginsService? Plugins { get; set; }

    public static IStoreService? Store { get; set; }

    public static IUIService UI { get; set; } = null!;

    public static ILoggerConfiguratorService LoggerConfigurator { get; set; } = null!;

    public static IRemoteConfigHandler? RemoteConfigHandler { get; set; }

    public static Initializer CoreInitializer => initializer;

    public static bool IsInitialized => initializer.IsInitialized;

    public static bool IsInitializing => initializer.IsInitializing;

    public static bool IsDeinitializing { get; private set; }

    public static bool IsShuttingDown { get; private set; }

    /// <summary>The framework's own scene, which no state unloads.</summary>
    public static Scene Scene => scene is { IsLoaded: true } ? scene : scene = Stage.Create("Core");

    /// <summary>The application's entry point, called once on the main thread when the engine is ready.</summary>
    /// <param name="serviceTypes">
    /// Every service interface and class, in the order that breaks ties between them.
    /// </param>
    public static void RuntimeInitializeOnLoad(IEnumerable<Type> serviceTypes)
    {
        ThreadUtility.SetMainThreadId();
        initializer = new Initializer(typeof(Core), serviceTypes);
        if (initializer.ServicesFacadeConfig.initializeCoreAutomatically)
            Initialize();
    }

    /// <summary>
    /// Starts the services. While they are starting or running, it does nothing and does not call back.
    /// </summary>
    public static void Initialize(Action<bool>? callback = null)
    {
        if (IsInitialized || IsInitializing)
            return;

        WillInitialize?.Invoke();
        var startUpScene = initializer.ServicesFacadeConfig.coreInitScenePath;
        if (!string.IsNullOrEmpty(startUpScene))
            Stage.Load(startUpScene);

        initializer.Initialize(succeeded =>
        {
            if (!string.IsNullOrEmpty(startUpScene))
                Stage.UnloadAsync(startUpScene);

            if (succeeded)
                States?.StartUp();

            (succeeded ? InitializationSucceeded : InitializationFailed)?.Invoke();
            callback?.Invoke(succeeded);
        });
    }

    /// <summary>Leaves the current state, empties the framework's scene and stops the services.</summary>
    public static void Deinitialize(Action? callback = null)
    {
        BeginDeinitializing();
        if (States is null)
            StopEverything();
        else
            States.ShutDown(StopEverything);

        void StopEverything()
        {
            foreach (var root in Scene.Roots.ToArray())
                root.Destroy();

            StopServices(clearServiceInstances: true, callback);
        }
    }

    /// <summary>Stops the services at once, leaving states and scenes as they are.</summary>
    public static void ShutDown(bool clearServiceInstances, Action? callback = null)
    {
        IsShuttingDown = true;
        BeginDeinitializing();
        StopServices(clearServiceInstances, callback);
    }

    /// <summary>
    /// Gives the back key to the focused window if that handles it, and otherwise to the active state.
    /// </summary>
    [EventMethod]
    public static void RequestBack()
    {
        if (UI?.GetCurrentFocusedWindow() is IBackRequestHandler handler)
            handler.ProcessBackRequest();
        else if (States is not null)
            States.ProcessBackRequest();
        else
            UI?.HideCurrentFocusedWindow();
    }

    /// <summary>The first service, in start-up order, that is a <typeparamref name="T"/>.</summary>
    public static T? GetService<T>()
        where T : class => initializer.GetService<T>();

    private static void BeginDeinitializing()
    {
        WillDeinitialize?.Invoke();
        IsDeinitializing = true;
    }

    private static void StopServices(bool clearServiceInstances, Action? callback) =>
        initializer.Deinitialize(clearServiceInstances, () =>
        {
            IsDeinitializing = false;
            IsShuttingDown = false;
            Deinitialized?.Invoke();
            callback?.Invoke();
        });
}
