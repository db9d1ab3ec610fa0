using Tollgrove;
using Tollgrove.UI;
using static Brisklane.Content.Tests.Driving.Driver;

namespace Brisklane.Content.Tests.Driving;

public sealed class StopGameTests
{
    private const string Strip = """ "finish": { "kind": "strip" } """;

    private static EndGameParkingWindow Screen => Window<EndGameParkingWindow>();

    private static ParkingScore Score => (ParkingScore)Game.ParkingFinish!.ParkingAreaScore;

    [Fact]
    public void The_first_run_waits_at_the_best_moment_and_later_ones_do_not() => FreshGame.Run(static () =>
    {
        using var player = new Driver(Strip);
        player.HoldUntil(() => Screen.IsVisible);
        player.Tap();
        Assert.True(Screen.parkButton!.SceneObject.ActiveSelf, "A tap before the zone must not count.");

        player.Host.RunFor(0.5);
        Assert.InRange(Time.Scale, 0.6f, 0.65f);
        Assert.False(CanClick("RestartLevel") || CanClick("SetReversedState"));

        player.Host.RunUntil(() => Game.IsPaused);
        player.Tap();
        Assert.Equal(("PERFECT!", false), (Screen.resultLabel!.Text, Game.IsPaused));
        player.Host.RunUntil(() => !Game.IsPlaying, 1);

        player.Load(3);
        Assert.True(Screen.IsHidden);
        player.HoldUntil(() => Screen.IsVisible);
        player.Host.RunUntil(() => !Game.IsPlaying || Time.Scale != 1);
        Assert.Equal(("TOO LATE!", 1f), (Screen.resultLabel.Text, Time.Scale));
    });

    [Fact]
    public void A_tap_brakes_the_vehicle_within_a_metre() => FreshGame.Run(static () =>
    {
        using var player = new Driver(Strip);
        player.HoldUntil(() => Screen.IsVisible);
        player.Host.RunUntil(() => Score == ParkingScore.ToEarly);
        player.Tap();
        var tappedAt = Driven.Transform.Position;
        player.Host.RunUntil(() => !Game.IsPlaying);

        Assert.Equal("TOO EARLY!", Screen.resultLabel!.Text);
        Assert.InRange(Vector3.Distance(tappedAt, Driven.Transform.Position), 0.3f, 1f);
    });
}
