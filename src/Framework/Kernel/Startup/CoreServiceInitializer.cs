using System.Reflection;
using Maltrove.Utility;

namespace Maltrove.Initialization;

/// <summary>
/// One service's place in the start-up: what it is, what it follows, and its instance once there is one.
/// </summary>
public abstract class CoreServiceInitializer<T>
    where T : class, ICoreServiceBase
{
    private Action<bool>? initializeCallback;
    private Action? deinitializeCallback;

    public T? ServiceInstance { get; private set; }

    /// <summary>The facade's property for this service, if it has one.</summary>
    public PropertyInfo? CorePropertyInfo { get; set; }

    /// <summary>Null when the class has no such marker. A name that does not resolve is a null element.</summary>
    public IReadOnlyList<Type?>? RequiredServices { get; private set; }

    public IReadOnlyList<Type?>? InitializeAfterServices { get; private set; }

    public bool IsServiceInitialized { get; private set; }

    public IAsyncCoreService? AsyncService { get; private set; }

    /// <summary>The class that implements the service.</summary>
    public abstract Type? ServiceType { get; }

    /// <summary>The type by which dependencies and the facade know the service.</summary>
    public abstract Type ServiceIdentifyingType { get; }

    public bool CanCreateInstance => ServiceType is not null;

    public bool FailCoreInitializationOnServiceInitializationFail =>
        (Marker<ServiceInitializationConfigurationAttribute>(ServiceIdentifyingType)
            ?? Marker<ServiceInitializationConfigurationAttribute>(ServiceType))
        ?.FailCoreInitializationOnServiceInitializationFail == true;

    /// <summary>Reads the dependency markers of the implementation.</summary>
    public virtual void Initialize()
    {
        RequiredServices = Resolve(
            Marker<RequiredServicesAttribute>(ServiceType)?.RequiredServicesTypeNames
            ?? Marker<RequiredModulesAttribute>(ServiceType)?.RequiredModulesTypeNames);
        InitializeAfterServices = Resolve(
            Marker<InitializeAfterServicesAttribute>(ServiceType)?.ServicesTypeNames
            ?? Marker<InitializeAfterModulesAttribute>(ServiceType)?.ModulesTypeNames);
    }

    /// <summary>
    /// Whether a dependency on the type means this service. A deprecated alias means its whole family.
    /// </summary>
    public bool Matches(Type? type) =>
        type is not null
        && (type == ServiceType
            || type == ServiceIdentifyingType
            || (Marker<ObsoleteAttribute>(type) is not null
                && (type.IsAssignableTo(ServiceIdentifyingType) || type.IsAssignableFrom(ServiceIdentifyingType))));

    public virtual void CreateServiceInstance()
    {
        if (ServiceInstance is not null)
            return;

        var instance = ReflectionUtility.CreateInstance(ServiceType);
        ServiceInstance = instance as T;
        if (!ServiceIdentifyingType.IsInstanceOfType(instance))
        {
            Exceptions.Throw(new InvalidOperationException(
                $"'{instance ?? ServiceType}' is not an implementation of '{ServiceIdentifyingType}'. "
                + "Invalid 'Services Facade Config'."));
            return;
        }

        AsyncService = instance as IAsyncCoreService;
        AsyncService?.InitializationSucceeded += () => FinishInitializing(true);
        AsyncService?.InitializationFailed += () => FinishInitializing(false);
        AsyncService?.Deinitialized += FinishDeinitializing;
        CorePropertyInfo?.SetValue(null, instance);
    }

    public virtual void ClearServiceInstance()
    {
        ServiceInstance = null;
        AsyncService = null;
        CorePropertyInfo?.SetValue(null, null);
    }

    public void InitializeService(Action<bool> callback)
    {
        if (IsServiceInitialized || ServiceInstance is null)
        {
            callback(IsServiceInitialized);
            return;
        }

        initializeCallback = callback;
        var isAsync = AsyncService is not null;
        Log.InfoFormat("Will initialize service {0}: {1}", isAsync ? "async" : "synch", ServiceIdentifyingType.Name);
        ServiceInstance.Initialize();
        if (!isAsync)
            FinishInitializing(ServiceInstance.IsInitialized);
    }

    public void DeinitializeService(Action callback)
    {
        deinitializeCallback = callback;

        // Read first: an asynchronous service may answer inside the call, and the cycle may be over when it returns.
        var isAsync = AsyncService is not null;
        ServiceInstance?.Deinitialize();
        if (!isAsync)
            FinishDeinitializing();
    }

    public override string ToString() => $"{ServiceType?.Name} - {base.ToString()}";

    protected static TMarker? Marker<TMarker>(Type? type)
        where TMarker : Attribute => type?.GetCustomAttribute<TMarker>(inherit: false);

    private static List<Type?>? Resolve(IEnumerable<string>? names) =>
        names?.Select(ReflectionUtility.GetTypeIncludingFormerNames).ToList();

    private void FinishInitializing(bool result)
    {
        IsServiceInitialized = result;
        Interlocked.Exchange(ref initializeCallback, null)?.Invoke(result);
    }

    private void FinishDeinitializing()
    {
        IsServiceInitialized = false;
        Interlocked.Exchange(ref deinitializeCallback, null)?.Invoke();
    }
}
