/*
 * Receives in-app messages as JSON and offers the latest one as a map. Initialize creates the
 * named object whose component passes messages here, then starts the plug-in. OnMessageReceived
 * parses the text, replaces the map's contents and raises MessageReceived. Deinitialize removes
 * the component but leaves the last data readable.
 */
using System.Text.Json;
using Maltrove.Utility;
using Quenfold.HyperCasual;
using Quenfold.Native;

namespace Maltrove.Messaging;

/// <summary>In-app messaging through the plug-in.</summary>
public sealed class AndroidInAppMessagingService : AsyncCoreService, IInAppMessagingService
{
    // One map for good: a reader that holds it sees each new message.
    private readonly Dictionary<string, string> customData = [];

    public event Action? MessageReceived;

    /// <summary>Never raised: the plug-in does not report clicks.</summary>
    public event Action? MessageReceivedAfterClicked { add { } remove { } }

    public bool HasData => customData.Count > 0;

    /// <summary>
    /// Looked up at each use. It is null while IsAltServicesOnly holds; requests then do nothing,
    /// yet Initialize still reports success.
    /// </summary>
    private IInAppMessagingPlugin? Plugin =>
        AndroidUtils.IsAltServicesOnly() ? null : PhoneServices.Current.InAppMessaging;

    public IReadOnlyDictionary<string, string> GetData() => this.LogCall().customData;

    public void TriggerEvent(string triggerEventName) => this.LogCall().Plugin?.TriggerEvent(triggerEventName);

    public void SetMessagesSuppressed(bool suppressed) => this.LogCall().Plugin?.SetMessagesSuppressed(suppressed);

    public void SetAutomaticDataCollectionEnabled(bool enabled) =>
        this.LogCall().Plugin?.SetAutomaticDataCollectionEnabled(enabled);

    internal void OnMessageReceived(string json)
    {
        Log.InfoFormat("Message JSON:\n{0}", json);
        Dictionary<string, string> data;
        try
        {
            // Parsed before the map is touched, so bad JSON leaves the previous message in place
            // and raises no event.
            data = JsonTable.Parse(json);
        }
        catch (JsonException failure)
        {
            Log.Warning($"An in-app message was ignored. {failure.Message}");
            return;
        }

        // Old keys must not linger: after a message with keys a and b, one with only a leaves just
        // a.
        customData.Clear();
        foreach (var (key, value) in data)
        {
            Log.InfoFormat("Custom data {0} = {1}", key, value);
            customData[key] = value;
        }

        MessageReceived?.Invoke();
    }

    protected override void Initialize(Action<bool> callback)
    {
        this.LogCall();
        if (Plugin is { } plugin)
        {
            // The service is set before the plug-in starts, so a message that arrives during its
            // Initialize is not lost.
            NativeProxyUtility.GetOrAddNativeProxy<AndroidInAppMessagingComponent>(plugin.MessageTarget).Service = this;
            plugin.Initialize();
        }

        callback(true);
    }

    protected override void Deinitialize(Action callback)
    {
        this.LogCall();
        if (Plugin is { } plugin)
            NativeProxyUtility.RemoveNativeProxy<AndroidInAppMessagingComponent>(plugin.MessageTarget);
        callback();
    }
}
