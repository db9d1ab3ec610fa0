using Maltrove.Initialization;

namespace Maltrove.Messaging;

/// <summary>Messages that a server pushes to this device, and the token by which it knows the device.</summary>
[ServiceIdentifyingType]
public interface IPushMessagingService : ICoreService, IAsyncCoreService
{
    event Action? MessageReceived;

    event Action<string>? TokenReceived;

    bool HasData { get; }

    string? PushToken { get; }

    /// <summary>The data of the last message.</summary>
    IReadOnlyDictionary<string, string> GetData();

    void ClearNotifications();

    /// <summary>Reads the notification that opened the application, if one did.</summary>
    void Fetch();
}
