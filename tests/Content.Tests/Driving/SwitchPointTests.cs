using Brisklane.Engine.Graphics;
using Brisklane.Engine.Input;
using Brisklane.Engine.Physics;
using Tollgrove;
using static Brisklane.Content.Tests.Driving.Driver;

namespace Brisklane.Content.Tests.Driving;

public sealed class SwitchPointTests
{
    private const string OverThePad = """ "finish": {}, "line": 3, "switch": { "at": 20, "vehicle": "police" } """;

    private static VehicleChanger Changer => Stage.FindComponent<VehicleChanger>()!;

    private static bool IsOpen => Changer.Transform.Find("Trigger")!.SceneObject.ActiveSelf;

    private static string DrivenId => Assert.Single(Stage.FindComponents<Vehicle>()).Transform.Parent!.Name;

    [Fact]
    public void A_video_buys_the_vehicle_for_this_level_and_the_later_ones() => FreshGame.Run(static () =>
    {
        using var player = AtTheOffer();
        player.Click("OnYes");
        player.Host.RunUntil(() => !Game.IsPaused && !IsOpen);
        player.Host.RunFor(0.5);
        Assert.Equal("police", DrivenId);
        player.HoldUntil(() => Driven.DrivingDirection > 3);
        Assert.Equal(3, LifeManager.Instance!.CurrentHealth);

        player.Load(0);
        Assert.Equal(("police", false), (DrivenId, IsOpen));
        player.Load(2);
        Assert.Equal(("police", true), (DrivenId, IsOpen));
    });

    [Theory]
    [InlineData("no")]
    [InlineData("cancelled video")]
    [InlineData("unknown vehicle")]
    public void A_switch_that_fails_stores_nothing_and_play_goes_on(string how) => FreshGame.Run(Fail, how);

    [Fact]
    public void A_missing_popup_counts_as_a_refusal() => FreshGame.Run(static () =>
    {
        using var player = new Driver(OverThePad);
        Core.UI.UnregisterWindow(Core.UI.GetWindow("SwitchCar")!);
        player.HoldUntil(() => !IsOpen);
        Assert.False(Game.IsPaused);
    });

    [Fact]
    public void A_vehicle_that_rolls_in_after_the_level_is_decided_gets_no_offer() => FreshGame.Run(static () =>
    {
        using var player = new Driver(OverThePad);
        player.Host.World.Run(Game.OnGameFinished);
        player.Host.World.Run(() => Changer.OnTriggerEnter(Driven.Get<Collider>()!));
        Assert.False(Game.IsPaused);
    });

    [Fact]
    public void Only_a_vehicle_with_a_sport_mode_offers_it() => FreshGame.Run(static () =>
    {
        using var player = new Driver(OverThePad.Replace("police", "sports", StringComparison.Ordinal));
        player.HoldFor(1);
        Assert.False(CanClick("ToggleSportMode"));

        player.Host.World.Run(Changer.ChangeCar);
        player.HoldFor(0.5f);
        foreach (var isOn in new[] { true, false })
        {
            player.Click("ToggleSportMode");
            Assert.Equal(isOn, Driven.Get<CarSportMode>()!.sportMode);
        }
    });

    [Fact]
    public void A_display_model_keeps_its_looks_and_loses_its_behaviour() => FreshGame.Run(static () =>
    {
        using var player = new Driver(OverThePad);
        player.Host.World.Run(() => Changer.UpdateModel("Vehicles/taxi"));
        player.Host.RunFor(1);

        var model = Assert.Single(Changer.Transform.Find("Model")!.Children).SceneObject;
        Assert.Equal(("taxi", "car"), (model.Name, DrivenId));
        Assert.NotEmpty(model.GetAllInChildren<MeshRenderer>());
        Assert.True(model.GetInChildren<Body>()!.IsKinematic);
    });

    private static Driver AtTheOffer()
    {
        var player = new Driver(OverThePad);
        player.HoldUntil(() => CanClick("OnYes"));
        Assert.True(Game.IsPaused);
        return player;
    }

    private static void Fail(string how)
    {
        using var player = AtTheOffer();
        if (how == "unknown vehicle")
            Changer.vehicleType = "hovercraft";
        player.Click(how == "no" ? "OnNo" : "OnYes");
        if (how == "cancelled video")
            player.Press(Key.Escape);
        player.Host.RunFor(8);
        Assert.Equal(("car", false, false), (DrivenId, Game.IsPaused, IsOpen));

        // The offer comes back once the vehicle is clear of it.
        player.HoldFor(3);
        player.Host.RunUntil(() => IsOpen, 3);
        player.Load(0);
        Assert.Equal(("car", true), (DrivenId, IsOpen));
    }
}
