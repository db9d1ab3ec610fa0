/*
 * Records reminders in memory, each with the channel it was sent to. RegisterChannel must come
 * before Send, which looks the channel up by its identifier.
 */
using Maltrove;
using Quenfold.Native;

namespace Quenfold.Local;

/// <summary>Keeps the reminders that were asked for and logs them. None is ever shown on a desktop.</summary>
public sealed class LocalNotifications : INotifications
{
    private readonly Dictionary<string, NotificationChannel> channels = [];
    /// <summary>
    /// Each entry holds the channel found at sending, so registering the same identifier again
    /// affects later reminders only.
    /// </summary>
    private readonly List<(LocalNotification, NotificationChannel)> scheduled = [];

    public IReadOnlyList<(LocalNotification Notification, NotificationChannel Channel)> Scheduled => scheduled;

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public void Send(LocalNotification notification, string channelId)
    {
        // Without a channel the reminder is dropped with a warning, and the caller gets no
        // exception.
        if (!channels.TryGetValue(channelId, out var channel))
        {
            Log.Warning($"Notification channel '{channelId}' is not registered.");
            return;
        }

        scheduled.Add((notification, channel));
        Log.Info($"Notification '{notification.Title}' is due at {notification.FireTime:O}, but is not shown here.");
    }

    public void CancelAllDisplayed()
    {
    }

    public void CancelAllScheduled() => scheduled.Clear();
}
