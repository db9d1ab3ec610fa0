namespace Brisklane.Engine.Headless;

/// <summary>A clock that moves only when it is told to, in the UTC time zone.</summary>
public sealed class ManualClock : TimeProvider
{
    private long ticks;

    /// <summary>Calendar time. Setting it is the player changing the computer's date: no real time passes.</summary>
    public DateTimeOffset Calendar { get; set; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void Advance(double seconds)
    {
        var elapsed = (long)Math.Round(seconds * TimeSpan.TicksPerSecond);
        ticks += elapsed;
        Calendar = Calendar.AddTicks(elapsed);
    }

    public override long GetTimestamp() => ticks;

    public override DateTimeOffset GetUtcNow() => Calendar;
}
