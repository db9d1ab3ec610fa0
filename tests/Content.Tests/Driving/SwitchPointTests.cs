/*
 * Drives a vehicle onto a pad that offers another one in exchange for a video, and follows the
 * offer through acceptance, refusal and failure. AtTheOffer brings the game to the open popup,
 * where play is paused, and the tests click on from there or call VehicleChanger directly. The
 * outcome is read from the stage: which vehicle is driven, whether the pad's trigger is active and
 * whether the game is paused.
 */
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Input;
using Brisklane.Engine.Physics;
using Tollgrove;
using static Brisklane.Content.Tests.RunningGame;

namespace Brisklane.Content.Tests.Driving;

public sealed class SwitchPointTests
{
    /// <summary>
    /// The pad lies at 20 on the route, so holding the throttle from the start is enough to reach
    /// it.
    /// </summary>
    private const string OverThePad = """ "finish": {}, "line": 3, "switch": { "at": 20, "vehicle": "police" } """;

    private static VehicleChanger Changer => Stage.FindComponent<VehicleChanger>()!;

    private static bool IsOpen => Changer.Transform.Find("Trigger")!.SceneObject.ActiveSelf;

    /// <summary>
    /// Assert.Single makes each reading also a check that a swap did not leave the old vehicle
    /// beside the new one.
    /// </summary>
    private static string DrivenId => Assert.Single(Stage.FindComponents<Vehicle>()).Transform.Parent!.Name;

    [Fact]
    public void A_video_buys_the_vehicle_for_this_level_and_the_later_ones()
    {
        using var game = AtTheOffer();
        game.Click("OnYes");
        game.Host.RunUntil(() => !Manager.IsPaused && !IsOpen);
        game.Host.RunFor(0.5);
        Assert.Equal("police", DrivenId);
        game.HoldUntil(() => Driven.DrivingDirection > 3);
        Assert.Equal(3, LifeManager.Instance!.CurrentHealth);

        game.Play(0);
        // With the police vehicle already driven the pad stays closed here, whereas the same
        // Play(0) with the car opens it in the test of failed switches.
        Assert.Equal(("police", false), (DrivenId, IsOpen));
        game.Play(2);
        Assert.Equal(("police", true), (DrivenId, IsOpen));
    }

    [Theory]
    [InlineData("no")]
    [InlineData("cancelled video")]
    [InlineData("unknown vehicle")]
    public void A_switch_that_fails_stores_nothing_and_play_goes_on(string how)
    {
        using var game = AtTheOffer();
        if (how == "unknown vehicle")
            Changer.vehicleType = "hovercraft";
        // Both failing videos start with consent. They part afterwards, one broken off with Escape
        // and the other left to end in a vehicle type that does not exist.
        game.Click(how == "no" ? "OnNo" : "OnYes");
        if (how == "cancelled video")
            game.Press(Key.Escape);
        game.Host.RunFor(8);
        Assert.Equal(("car", false, false), (DrivenId, Manager.IsPaused, IsOpen));

        // The offer comes back once the vehicle is clear of it.
        game.HoldFor(3);
        game.Host.RunUntil(() => IsOpen, 3);
        game.Play(0);
        Assert.Equal(("car", true), (DrivenId, IsOpen));
    }

    [Fact]
    public void A_missing_popup_counts_as_a_refusal()
    {
        using var game = RunningGame.OnStreet(OverThePad);
        // With no window to ask through, the trigger must still close and play must not stay
        // paused.
        Core.UI.UnregisterWindow(Core.UI.GetWindow("SwitchCar")!);
        game.HoldUntil(() => !IsOpen);
        Assert.False(Manager.IsPaused);
    }

    [Fact]
    public void A_vehicle_that_rolls_in_after_the_level_is_decided_gets_no_offer()
    {
        using var game = RunningGame.OnStreet(OverThePad);
        game.Host.World.Run(Manager.OnGameFinished);
        // The trigger is entered by hand, since the level is already decided and the vehicle need
        // not drive there.
        game.Host.World.Run(() => Changer.OnTriggerEnter(Driven.Get<Collider>()!));
        Assert.False(Manager.IsPaused);
    }

    [Fact]
    public void Only_a_vehicle_with_a_sport_mode_offers_it()
    {
        using var game = RunningGame.OnStreet(OverThePad.Replace("police", "sports", StringComparison.Ordinal));
        game.HoldFor(1);
        Assert.False(CanClick("ToggleSportMode"));

        // Calling the change directly skips the popup and the video, which are not under test
        // here.
        game.Host.World.Run(Changer.ChangeCar);
        game.HoldFor(0.5f);
        foreach (var isOn in new[] { true, false })
        {
            game.Click("ToggleSportMode");
            Assert.Equal(isOn, Driven.Get<CarSportMode>()!.sportMode);
        }
    }

    [Fact]
    public void A_display_model_keeps_its_looks_and_loses_its_behaviour()
    {
        using var game = RunningGame.OnStreet(OverThePad);
        game.Host.World.Run(() => Changer.UpdateModel("Vehicles/taxi"));
        game.Host.RunFor(1);

        // Assert.Single also shows that the new model replaced the former one instead of joining
        // it.
        var model = Assert.Single(Changer.Transform.Find("Model")!.Children).SceneObject;
        Assert.Equal(("taxi", "car"), (model.Name, DrivenId));
        Assert.NotEmpty(model.GetAllInChildren<MeshRenderer>());
        Assert.True(model.GetInChildren<Body>()!.IsKinematic);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private static RunningGame AtTheOffer()
    {
        var game = RunningGame.OnStreet(OverThePad);
        game.HoldUntil(() => CanClick("OnYes"));
        Assert.True(Manager.IsPaused);
        return game;
    }
}
