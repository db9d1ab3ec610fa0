using Tollgrove;
using Tollgrove.UI;
using static Brisklane.Content.Tests.Driving.Driver;

namespace Brisklane.Content.Tests.Driving;

public sealed class HudTests
{
    [Fact]
    public void The_lesson_shows_until_the_first_touch_of_a_launch() => FreshGame.Run(static () =>
    {
        using var player = new Driver();
        Assert.Equal((true, false), (Sees("LET GO"), Sees("HOLD TO DRIVE")));

        player.HoldFor(1);
        Assert.False(Sees("LET GO") || Sees("HOLD TO DRIVE"));

        player.Click("OpenMenu");
        player.Host.RunFor(2);
        player.Click("PlayCampaign");
        player.AwaitLevel();
        Assert.Equal((false, true), (Sees("LET GO"), Sees("HOLD TO DRIVE")));
    });

    [Fact]
    public void A_bump_costs_a_heart_and_the_hint_leads_to_reversing_out() => FreshGame.Run(static () =>
    {
        using var player = new Driver(""" "finish": {}, "props": [{ "prop": "container", "at": 12, "turn": 90 }] """);
        var hearts = Window<HealthWindow>().hearts;
        player.HoldUntil(() => Sees("Click R to reverse"));
        Assert.Equal([Color.White, Color.White, Color.Black], hearts.Select(heart => heart.Color));

        var actions = 0;
        PlayerInput.Instance.ActionInputRegistered += (_, _) => actions++;
        player.Click("SetReversedState");
        player.Click("SetReversedState");
        Assert.Equal((1, false), (actions, Sees("Click R to reverse")));
        player.HoldUntil(() => Driven.DrivingDirection < -1);

        // The stick is out of reach until the start, which always selects forward.
        player.Click("RestartLevel");
        player.AwaitLevel();
        Assert.False(CanClick("SetReversedState"));
        Assert.All(hearts, heart => Assert.Equal(Color.White, heart.Color));
        player.HoldUntil(() => Driven.DrivingDirection > 1);
        var stick = Stage.FindComponent<GearStick>()!;
        Assert.Equal((true, false), (stick.forward!.Enabled, stick.reverse!.Enabled));
    });

    [Fact]
    public void Steering_right_turns_the_wheel_clockwise() => FreshGame.Run(static () =>
    {
        using var player = new Driver();
        var wheel = Stage.FindComponent<WheelVisual>()!;
        player.HoldFor(0.8f, drag: 400);
        Assert.InRange(Scalar.DeltaAngle(0, wheel.wheelImage.LocalEulerAngles.Z) / wheel.maxAngle, -1, -0.8f);
    });

    [Fact]
    public void A_parked_level_cannot_be_left_before_its_reward() => FreshGame.Run(static () =>
    {
        using var player = new Driver();
        Assert.True(Sees("Level 1"));
        player.HoldUntil(() => !Game.IsPlaying);
        Assert.False(CanClick("RestartLevel") || CanClick("OpenMenu"));

        var swing = Stage.FindComponent<EndGameAnimation>()!;
        Assert.True(swing.IsPlaying);
        player.Host.RunUntil(() => !swing.IsPlaying, 1.5);
        Assert.Equal(1, Time.Scale);
    });

    [Fact]
    public void The_city_lesson_blocks_driving_only_where_its_button_shows() => FreshGame.Run(static () =>
    {
        using var player = new Driver();
        var play = Window<PlayWindow>();
        Assert.False(CanClick("SetTutorialCompleted") || play.raycastBlocker.ActiveSelf);

        var offers = Core.GetService<Offer.OfferSystem>()!;
        foreach (var (channel, offer) in offers.GetCurrentOffers())
            offers.PurchaseOffer(channel, offer);
        player.LoadBonus();
        Assert.False(play.deRoviButton.SceneObject.ActiveSelf || play.raycastBlocker.ActiveSelf);

        player.Click("Decline");
        player.AwaitLevel();
        player.HoldFor(1);
        Assert.Equal((true, false), (CanClick("SetTutorialCompleted"), Game.IsGameStarted));
        var sprite = play.icon.Sprite;
        player.Host.RunUntil(() => play.icon.Sprite != sprite, 1);

        player.Click("SetTutorialCompleted");
        player.Host.RunUntil(() => CanClick("SwitchState") && Stage.FindComponent<Vehicle>() is null);
        player.Click("SwitchState");
        player.AwaitLevel();
        Assert.Equal("test_3", Game.LastLoadedLevel.Value);
        Assert.True(CanClick("SetTutorialCompleted"));
        player.HoldUntil(() => Game.IsGameStarted);
    });
}
