namespace Maltrove;

/// <summary>The base of a service that is ready as soon as its <see cref="Initialize"/> returns.</summary>
public abstract class CoreService : ICoreServiceBase
{
    public bool IsInitialized { get; private set; }

    void ICoreServiceBase.Initialize()
    {
        if (!this.MayInitialize())
            return;

        Initialize();
        IsInitialized = true;
    }

    void ICoreServiceBase.Deinitialize()
    {
        if (!this.MayDeinitialize())
            return;

        Deinitialize();
        IsInitialized = false;
    }

    protected abstract void Initialize();

    protected abstract void Deinitialize();
}
