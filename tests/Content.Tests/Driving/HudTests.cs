/*
 * Exercises the controls and hints on the screen during a level: the lessons, hearts, gear stick,
 * steering wheel and the buttons that leave the level. The tests work through what a player can
 * see and reach, by way of Sees and CanClick, and look at component state only to confirm the
 * effect. Several of them press buttons at awkward moments, such as during the parking animation
 * or while the menu loads, to show that rewards and endings stay right.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;
using Tollgrove;
using Tollgrove.Gameplay;
using Tollgrove.UI;
using static Brisklane.Content.Tests.RunningGame;

namespace Brisklane.Content.Tests.Driving;

public sealed class HudTests
{
    [Fact]
    public void The_lesson_shows_until_the_first_touch_of_a_launch()
    {
        using var game = RunningGame.OnStreet();
        Assert.Equal((true, false), (Sees("LET GO"), Sees("HOLD TO DRIVE")));

        game.HoldFor(1);
        Assert.False(Sees("LET GO") || Sees("HOLD TO DRIVE"));

        game.Click("OpenMenu");
        game.Host.RunFor(2);
        game.Click("PlayCampaign");
        game.AwaitLevel();
        // The level has loaded anew within the same launch, so the plain prompt takes the place of
        // the lesson that the first touch ended.
        Assert.Equal((false, true), (Sees("LET GO"), Sees("HOLD TO DRIVE")));
    }

    [Fact]
    public void A_bump_costs_a_heart_and_the_hint_leads_to_reversing_out()
    {
        // The container stands crosswise at 12, so a car that drives straight on is bound to hit
        // it.
        using var game = RunningGame.OnStreet(
            """ "finish": {}, "props": [{ "prop": "container", "at": 12, "turn": 90 }] """);
        var hearts = Window<HealthWindow>().hearts;
        game.HoldUntil(() => Sees("Click R to reverse"));
        // Hearts are lost from the end of the row, so one bump blackens the third and leaves the
        // first two.
        Assert.Equal([Color.White, Color.White, Color.Black], hearts.Select(heart => heart.Color));

        // Counts the changes of gear that are reported. The second click selects the reverse that
        // is already in, so the total must stay at one.
        var actions = 0;
        PlayerInput.Instance.ActionInputRegistered += (_, _) => actions++;
        game.Click("SetReversedState");
        game.Click("SetReversedState");
        Assert.Equal((1, false), (actions, Sees("Click R to reverse")));
        game.HoldUntil(() => Driven.DrivingDirection < -1);

        // The stick is out of reach until the start, which always selects forward.
        game.Click("RestartLevel");
        game.AwaitLevel();
        Assert.False(CanClick("SetReversedState"));
        Assert.All(hearts, heart => Assert.Equal(Color.White, heart.Color));
        game.HoldUntil(() => Driven.DrivingDirection > 1);
        var stick = Stage.FindComponent<GearStick>()!;
        Assert.Equal((true, false), (stick.forward!.Enabled, stick.reverse!.Enabled));
    }

    [Fact]
    public void Steering_right_turns_the_wheel_clockwise()
    {
        using var game = RunningGame.OnStreet();
        var wheel = Stage.FindComponent<WheelVisual>()!;
        game.HoldFor(0.8f, drag: 400);
        // DeltaAngle brings the angle into the range from -180 to 180, so a clockwise 270 becomes
        // -90. Divided by the maximum, it must show at least four fifths of full lock.
        Assert.InRange(Scalar.DeltaAngle(0, wheel.wheelImage.LocalEulerAngles.Z) / wheel.maxAngle, -1, -0.8f);
    }

    [Fact]
    public void A_parked_level_cannot_be_left_before_its_reward()
    {
        using var game = RunningGame.OnStreet();
        Assert.True(Sees("Level 1"));
        // Fetched while they can still be reached, because once the car has parked a search by
        // method no longer finds them. They are clicked later all the same.
        Button[] exits = [ButtonFor(GameManager.RestartLevel)!, ButtonFor(MenuCommands.OpenMenu)!];
        game.HoldUntil(() => !Manager.IsPlaying);
        Assert.False(CanClick("RestartLevel") || CanClick("OpenMenu"));

        var swing = Stage.FindComponent<EndGameAnimation>()!;
        Assert.True(swing.IsPlaying);
        game.Host.RunUntil(() => !swing.IsPlaying, 1.5);
        Assert.Equal(1, Time.Scale);

        // Neither Escape nor a click on the two exits may bring the end screen forward or leave
        // the level, since the reward is still to be collected.
        game.Escape(3);
        Array.ForEach(exits, game.Click);
        Assert.False(EndScreen.IsVisible);
        game.Await(EndScreen);
        Assert.True(EndScreen.CompletedWithSuccess);
        game.Hammer(EndScreen.AcquireReward);
        game.AwaitLevel();
        Assert.Equal((1, 200), (LevelIndex, Coins));
    }

    [Fact]
    public void A_car_that_parks_while_the_menu_loads_leaves_no_win_behind()
    {
        using var game = RunningGame.OnStreet();
        var (coins, finish, endings) = (Coins, Manager.ParkingFinish!, 0);
        Manager.GameFinished += () => endings++;

        // A finger drives on while the mouse goes home, so the car reaches its bay as the menu loads.
        var finger = Display.Size / 2;
        // Pointer 1 stays down through the click below, so the car keeps driving while the menu is
        // being opened.
        game.Host.Send(InputEvent.Down(finger, pointer: 1));
        game.Host.RunUntil(() => finish.CalculateDistance() < 4f);
        game.Click(ButtonFor(MenuCommands.OpenMenu)!);
        var parked = false;
        game.Host.RunUntil(() =>
        {
            // Checked on each pass because the finish goes away with its level, after which it can
            // no longer be asked. Once true, the flag stays true.
            parked |= finish.Exists() && finish.ParkingPrecision >= finish.RequiredPrecision;
            return GameManager.Instance is null && CanClick("PlayCampaign");
        });
        game.Host.Send(InputEvent.Up(finger, pointer: 1));
        // Without this the test would also pass if the car never reached the bay, and would then
        // prove nothing about the win.
        Assert.True(parked, "The car should have reached its bay before the level went.");
        Assert.Equal(0, endings);

        game.Click("PlayCampaign");
        game.AwaitLevel();
        Assert.Equal(("test_1", coins), (Manager.LastLoadedLevel.Value, Coins));
    }

    [Fact]
    public void The_city_lesson_blocks_driving_only_where_its_button_shows()
    {
        using var game = RunningGame.OnStreet();
        var play = Window<PlayWindow>();
        Assert.False(CanClick("SetTutorialCompleted") || play.raycastBlocker.ActiveSelf);

        BuyCurrentOffers();
        game.PlayBonus();
        // The purchases alone are not enough to bring up the lesson: on the bonus level both the
        // button and the blocker must stay off.
        Assert.False(play.deRoviButton.SceneObject.ActiveSelf || play.raycastBlocker.ActiveSelf);

        game.Click("Decline");
        game.AwaitLevel();
        game.HoldFor(1);
        // A full second of holding has not started the game, which shows that the blocker takes
        // the touch.
        Assert.Equal((true, false), (CanClick("SetTutorialCompleted"), Manager.IsGameStarted));
        var sprite = play.icon.Sprite;
        game.Host.RunUntil(() => play.icon.Sprite != sprite, 1);

        game.Click("SetTutorialCompleted");
        game.Host.RunUntil(() => CanClick("SwitchState") && Stage.FindComponent<Vehicle>() is null);
        game.Click("SwitchState");
        game.AwaitLevel();
        Assert.Equal("test_3", Manager.LastLoadedLevel.Value);
        Assert.True(CanClick("SetTutorialCompleted"));
        // The button is still in reach after the visit, yet a hold must now start the game, so the
        // blocker may not return along with it.
        game.HoldUntil(() => Manager.IsGameStarted);
    }
}
