namespace Quenfold.Native;

/// <summary>Reminders that the operating system shows while the game is not running.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    void Send(LocalNotification notification, string channelId);

    void CancelAllDisplayed();

    void CancelAllScheduled();
}
