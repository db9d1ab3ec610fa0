namespace Quenfold.HyperCasual;

/// <summary>
/// The messages of a remote-configuration plug-in. Most come in two forms, and a plug-in uses either.
/// </summary>
public interface IRemoteConfigReceiver
{
    void OnInitializeSucceeded();

    void ConfigInitialized(string message) => OnInitializeSucceeded();

    void OnInitializeFailed() => OnFetchFailed();

    void OnFetchFailed();

    void ConfigLoadFailed(string message) => OnFetchFailed();

    /// <summary>The values are to be had from <see cref="IRemoteConfigPlugin.GetRemoteConfigs"/>.</summary>
    void OnFetchSucceeded();

    /// <summary>The values as a JSON object; an empty text says that nothing changed.</summary>
    void ConfigJsonReceiver(string json);
}
