using Brisklane.Engine.Graphics;
using Tollgrove.Waypoints;
using static Brisklane.Content.Tests.Driving.Driver;

namespace Brisklane.Content.Tests.Driving;

public sealed class ShuntTests
{
    [Fact]
    public void Each_cue_shows_in_its_turn_and_the_finish_waits_for_the_last() => FreshGame.Run(static () =>
    {
        using var player = new Driver(
            """ "markers": [{ "at": [39.9, 59.9] }], "finish": { "kind": "strip" } """,
            """{ "straight": 40 }, { "straight": 20, "reverse": true }, { "straight": 30 }""");
        Assert.Equal(["Gear"], Shown());

        // This passes over the finish line.
        player.HoldUntil(() => WaypointManager.Instance!.ActiveWaypointIndex == 1);
        player.Host.RunFor(2);
        Assert.Equal(["Gear", "Trail"], Shown());

        player.Click("SetReversedState");
        Assert.Equal(["Gear", "Trail"], Shown());
        Assert.True(Vector3.Distance(Cues().First().Transform.Position, Driven.Transform.Position) > 15);

        player.HoldUntil(() => WaypointManager.Instance!.VisitedAll);
        player.Host.RunFor(2);
        player.Click("SetForwardState");
        Assert.Equal(["Chequers"], Shown());
        Assert.True(Game.IsUndecided);
    });

    private static string[] Shown() => [.. Cues().Select(cue => cue.Name)];

    private static IEnumerable<SceneObject> Cues() => Stage.FindComponents<MeshRenderer>()
        .Select(renderer => renderer.SceneObject)
        .Where(cue => cue is { IsLive: true, Name: "Gear" or "Trail" or "Chequers" })
        .OrderBy(cue => cue.Name);
}
