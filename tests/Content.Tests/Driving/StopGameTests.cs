/*
 * Plays the stop game at a strip finish, in which a tap stops the vehicle and its timing is rated.
 * Each test holds the throttle until EndGameParkingWindow appears, then taps, waits or fails the
 * level, and reads the label, the time scale and the pause. The first run is slowed and paused at
 * the best moment, while a later run keeps full speed, so a test that needs slow motion must use a
 * new game.
 */
using System.Runtime.CompilerServices;
using Tollgrove;
using Tollgrove.UI;
using static Brisklane.Content.Tests.RunningGame;

namespace Brisklane.Content.Tests.Driving;

public sealed class StopGameTests
{
    private const string Strip = """ "finish": { "kind": "strip" } """;

    private static EndGameParkingWindow Screen => Window<EndGameParkingWindow>();

    private static ParkingScore Score => (ParkingScore)Manager.ParkingFinish!.ParkingAreaScore;

    [Fact]
    public void The_first_run_waits_at_the_best_moment_and_later_ones_do_not()
    {
        using var game = RunningGame.OnStreet(Strip);
        game.HoldUntil(() => Screen.IsVisible);
        game.Tap();
        Assert.True(Screen.parkButton!.SceneObject.ActiveSelf, "A tap before the zone must not count.");

        game.Host.RunFor(0.5);
        // Slow motion has brought time to about 0.6 of its normal speed half a second later, and
        // the buttons that could interrupt it are out of reach.
        Assert.InRange(Time.Scale, 0.6f, 0.65f);
        Assert.False(CanClick("RestartLevel") || CanClick("SetReversedState"));

        game.Host.RunUntil(() => Manager.IsPaused);
        game.Tap();
        Assert.Equal(("PERFECT!", false), (Screen.resultLabel!.Text, Manager.IsPaused));
        game.Host.RunUntil(() => !Manager.IsPlaying, 1);

        game.Play(3);
        Assert.True(Screen.IsHidden);
        game.HoldUntil(() => Screen.IsVisible);
        // A change of time scale would end this wait early, so the scale of 1 asserted next shows
        // that the second run was not slowed.
        game.Host.RunUntil(() => !Manager.IsPlaying || Time.Scale != 1);
        Assert.Equal(("TOO LATE!", 1f), (Screen.resultLabel.Text, Time.Scale));
    }

    [Fact]
    public void A_tap_brakes_the_vehicle_within_a_metre()
    {
        using var game = RunningGame.OnStreet(Strip);
        game.HoldUntil(() => Screen.IsVisible);
        // The rating changes as the vehicle rolls, so the tap is held back until the zone that
        // counts as early.
        game.Host.RunUntil(() => Score == ParkingScore.ToEarly);
        game.Tap();
        var tappedAt = Driven.Transform.Position;
        game.Host.RunUntil(() => !Manager.IsPlaying);

        Assert.Equal("TOO EARLY!", Screen.resultLabel!.Text);
        Assert.InRange(Vector3.Distance(tappedAt, Driven.Transform.Position), 0.3f, 1f);
    }

    [Fact]
    public void The_hearts_go_away_at_the_outro_and_do_not_come_back_at_the_finish()
    {
        using var game = RunningGame.OnStreet(Strip);
        var hearts = Window<HealthWindow>().panelEffect!;
        game.HoldUntil(() => Screen.IsVisible);
        game.Host.RunUntil(() => !hearts.IsPlaying);
        game.Host.RunUntil(() => Manager.IsPaused);

        game.Tap();
        var replays = 0;
        // The wait looks at the effect at each poll, because a short replay could be over by the
        // time the end screen shows.
        game.Host.RunUntil(() => (replays += hearts.IsPlaying ? 1 : 0) > 0 || EndScreen.IsVisible);

        Assert.Equal(0, replays);
    }

    [Fact]
    public void The_slow_motion_does_not_undo_the_pause_of_a_failure()
    {
        using var game = RunningGame.OnStreet(Strip);
        game.HoldUntil(() => Time.Scale < 1);

        // The failure has to come while time is already slowed, as only then can the slow motion
        // meet the pause.
        game.Lose();
        game.Host.RunFor(1);

        Assert.True(Manager.IsPaused);
    }

    [Fact]
    public void A_level_that_was_left_after_its_stop_game_can_be_collected()
    {
        using var game = RunningGame.OnStreet(Strip);
        game.HoldUntil(() => Screen.IsVisible);
        var left = WeakVehicle();

        game.Play(3);
        // The second collection takes objects that the first had to leave to their finalizers.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(left.TryGetTarget(out _), "The last level's vehicle, and all that it touched, is still held.");
    }

    // Out of line, so that no local of the test keeps the vehicle.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Vehicle> WeakVehicle() => new(Driven);
}
