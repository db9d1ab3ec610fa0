namespace Quenfold.HyperCasual;

/// <summary>The source of remote values.</summary>
public interface IRemoteConfigPlugin
{
    void Initialize(int minimumFetchSeconds, IRemoteConfigReceiver receiver);

    void Fetch();

    /// <summary>The entries of the last fetch that succeeded.</summary>
    IReadOnlyList<KeyValuePair<string, string>> GetRemoteConfigs();
}
