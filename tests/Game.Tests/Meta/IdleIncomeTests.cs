/*
 * Checks the coins that bought town items earn over time, and the reminder sent once the income is
 * full. TownRig moves the clock with Pass and restarts the game with Relaunch, which the tests
 * precede with Core.Data.SaveAll. Waiting reads the uncollected coins of one item, while
 * CollectAll empties all of them.
 */
using System.Globalization;
using IdleIncome;
using Quenfold.Local;
using Quenfold.Native;
using static Brisklane.Game.Tests.Meta.TownRig;

namespace Brisklane.Game.Tests.Meta;

public sealed class IdleIncomeTests
{
    [Fact]
    public void Income_grows_in_steps_of_five_minutes_up_to_twelve_hours()
    {
        using var rig = new TownRig();
        Unlock("A1");
        // The minutes add up from row to row. A1 earns 10 coins per full step: nothing at 4.9
        // minutes, 10 at 5, still 10 at 9 and 20 at 10. At 720 minutes the cap is reached with 144
        // steps, or 1440 coins, and 600 more add nothing.
        foreach (var (minutes, coins) in new[] { (4.9, 0), (0.1, 10), (4, 10), (1, 20), (710, 1440), (600, 1440) })
        {
            rig.Pass(minutes);
            Assert.Equal(coins, Waiting("A1"));
        }

        Assert.True(Income.HasMaxedIncome());
    }

    [Fact]
    public void Collecting_keeps_the_unfinished_step_and_a_relaunch_counts_it()
    {
        using var rig = new TownRig();
        Unlock("A2");
        rig.Pass(5);
        // These two minutes pay nothing yet and must survive the collection. After the relaunch
        // they join the five minutes away, so 11 coins wait instead of the 8 that five minutes
        // brought.
        rig.Pass(2);
        Assert.Equal(8, Income.CollectAll());
        Assert.False(Income.HasIncomeToCollect());

        Core.Data.SaveAll();
        rig.Relaunch(minutesLater: 5);
        Assert.Equal(11, Waiting("A2"));
    }

    [Fact]
    public void A_capped_income_pays_once_and_starts_again_from_now()
    {
        using var rig = new TownRig();
        Unlock("A1");
        rig.Pass(5);
        // The time beyond twelve hours is lost. Collecting restarts the count at the present
        // moment, so five minutes later there are 10 coins, not another full load.
        rig.Pass(3000);
        Assert.Equal(1440, Income.CollectAll());
        rig.Pass(0);
        Assert.Equal((0, false), (Income.CollectAll(), Income.HasMaxedIncome()));
        rig.Pass(5);
        Assert.Equal(10, Waiting("A1"));
    }

    [Fact]
    public void Setting_the_clock_back_neither_takes_coins_nor_pays_an_hour_twice()
    {
        using var rig = new TownRig();
        Unlock("A1");
        rig.Pass(60);
        // Going back ten hours leaves the 120 coins already earned. Returning to the same moment
        // pays nothing, because that hour has been collected.
        rig.Pass(-600);
        Assert.Equal(120, Income.CollectAll());
        rig.Pass(600);
        Assert.Equal(0, Waiting("A1"));
    }

    /// <summary>
    /// A3 alone brings 240 an hour. Adding the 120 of A1 would give 360, so the older state must
    /// not count, whichever was bought first.
    /// </summary>
    [Theory]
    [InlineData("A1", "A3")]
    [InlineData("A3", "A1")]
    public void Only_the_highest_bought_state_earns_even_over_a_gap(string first, string second)
    {
        using var rig = new TownRig();
        Unlock(first, second);
        rig.Pass(60);
        Assert.Equal(240, Income.CollectAll());

        Core.Data.SaveAll();
        rig.Relaunch(minutesLater: 60);
        Assert.Equal(240, Income.CollectAll());
    }

    [Fact]
    public void A_pause_leaves_one_reminder_for_the_newest_collection_and_none_for_an_empty_city()
    {
        using var rig = new TownRig();
        var notifications = (LocalNotifications)PhoneServices.Current.Notifications;
        PauseAndResume();
        Assert.Empty(notifications.Scheduled);

        Unlock("A1");
        PauseAndResume();
        rig.Pass(11 * 60);
        // Taken before B1 is bought, at the same clock time, so the due moment is twelve hours
        // after the newest purchase. Assert.Single also shows that the earlier reminder was
        // replaced, not joined.
        var due = Time.UtcNow.AddHours(12);
        Unlock("B1");
        PauseAndResume();
        var (reminder, channel) = Assert.Single(notifications.Scheduled);
        Assert.Equal((due, "channel_DeRovi"), (reminder.FireTime, channel.Id));
    }

    /// <summary>
    /// In June local time is two hours ahead: 04:30:07 is 06:30:07 there and moves to 10:00:07,
    /// which is 08:00:07 UTC, while 10:30 local fires at once. On 29 March the clock changes
    /// between the cap and ten o'clock, so the later offset applies. A cap already in the past
    /// fires five minutes from now, whatever the hour.
    /// </summary>
    [Theory]
    [InlineData("06-02 04:30:07", "06-02 08:00:07")]
    [InlineData("06-02 08:30:00", "06-02 08:30:00")]
    [InlineData("03-29 00:30:00", "03-29 08:00:00")]
    [InlineData("01-01 12:00:00", "02-01 00:05:00")]
    public void The_reminder_waits_for_ten_in_the_morning_local_time(string cappedAt, string fires)
    {
        // One hour ahead, and two from the night of 29 March.
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new(2026, 1, 1), new(2026, 12, 31), TimeSpan.FromHours(1), Change(3, 29), Change(10, 25));
        var zone =
            TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(1), "Test", "Winter", "Summer", [summer]);

        Assert.Equal(Utc(fires), IncomeReminder.FireTime(Utc(cappedAt), Utc("02-01 00:00:00"), zone));

        static TimeZoneInfo.TransitionTime Change(int month, int day) =>
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new(1, 1, 1, 2, 0, 0), month, day);

        // The Z marks the text as UTC, so the result does not depend on the time zone of the
        // machine.
        static DateTime Utc(string text) =>
            DateTimeOffset.Parse($"2026-{text}Z", CultureInfo.InvariantCulture).UtcDateTime;
    }

    /// <summary>
    /// Only valid for an item that has an income; for any other key a null result would throw here.
    /// </summary>
    private static int Waiting(string key) => Income.GetIncomeById(key)!.GeneratedIncome;

    private static void PauseAndResume()
    {
        World.Current.SetPaused(true);
        World.Current.SetPaused(false);
    }
}
