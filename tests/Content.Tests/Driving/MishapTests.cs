/*
 * Covers driving that goes wrong: odd arrivals at the finish, missed markers, a car on its roof
 * and a lost window focus. Most situations are set up by Put, which moves the car's rigidbody
 * straight to a place and angle, and the test then runs the host until the game responds. The rest
 * hold a finger down and never lift it.
 */
using Brisklane.Engine.Input;
using Tollgrove.UI;
using static Brisklane.Content.Tests.RunningGame;

namespace Brisklane.Content.Tests.Driving;

public sealed class MishapTests
{
    private const string Missed = "Marker missed! Go back or restart";

    [Fact]
    public void The_stop_game_ends_though_its_line_was_crossed_askew_and_nose_up()
    {
        using var game = RunningGame.OnStreet(""" "finish": { "kind": "strip" } """);
        Core.Data.GetProperty("tutorialMinigameParkingCompleted", false)!.Value = true;
        game.HoldFor(0.2f);
        // Places the car 4 to the side of the line and 1 above it, pitched by 25 degrees and
        // turned by 75.
        Put(Stage.FindObject("Finish line")!.Transform.Position + new Vector3(4, 1, 0), new Vector3(-25, 75, 0));
        game.Host.RunUntil(() => Window<EndGameParkingWindow>().IsVisible, 1);

        game.Host.RunUntil(() => !Manager.IsPlaying);
    }

    [Fact]
    public void A_driver_who_is_getting_nowhere_is_told_why()
    {
        using var game = RunningGame.OnStreet(""" "finish": {}, "markers": [{ "kind": "ring", "at": [15, 35] }] """);
        var bay = Stage.FindObject("Spot")!.Transform.Position;
        Put(Stage.FindObject("Waypoint 1")!.Transform.Position, Vector3.Zero);
        Assert.True(Sees(Missed));
        // The second marker was touched before the first, which raised the warning. Going back to
        // the first one has to clear it.
        Put(Stage.FindObject("Waypoint 0")!.Transform.Position, Vector3.Zero);
        Assert.False(Sees(Missed));

        Put(Stage.FindObject("Waypoint 1")!.Transform.Position, Vector3.Zero);
        // Half a turn about the upright axis puts the car in the bay facing backwards.
        Put(bay, Vector3.Up * 180);
        game.Host.RunUntil(() => Sees("Park the other way round"), 3);

        // Half a turn about the lengthwise axis leaves the car upside down, 20 away from the bay,
        // where it cannot drive off.
        Put(bay + new Vector3(0, 2, -20), Vector3.Forward * 180);
        game.Host.RunUntil(() => Sees("Stuck? Start again"), 8);
        game.Click("RestartLevel");
        game.AwaitLevel();
        Assert.False(Sees("Stuck? Start again"));

        void Put(Vector3 position, Vector3 angles)
        {
            // The class name is needed because this local function hides the static method. The
            // short run afterwards gives the game time to notice the new position.
            MishapTests.Put(position, angles);
            game.Host.RunFor(0.3);
        }
    }

    [Fact]
    public void The_menu_cannot_take_the_reward_in_the_frame_after_the_finish()
    {
        using var game = RunningGame.OnStreet();
        game.Host.Send(InputEvent.Down(new Vector2(600, 300)));
        // Stops as soon as play has ended and runs nothing further, so the buttons must already be
        // out of reach at that moment.
        game.Host.RunUntil(() => !Manager.IsPlaying);

        Assert.False(CanClick("OpenMenu") || CanClick("RestartLevel"));
    }

    [Fact]
    public void Losing_the_focus_with_the_button_held_brakes()
    {
        using var game = RunningGame.OnStreet();
        game.Host.Send(InputEvent.Down(new Vector2(600, 300)));
        game.Host.RunUntil(() => Driven.Velocity > 3);

        // The finger is still down, so only the loss of focus can account for the car coming to a
        // halt.
        game.Host.World.SetFocused(false);

        game.Host.RunUntil(() => Driven.Velocity < 0.1f, 2);
    }

    /// <summary>
    /// The car is set slightly above the given point, and the angles are in degrees about X, Y and
    /// Z.
    /// </summary>
    private static void Put(Vector3 position, Vector3 angles) =>
        (Driven.Rigidbody.Position, Driven.Rigidbody.Rotation) =
            (position + Vector3.Up * 0.1f, Quaternion.Euler(angles.X, angles.Y, angles.Z));
}
