namespace Maltrove.Data;

/// <summary>A view of stored values, through which the application compares the copies of a conflict.</summary>
public interface IReadonlyDataContainer
{
    bool IsInitialized { get; }

    /// <summary>Opens the container for reading only.</summary>
    void Initialize(Action<bool>? callback);

    T? GetPropertyValue<T>(string key);

    T? GetPropertyValue<T>(string key, T? defaulValue);
}
