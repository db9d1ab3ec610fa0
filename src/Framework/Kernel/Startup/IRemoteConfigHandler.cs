namespace Maltrove.Initialization;

/// <summary>Brings remote changes into the configuration. Start-up can be made to wait for it.</summary>
public interface IRemoteConfigHandler
{
    void Initialize(Action? configDownloadedCallback);

    void Deinitialize(Action callback);
}
