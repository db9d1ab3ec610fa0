using Quenfold.Native;

namespace IdleIncome;

/// <summary>The notification that tells an absent player that the city has earned all it can.</summary>
public static class IncomeReminder
{
    public const string IdleIncomeNotificationKey = "IdleIncomeNotification";

    private const string Text = "DeRovi has reached maximum prestige level - hop back to the game and collect it all!";
    private const int EarliestHour = 10;

    private static readonly NotificationChannel Channel =
        new("channel_DeRovi", "DeRoviChannel", "My City idle incom channel");

    /// <summary>
    /// When the cap is reached, but not before the morning where the player is, and never in the past.
    /// </summary>
    public static DateTime FireTime(DateTime cappedAt, DateTime now, TimeZoneInfo zone)
    {
        var local = TimeZoneInfo.ConvertTimeFromUtc(cappedAt, zone);
        var due = cappedAt;
        if (local.Hour < EarliestHour)
        {
            // The morning's own offset counts, since the clocks may change during the night.
            var morning = local.AddHours(EarliestHour - local.Hour).AddMinutes(-local.Minute);
            due = new DateTime((morning - zone.GetUtcOffset(morning)).Ticks, DateTimeKind.Utc);
        }

        return due < now ? now.AddMinutes(5) : due;
    }

    internal static void RegisterChannel() => PhoneServices.Current.Notifications.RegisterChannel(Channel);

    /// <summary>Replaces any earlier reminder.</summary>
    internal static void Schedule(DateTime cappedAt)
    {
        var notifications = PhoneServices.Current.Notifications;
        var due = FireTime(cappedAt, Time.UtcNow, World.Current.Host.Clock.LocalTimeZone);
        notifications.CancelAllDisplayed();
        notifications.CancelAllScheduled();
        notifications.Send(
            new LocalNotification("Brisklane - News", Text, due) { SmallIcon = "idle_s", LargeIcon = "idle_l" },
            Channel.Id);
    }
}
