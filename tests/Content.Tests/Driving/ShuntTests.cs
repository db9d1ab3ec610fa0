/*
 * Drives a car through a street with legs forward and in reverse, and checks which direction cues
 * are visible and which way the wheels turn. Every step goes through a RunningGame, and Shown
 * reads the cues afresh from the stage, so the order of holds, waits and clicks decides what each
 * check sees.
 */
using Brisklane.Engine.Graphics;
using Tollgrove.Waypoints;
using static Brisklane.Content.Tests.RunningGame;

namespace Brisklane.Content.Tests.Driving;

public sealed class ShuntTests
{
    [Fact]
    public void Each_cue_shows_in_its_turn_and_the_finish_waits_for_the_last()
    {
        // The markers sit 0.1 short of the ends of the first two legs, at route distances 40 and
        // 60, where the gear has to change.
        using var game = RunningGame.OnStreet(
            """ "markers": [{ "at": [39.9, 59.9] }], "finish": { "kind": "strip" } """,
            """{ "straight": 40 }, { "straight": 20, "reverse": true }, { "straight": 30 }""");
        Assert.Equal(["Gear"], Shown());

        // This passes over the finish line.
        game.HoldUntil(() => WaypointManager.Instance!.ActiveWaypointIndex == 1);
        game.Host.RunFor(2);
        Assert.Equal(["Gear", "Trail"], Shown());

        game.Click("SetReversedState");
        Assert.Equal(["Gear", "Trail"], Shown());
        // Gear sorts before Trail, so First is the cue of the stop already passed.
        Assert.True(Vector3.Distance(Cues().First().Transform.Position, Driven.Transform.Position) > 15);

        game.HoldUntil(() => WaypointManager.Instance!.VisitedAll);
        game.Host.RunFor(2);
        game.Click("SetForwardState");
        Assert.Equal(["Chequers"], Shown());
        Assert.True(Manager.IsUndecided);
    }

    [Fact]
    public void A_drag_to_the_right_steers_right_in_reverse_too()
    {
        using var game = RunningGame.OnStreet();
        game.HoldFor(0.5f);
        game.Host.RunFor(3);
        game.Click("SetReversedState");

        var car = (Car)Driven;
        var steering = 0f;
        // The condition stores the steering it polls, so the asserts below see the value that
        // ended the hold.
        game.HoldUntil(() => (steering = car.Axles.frontAxle.leftWheel!.steering) > 0.5f || car.DrivingDirection < -2,
            drag: 300);
        Assert.Equal(car.Drivetrain.firstReverse, car.Drivetrain.gear);
        Assert.True(steering > 0.5f);
        Assert.False(PlayerInput.Instance.ReverseSteering);
    }

    private static string[] Shown() => [.. Cues().Select(cue => cue.Name)];

    private static IEnumerable<SceneObject> Cues() => Stage.FindComponents<MeshRenderer>()
        .Select(renderer => renderer.SceneObject)
        .Where(cue => cue is { IsLive: true, Name: "Gear" or "Trail" or "Chequers" })
        .OrderBy(cue => cue.Name);
}
