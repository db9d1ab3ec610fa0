/*
 * Checks what the driver sees on the way: the pointer to the next marker, the markers' colours,
 * the camera's distance and the light. The tests read the result from the scene itself, such as
 * screen positions, materials and transforms, after driving or changing levels. Where something
 * should hold for one level only, they load another level and measure again.
 */
using Brisklane.Content.Levels;
using Brisklane.Content.Sceneries;
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Platform;
using Tollgrove.UI;
using Tollgrove.Waypoints;
using static Brisklane.Content.Tests.RunningGame;

namespace Brisklane.Content.Tests.Driving;

public sealed class GuidanceTests
{
    [Fact]
    public void The_pointer_hangs_over_the_next_marker_and_points_back_to_a_missed_one()
    {
        using var game = RunningGame.OnStreet(
            """ "markers": [{ "at": 20, "offset": 6, "width": 2 }], "finish": {} """,
            """{ "straight": 80, "width": 16 }""");
        var pointer = Stage.FindComponents<Image>().Single(image => image.Sprite == Icons.Pointer).Rect;
        var marker = Camera.Main!.WorldToScreenPoint(WaypointManager.Instance!.ActiveWaypoint!.Transform.Position);
        // Screen Y grows upwards, so the pointer must be 20 to 150 pixels above the marker and at
        // most 20 to either side.
        Assert.InRange(pointer.ScreenRect.Center.X, marker.X - 20, marker.X + 20);
        Assert.InRange(pointer.ScreenRect.Center.Y, marker.Y + 20, marker.Y + 150);

        var start = Driven.Transform.Position;
        // The marker is 6 off the middle and only 2 wide, so driving straight on misses it. The
        // pointer must then stay visible and drop to the bottom quarter of the screen.
        game.HoldUntil(() => Vector3.Distance(start, Driven.Transform.Position) > 40);
        Assert.Equal(1, pointer.Get<CanvasGroup>()!.Alpha);
        Assert.InRange(pointer.ScreenRect.Center.Y, 0, Display.Height / 4f);
    }

    [Theory]
    [InlineData("ring")]
    [InlineData("buoy")]
    [InlineData("arrow")]
    public void Only_the_next_marker_is_green(string kind)
    {
        using var game = RunningGame.OnStreet(
            $$""" "markers": [{ "kind": "{{kind}}", "at": [15, 30] }], "finish": {} """);
        var colors = WaypointManager.Instance!.Waypoints.Select(each => each.GetInChildren<Renderer>()!.Material.Color);
        // Green has to be more than twice the red, so a white or grey marker, where the two are
        // equal, does not pass.
        Assert.Equal([true, false], colors.Select(color => color.G > 2 * color.R));
    }

    [Fact]
    public void The_camera_draws_back_from_a_grown_vehicle_for_that_level_only()
    {
        using var game = new RunningGame();
        var usual = Distance();
        game.PlayBonus();
        game.Click("ShowVideo");
        game.WatchVideo();
        // Measured again on the bonus level, so that the growth is compared with the same level
        // and not with the campaign's usual distance.
        var before = Distance();

        Window<BonusLevelProgressWindow>().LevelUp();
        game.Host.RunFor(2);
        Assert.True(Distance() > 1.1f * before);

        game.Play(0);
        Assert.Equal(usual, Distance(), 0.2f);

        static float Distance() => Vector3.Distance(Camera.Main!.Transform.Position, Driven.Transform.Position);
    }

    [Fact]
    public void Free_drive_takes_the_light_of_the_level_the_campaign_has_reached()
    {
        using var game = new RunningGame();
        game.Play(4);
        // Compares references, so the atmosphere must hold the very sky object of Daylight.Dusk,
        // and this confirms that the fifth level is a dusk one before free drive is tried.
        Assert.Same(Daylight.Dusk.Sky, Atmosphere.Current.Sky);

        // Free drive's own scenery is lit for the day, so only the campaign's level can make it dusk.
        game.Host.World.Run(MenuCommands.PlayFreeDrive);
        game.AwaitLevel();
        Assert.Equal(Level.FreeDriveName, Driven.SceneObject.Scene.Name);
        Assert.Same(Daylight.Dusk.Sky, Atmosphere.Current.Sky);
    }
}
