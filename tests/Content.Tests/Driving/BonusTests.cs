/*
 * Covers the bonus level from its offer to the next campaign level: the video that opens it, the
 * ways to turn it down, the growth that pickups bring and the camera's answer to that growth. Each
 * test calls PlayBonus first and goes on from the offer, mostly through buttons named by their
 * bound method. Leaving the bonus level leads to test_3 on the street.
 */
using Brisklane.Engine.Input;
using Tollgrove.Cameras;
using Tollgrove.Pickup;
using Tollgrove.UI;
using Tollgrove.VehicleSettings;
using static Brisklane.Content.Tests.RunningGame;

namespace Brisklane.Content.Tests.Driving;

public sealed class BonusTests
{
    [Fact]
    public void A_cancelled_video_keeps_the_offer_and_escape_goes_on_to_the_next_level()
    {
        using var game = RunningGame.OnStreet();
        game.PlayBonus();
        Assert.False(Sees("Level 3"));

        game.Click("ShowVideo");
        // The first Escape ends only the video, after which the offer must be open to a click
        // again. It takes the second one to leave the bonus level.
        game.Press(Key.Escape);
        game.Host.RunFor(4);
        Assert.True(CanClick("ShowVideo"));

        game.Press(Key.Escape);
        game.AwaitLevel();
        Assert.True(Window<BonusWindow>().IsHidden && Sees("Level 3"));
        Assert.Equal("test_3", Manager.LastLoadedLevel.Value);
    }

    [Fact]
    public void Pickups_past_the_requirement_grow_the_vehicle_and_slow_time()
    {
        using var game = RunningGame.OnStreet();
        game.PlayBonus();
        game.Click("ShowVideo");
        game.Host.RunUntil(() => Window<BonusWindow>().IsHidden);
        var (bar, wheel) = (Window<BonusLevelProgressWindow>(), Driven.GetInChildren<Wheel>()!);
        var radius = wheel.radius;
        Collect(30);
        game.HoldUntil(() => bar.IsVisible);

        // The first thirty pickups do not count on the bar. Ten then fill it to 10 of 10, one more
        // empties it and doubles its length to 20, and 25 more raise it once to 40 with the
        // surplus dropped.
        Assert.Equal((10, 10), Collect(10));
        Assert.Equal(1, Time.Scale);
        Assert.Equal((0, 20), Collect(1));
        Assert.Equal((0, 40), Collect(25));
        // Two growths have happened by now: 1.2 times 1.2 is 1.44 for the size, and 0.9 times 0.9
        // is 0.81 for the time scale.
        Assert.Equal(1.44f, Driven.Transform.LocalScale.Y, 1e-4f);
        Assert.Equal(1.44f, wheel.radius / radius, 1e-4f);
        Assert.Equal(0.81f, Time.Scale, 1e-4f);
        game.HoldUntil(() => Driven.DrivingDirection > 6);

        game.Play(2);
        game.HoldFor(1);
        Assert.True(bar.IsHidden);

        (float, float) Collect(int count)
        {
            PickupManager.Instance!.Collect("Crown", count);
            return (bar.progressSlider.Value, bar.progressSlider.MaxValue);
        }
    }

    [Fact]
    public void With_no_video_to_watch_the_level_is_free()
    {
        using var game = new RunningGame(prepare: _ => SdkRig.WriteRemote("PlaceholderAds_Mode=NoFill"));
        game.PlayBonus();
        Assert.False(CanClick("ShowVideo"));

        game.Hammer("Hide");
        game.Host.RunFor(1);
        game.HoldUntil(() => Window<BonusLevelProgressWindow>().IsVisible);
    }

    [Fact]
    public void Declining_over_and_over_skips_only_the_bonus_level()
    {
        using var game = RunningGame.OnStreet();
        game.PlayBonus();

        game.Hammer("Decline");
        // Escapes on top of the repeated declines must not skip a campaign level too, so the game
        // has to stop at test_3.
        game.Escape(60);
        game.AwaitLevel();

        Assert.Equal("test_3", Manager.LastLoadedLevel.Value);
    }

    [Fact]
    public void The_camera_keeps_its_own_limits_but_backs_off_from_a_grown_vehicle_until_the_next_level()
    {
        using var game = new RunningGame();
        game.PlayBonus();
        var camera = CameraSettingsManager.Instance.CarCamera!;
        Assert.Equal((null, 5f), (VehicleSettingsManager.Instance.CurrentVehicleSettings, camera.distanceMin));

        // A wall may have drawn the limit in just as the vehicle first grows.
        camera.distanceMin = 2f;
        Driven.Transform.LocalScale = new Vector3(1.5f);
        game.Host.RunFrames();
        // The range lies far above both the drawn-in 2 and the usual 5, so the limit must follow
        // the grown vehicle and not the value it had just before.
        Assert.InRange(camera.distanceMin, 15f, 25f);

        game.Play(2);
        Assert.Equal(5f, camera.distanceMin);
    }
}
