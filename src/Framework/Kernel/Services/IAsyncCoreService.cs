namespace Maltrove;

/// <summary>A service that reports the end of its start and of its stop by events, possibly frames later.</summary>
public interface IAsyncCoreService : ICoreServiceBase
{
    event Action? WillInitialize;

    event Action? InitializationSucceeded;

    event Action? InitializationFailed;

    event Action? WillDeinitialize;

    event Action? Deinitialized;
}
