/*
 * Holds one table of remote values and lets static callers reach it through the component that
 * woke last. Initialize hands this object to the plug-in as its receiver, and the plug-in's
 * answers come back through the On and Config methods. A good answer, as a list or as JSON, ends
 * in Accept, which swaps the whole table; a bad one ends in OnFetchFailed, which leaves the table
 * alone. Before a component wakes, lookups give empty text and fetches do nothing.
 */
using System.Text.Json;
using Brisklane.Engine.Platform;
using Maltrove;
using Quenfold.Native;

namespace Quenfold.HyperCasual;

/// <summary>
/// The remote values of the last good fetch, as texts by key, and the events that announce each fetch.
/// </summary>
public sealed class RemoteConfigBridge : Component, IRemoteConfigReceiver
{
    private const int MinimumFetchSeconds = 3600;

    private static RemoteConfigBridge? instance;

    private IRemoteConfigPlugin? plugin;
    private Dictionary<string, string> remoteConfigs = [];

    public static event Action? RemoteConfigInitializedSuccessfulEvent;

    /// <summary>Never raised: a failed initialisation is reported as a failed fetch.</summary>
    public static event Action? RemoteConfigInitializedFailEvent
    {
        add { }
        remove { }
    }

    public static event Action? RemoteConfigFetchedSuccessfulEvent;

    public static event Action? RemoteConfigFetchedFailEvent;

    public static bool ConfigInitialized { get; private set; }

    /// <summary>A fetch has succeeded.</summary>
    public static bool ConfigReady { get; private set; }

    /// <summary>A fetch has ended, successfully or not.</summary>
    public static bool ConfigFetched { get; private set; }

    public static void Initialize()
    {
        ConfigInitialized = true;
        instance?.Initialize(MinimumFetchSeconds);
    }

    public static void FetchRemoteConfig() => instance?.plugin?.Fetch();

    /// <summary>Empty when the key is missing or nothing has been fetched.</summary>
    public static string GetValueForKey(string key) => instance?.remoteConfigs.GetValueOrDefault(key) ?? "";

    public static bool TryGetInt(string key, out int value) => GetValueForKey(key).TryReadInt(out value);

    public static bool TryGetFloat(string key, out float value) => GetValueForKey(key).TryReadFloat(out value);

    public void Initialize(int minimumFetchInterval)
    {
        // Here the plug-in stays null, so a later FetchRemoteConfig does nothing and no fetch
        // event follows from it.
        if (AndroidUtils.IsAltServicesOnly())
            return;

        // The field is set before the call, so that OnFetchSucceeded can read the values even if
        // the plug-in answers at once.
        plugin = PhoneServices.Current.RemoteConfig;
        plugin.Initialize(minimumFetchInterval, this);
    }

    public void OnInitializeSucceeded() => RemoteConfigInitializedSuccessfulEvent?.Invoke();

    /// <summary>
    /// ConfigReady and the values are left as they were: after one good fetch, a later failure
    /// still leaves the earlier values to read.
    /// </summary>
    public void OnFetchFailed()
    {
        ConfigFetched = true;
        Announce(RemoteConfigFetchedFailEvent);
    }

    public void OnFetchSucceeded()
    {
        // Built apart from the live table, so a refusal halfway changes no value. With a=1, b=2,
        // a=3 the third entry is refused, the old table stays and readers hear of a failed fetch.
        Dictionary<string, string> table = [];
        foreach (var (key, value) in plugin?.GetRemoteConfigs() ?? [])
        {
            if (!table.TryAdd(key, value))
            {
                Refuse($"The key '{key}' occurs twice.");
                return;
            }
        }

        Accept(table);
    }

    public void ConfigJsonReceiver(string json)
    {
        try
        {
            // Empty text accepts the present table again: the values stay, but the fetch still
            // counts as a success and is announced as one.
            Accept(string.IsNullOrEmpty(json) ? remoteConfigs : JsonTable.Parse(json));
        }
        catch (JsonException failure)
        {
            Refuse(failure.Message);
        }
    }

    protected override void OnWake() => instance = this;

    protected override void OnDestroy()
    {
        // When a newer component has already taken over, destroying the older one must not wipe
        // the newer one's state.
        if (instance == this)
            (instance, ConfigInitialized, ConfigReady, ConfigFetched) = (null, false, false, false);
    }

    // A reader that throws must not keep the values from the readers after it.
    private static void Announce(Action? readers)
    {
        foreach (var reader in Delegate.EnumerateInvocationList(readers))
            EngineLog.Guard(static read => read(), reader);
    }

    private void Accept(Dictionary<string, string> table)
    {
        (remoteConfigs, ConfigReady, ConfigFetched) = (table, true, true);
        // Raised after the assignment, so that readers find the new values and flags.
        Announce(RemoteConfigFetchedSuccessfulEvent);
    }

    private void Refuse(string reason)
    {
        Log.Warning($"The fetched remote configuration was refused. {reason}");
        OnFetchFailed();
    }
}
