/*
 * Start-up runs as a chain of callbacks. Initialize loads the local config and releases any
 * leftover handler, then StartWithRemoteConfig either waits for the remote config handler or goes
 * straight on to InitializeServices. That method has ServiceOrder sort the discovered entries,
 * creates their instances and lets InitializeFrom start them, each entry's answer leading to the
 * next index. DeinitializeFrom walks the same list backwards and then releases the handler. The
 * three state flags gate both entry points, and Deinitialize stops services only after a start
 * that succeeded.
 */
using System.Reflection;
using Maltrove.Config;
using Maltrove.Utility;

namespace Maltrove.Initialization;

/// <summary>
/// Runs a facade's life cycle: creates the registered services, stores each in the facade's static property of its
/// type, starts them one at a time in dependency order, and stops them in reverse.
/// </summary>
public sealed class CoreInitializer<
    TCoreServiceInterface, TTypeConfigurableCoreServiceInitializer, TTypeConfigurationAttribute>
    where TCoreServiceInterface : class, ICoreServiceBase
    where TTypeConfigurableCoreServiceInitializer : CoreServiceInitializer<TCoreServiceInterface>
    where TTypeConfigurationAttribute : Attribute
{
    private readonly Type coreClassType;
    private readonly PropertyInfo[] coreProperties;
    private readonly Type[] registeredTypes;
    /// <summary>
    /// Held in start order, which shutdown reverses; empty until a sort has passed its checks.
    /// </summary>
    private List<CoreServiceInitializer<TCoreServiceInterface>> coreServiceInitializers = [];
    private IRemoteConfigHandler? remoteConfigHandler;
    /// <summary>
    /// Taken out with an exchange before it is called, so one attempt reports its result at most
    /// once.
    /// </summary>
    private Action<bool>? initializationCallback;
    private ServicesFacadeConfig? servicesFacadeConfig;

    /// <param name="serviceTypes">Service interfaces and classes, in the order that breaks ties between them.</param>
    public CoreInitializer(Type coreClassType, IEnumerable<Type> serviceTypes)
    {
        ArgumentNullException.ThrowIfNull(coreClassType);
        this.coreClassType = coreClassType;
        coreProperties = Array.FindAll(
            coreClassType.GetProperties(BindingFlags.Public | BindingFlags.Static), property => property.CanWrite);
        // Distinct keeps the first occurrence, so the tie-breaking order survives; a type listed
        // twice would yield two entries and make a requirement on it ambiguous.
        registeredTypes = [.. serviceTypes.Distinct()];
        if (Array.Find(registeredTypes, type => !type.IsAssignableTo(typeof(TCoreServiceInterface))) is { } stranger)
        {
            throw new ArgumentException(
                $"'{stranger}' is not a '{typeof(TCoreServiceInterface)}'.", nameof(serviceTypes));
        }
    }

    public bool IsInitialized { get; private set; }

    public bool IsInitializing { get; private set; }

    public bool IsDeinitializing { get; private set; }

    public Config.Config? Config { get; private set; }

    /// <summary>
    /// Can be read before Initialize, since the first read loads the local config; the result is
    /// cached until FinishDeinitializing drops it.
    /// </summary>
    public ServicesFacadeConfig ServicesFacadeConfig => servicesFacadeConfig ??=
        InitializeLocalConfig().GetDeserializedPropertyTree<ServicesFacadeConfig>(ServicesFacadeConfig.ConfigKey);

    public Config.Config InitializeLocalConfig()
    {
        if (Config is not null)
            return Config;

        var property = FindCoreProperty(typeof(Config.Config)) ?? throw new ArgumentException(
            $"Type '{coreClassType.FullName}' does not contain public static Config property and as such is not fit "
            + "to be treated as 'Core' class.");
        Config = ConfigTools.LoadConfig();
        property.SetValue(null, Config);
        return Config;
    }

    public void Initialize(Action<bool>? callback)
    {
        if (IsInitialized || IsInitializing)
        {
            Log.Warning(IsInitialized
                ? "Core is already initialized. Cannot initialize it again until it's deinitialized."
                : "Core is in process of initialization. Cannot Initialize it again until current initialization "
                    + "process fails or until it's deinitialized.");
            return;
        }

        InitializeLocalConfig();
        // Both fields are set before the chain begins, because it may run to its end inside this
        // call and FinishInitializing needs the callback by then.
        IsInitializing = true;
        initializationCallback = callback;

        // A failed attempt leaves its handler behind.
        ReleaseRemoteConfigHandler(StartWithRemoteConfig);
    }

    public void Deinitialize(bool clearServiceInstances, Action? callback)
    {
        if (!IsInitialized || IsDeinitializing)
        {
            Log.Warning(IsInitialized
                ? "Core is being deinitialized. Cannot start another deinitialization process until current one is "
                    + "finished."
                : "Cannot start deinitialization process until Core is initialized.");
            // A refused call still runs its callback, at once, whereas a refused Initialize drops
            // its own.
            callback?.Invoke();
            return;
        }

        // IsInitialized stays true until the last service has stopped, so Initialize is refused in
        // the meantime.
        IsDeinitializing = true;
        Log.InfoFormat("Deinitializing Core class of type '{0}'", coreClassType);
        DeinitializeFrom(
            coreServiceInitializers.Count - 1, () => FinishDeinitializing(clearServiceInstances, callback));
    }

    /// <summary>
    /// Returns the first instance in start order that fits T, or null when none does or none has
    /// been created yet.
    /// </summary>
    public T? GetService<T>()
        where T : class
    {
        foreach (var entry in coreServiceInitializers)
        {
            if (entry.ServiceInstance is T service)
                return service;
        }

        return null;
    }

    private PropertyInfo? FindCoreProperty(Type type) => Array.Find(coreProperties, each => each.PropertyType == type);

    private void StartWithRemoteConfig()
    {
        if (FindCoreProperty(typeof(IRemoteConfigHandler)) is { } property)
        {
            var typeName = ServicesFacadeConfig.remoteConfigHandlerTypeName;
            remoteConfigHandler = ReflectionUtility.CreateInstance(typeName) as IRemoteConfigHandler;
            property.SetValue(null, remoteConfigHandler);
        }

        // When waiting, the handler's callback is what starts the services; otherwise the handler
        // gets no callback and they start right after it.
        if (remoteConfigHandler is not null && ServicesFacadeConfig.waitForRemoteConfig)
        {
            remoteConfigHandler.Initialize(InitializeServices);
            return;
        }

        remoteConfigHandler?.Initialize(null);
        InitializeServices();
        if (!ConfigTools.IsConfigFileUnchanged)
            Core.Plugins?.Tracking.LogEvent("core_config_hash_mismatch");
    }

    private void InitializeServices()
    {
        var config = InitializeLocalConfig();
        Exceptions.Initialize(config.GetPropertyTree(DiagnosticsConfig.ConfigKey));

        var order = DiscoverServices(config);
        // Sorting must come before CanInitialize is read, because the required services are
        // checked only while their dependents are sorted.
        var sorted = order.Sort();
        if (!order.CanInitialize)
        {
            IsInitializing = false;
            Interlocked.Exchange(ref initializationCallback, null)?.Invoke(false);
            return;
        }

        coreServiceInitializers = sorted;
        // Every instance is created before the first one starts, so a starting service can already
        // reach later ones through the facade, though they are not initialized yet.
        sorted.ForEach(entry => entry.CreateServiceInstance());
        InitializeFrom(0);
    }

    private ServiceOrder<TCoreServiceInterface> DiscoverServices(PropertyTree config)
    {
        var identities =
            Array.FindAll(registeredTypes, type => type.IsDefined(typeof(TTypeConfigurationAttribute), false));
        // A class that implements a configured interface gets no entry of its own; otherwise it
        // could stand beside the configured entry and match the same dependency twice.
        var direct = registeredTypes
            .Where(type => !type.IsAbstract && !identities.Any(type.IsAssignableTo))
            .Select(type => new TypeCoreServiceInitializer<TCoreServiceInterface>(type));
        var configured = identities.Select(identity =>
        {
            var entry = (CoreServiceInitializer<TCoreServiceInterface>)
                ReflectionUtility.CreateInstance(typeof(TTypeConfigurableCoreServiceInitializer), identity, config)!;
            entry.Initialize();
            return entry;
        });

        // The query is lazy and handles one entry at a time, so Initialize has looked up the class
        // before CanCreateInstance tests it. Interfaces with no class found drop out here.
        List<CoreServiceInitializer<TCoreServiceInterface>> entries =
            [.. direct, .. configured.Where(entry => entry.CanCreateInstance)];
        entries.ForEach(entry => entry.CorePropertyInfo = FindCoreProperty(entry.ServiceIdentifyingType));
        return new ServiceOrder<TCoreServiceInterface>(entries, identities);
    }

    private void InitializeFrom(int index)
    {
        if (index == coreServiceInitializers.Count)
        {
            FinishInitializing(true);
            return;
        }

        var entry = coreServiceInitializers[index];
        entry.InitializeService(succeeded =>
        {
            var name = entry.ServiceType!.FullName!;
            Log.InfoFormat("Initialize service of type '{0}'", name);
            // A failure ends start-up only if the service is marked as critical and its class name
            // is not on the ignore list; any other failure is passed over and the next index
            // starts.
            if (succeeded
                || !entry.FailCoreInitializationOnServiceInitializationFail
                || ServicesFacadeConfig.ignoredInitializationFailureTypes.Contains(name))
            {
                InitializeFrom(index + 1);
                return;
            }

            Log.ErrorFormat("Core initialization failed. Service that failed to initialize is '{0}'", name);
            FinishInitializing(false);
        });
    }

    private void FinishInitializing(bool result)
    {
        Log.InfoFormat("'{0}' initialization finished with {1}.", coreClassType.Name, result ? "success" : "failure");
        // The flags change before the callback runs, so the callback sees the final state and may
        // call Initialize again after a failure.
        IsInitializing = false;
        IsInitialized = result;
        Interlocked.Exchange(ref initializationCallback, null)?.Invoke(result);
    }

    private void DeinitializeFrom(int index, Action done)
    {
        if (index < 0)
        {
            ReleaseRemoteConfigHandler(done);
            return;
        }

        var entry = coreServiceInitializers[index];
        Log.InfoFormat("Deinitialize service of type '{0}'", entry.ServiceType);
        entry.DeinitializeService(() => DeinitializeFrom(index - 1, done));
    }

    private void ReleaseRemoteConfigHandler(Action done)
    {
        if (remoteConfigHandler is null)
        {
            done();
            return;
        }

        remoteConfigHandler.Deinitialize(() =>
        {
            // The facade's property is cleared before done runs, because after a failed attempt
            // done is StartWithRemoteConfig, which stores a new handler there.
            FindCoreProperty(typeof(IRemoteConfigHandler))?.SetValue(null, null);
            remoteConfigHandler = null;
            done();
        });
    }

    private void FinishDeinitializing(bool clearServiceInstances, Action? callback)
    {
        if (clearServiceInstances)
            coreServiceInitializers.ForEach(entry => entry.ClearServiceInstance());

        Exceptions.Deinitialize();
        Config?.ClearWeakReferences();
        // Dropping both cached configs makes the next start load them afresh. The callback comes
        // last, when the flags already allow a new Initialize.
        Config = null;
        servicesFacadeConfig = null;
        coreServiceInitializers = [];
        IsInitialized = false;
        IsDeinitializing = false;
        callback?.Invoke();
    }
}
