namespace Maltrove;

/// <summary>The life cycle that synchronous and asynchronous services share.</summary>
public interface ICoreServiceBase
{
    bool IsInitialized { get; }

    void Initialize();

    void Deinitialize();
}
