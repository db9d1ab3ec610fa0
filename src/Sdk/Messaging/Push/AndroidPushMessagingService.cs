/*
 * Keeps the data of the latest push message and the device's token, and raises events when either
 * arrives. Initialize attaches this service to the plug-in's proxy component, whose calls then
 * come in through the internal On methods. Fetch is the other way in: it reads the launch extras
 * when a caller asks. Both ways fill the one map that GetData hands out, so a message from either
 * replaces what the other left.
 */
using System.Text.Json;
using Maltrove.Utility;
using Quenfold.HyperCasual;
using Quenfold.Native;

namespace Maltrove.Messaging;

/// <summary>Push messaging through the plug-in. It is initialised at once; the token comes later, if at all.</summary>
public sealed class AndroidPushMessagingService : AsyncCoreService, IPushMessagingService
{
    private const string INTENT_EXTRAS_MESSAGE_ID = "google.message_id";
    private const string OwnExtrasPrefix = "quenfold.";

    // One map for good: a reader that holds it sees each new message.
    private readonly Dictionary<string, string> notificationData = [];
    private IPushMessagingPlugin? plugin;
    private Action<bool>? finishInitialization;

    public event Action? MessageReceived;

    public event Action<string>? TokenReceived;

    public bool HasData => notificationData.Count > 0;

    public string? PushToken { get; private set; }

    public IReadOnlyDictionary<string, string> GetData() => this.LogCall().notificationData;

    public void ClearNotifications() => this.LogCall().plugin?.ClearNotifications();

    public void Fetch()
    {
        this.LogCall();
        // Emptied before the extras are looked at, so that after a plain launch HasData is false
        // and no older message shows through.
        notificationData.Clear();
        if (plugin?.GetIntentExtras() is not { } extras)
        {
            Log.Info("Intent extras null");
            return;
        }

        Log.InfoFormat("Intent extras size: {0}", extras.Count);
        foreach (var (key, value) in extras)
            Log.InfoFormat("Intent extras {0} = {1}", key, value);
        // Extras without a message ID are not taken for a message: the map stays empty and no
        // event goes out.
        if (!extras.TryGetValue(INTENT_EXTRAS_MESSAGE_ID, out var messageId))
            return;

        Log.Info("Intent extras contain message, storing data");
        foreach (var (key, value) in extras)
        {
            if (key.StartsWith(OwnExtrasPrefix, StringComparison.Ordinal))
                notificationData[key] = value;
        }

        // Add returns false for an ID already in the set, so a second Fetch on the same extras
        // fills the map again but raises no event.
        if (!PhoneServices.Current.ProcessedNotifications.Add(messageId))
            return;

        Log.Info("Intent extras contain new message, sending event");
        MessageReceived?.Invoke();
    }

    internal void OnTokenFetchSucceeded(string token)
    {
        this.LogCall();
        if (!IsInitialized)
            finishInitialization?.Invoke(true);
        PushToken = token;
        TokenReceived?.Invoke(token);
    }

    internal void OnTokenFetchFailed()
    {
        this.LogCall();
        if (!IsInitialized)
            finishInitialization?.Invoke(false);
    }

    internal void OnMessageReceived(string json)
    {
        this.LogCall();
        if (ReadData(json) is not { } data)
            return;

        notificationData.Clear();
        foreach (var (key, value) in data)
        {
            Log.InfoFormat("Notification data {0} = {1}", key, value);
            notificationData[key] = value;
        }

        MessageReceived?.Invoke();
    }

    protected override void Initialize(Action<bool> callback)
    {
        this.LogCall();
        // Stored, as the proxy is attached, before FetchToken, so that an answer given within that
        // call finds both in place.
        finishInitialization = callback;
        if (!AndroidUtils.IsAltServicesOnly())
        {
            plugin = PhoneServices.Current.PushMessaging;
            NativeProxyUtility.GetOrAddNativeProxy<AndroidPushMessagingComponent>(plugin.MessageTarget).Service = this;
            plugin.FetchToken();
        }

        if (!IsInitialized)
            callback(true);
    }

    protected override void Deinitialize(Action callback)
    {
        this.LogCall();
        // The plug-in is null when Initialize skipped it, and then there is no proxy to remove.
        if (plugin is not null)
            NativeProxyUtility.RemoveNativeProxy<AndroidPushMessagingComponent>(plugin.MessageTarget);
        (plugin, finishInitialization) = (null, null);
        callback();
    }

    /// <summary>Null, with a warning that says why, when the message cannot be read; the data held stays.</summary>
    private static Dictionary<string, string>? ReadData(string json)
    {
        // Two parses: the first yields the text under "data", the second turns that text into the
        // table. From {"data":{"a":"1"}} the first gives {"a":"1"} and the second a = 1. Broken
        // JSON at either step ends in the catch.
        try
        {
            // Only an object holds data: a number or plain text in its place is no data.
            if (JsonTable.Parse(json).GetValueOrDefault("data") is { } data && data.StartsWith('{'))
                return JsonTable.Parse(data);

            Log.Warning("A push message without data was ignored.");
        }
        catch (JsonException failure)
        {
            Log.Warning($"A push message was ignored. {failure.Message}");
        }

        return null;
    }
}
