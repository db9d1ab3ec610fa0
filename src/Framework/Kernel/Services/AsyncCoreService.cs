namespace Maltrove;

/// <summary>The base of a service that says through a callback when it has started and when it has stopped.</summary>
public abstract class AsyncCoreService : IAsyncCoreService
{
    public event Action? WillInitialize;

    public event Action? InitializationSucceeded;

    public event Action? InitializationFailed;

    public event Action? WillDeinitialize;

    public event Action? Deinitialized;

    public bool IsInitialized { get; private set; }

    void ICoreServiceBase.Initialize()
    {
        if (!this.MayInitialize())
            return;

        WillInitialize?.Invoke();
        Initialize(OnInitializationFinished);
    }

    void ICoreServiceBase.Deinitialize()
    {
        if (!this.MayDeinitialize())
        {
            // Whoever waits for the event must still be released.
            OnDeinitialized();
            return;
        }

        WillDeinitialize?.Invoke();
        Deinitialize(OnDeinitialized);
    }

    /// <summary>Starts the service and calls back once, with whether that worked.</summary>
    protected abstract void Initialize(Action<bool> callback);

    /// <summary>Stops the service and calls back once.</summary>
    protected abstract void Deinitialize(Action callback);

    private void OnInitializationFinished(bool result)
    {
        IsInitialized = result;
        (result ? InitializationSucceeded : InitializationFailed)?.Invoke();
    }

    private void OnDeinitialized()
    {
        IsInitialized = false;
        Deinitialized?.Invoke();
    }
}
