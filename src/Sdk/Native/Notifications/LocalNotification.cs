namespace Quenfold.Native;

/// <summary>One reminder, and the instant at which it is due.</summary>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime)
{
    public string SmallIcon { get; init; } = "";

    public string LargeIcon { get; init; } = "";
}
