/*
 * Checks how the vehicle catalogue picks a vehicle from an id, the level and the player's stored
 * choice, and where the spawner puts it. LevelRig loads real levels, and Catalogue reads the
 * manager's current instance on each use. A level has to be loaded before the catalogue is asked,
 * and a choice is made between two loads to show that it carries over.
 */
using Brisklane.Game.Tests.Flow;
using Tollgrove;
using Tollgrove.Config;
using Tollgrove.Gameplay;

namespace Brisklane.Game.Tests.Vehicles;

public sealed class CatalogueTests : IDisposable
{
    private readonly LevelRig rig = new();

    private static VehicleManager Catalogue => VehicleManager.Instance!;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Taxi replaces car; an unknown or empty choice leaves car, and van accepts no replacement.
    /// </summary>
    [Theory]
    [InlineData("car", "taxi", "taxi")]
    [InlineData("car", "scrapped", "car")]
    [InlineData("van", "taxi", "van")]
    [InlineData("car", "", "car")]
    public void A_choice_lasts_into_later_levels_if_it_exists_and_its_type_takes_one(
        string asked, string chosen, string driven)
    {
        // No choice must not pick out an entry that lacks an id.
        Core.Config.GetDeserializedPropertyTree<VehiclesConfigNode>(VehiclesConfigNode.NodeKey).vehicles
            .Add(new VehicleKey { type = "car", templatePath = "Vehicles/van" });
        rig.VehicleId = asked;
        rig.Load();

        Catalogue.SetVehicleTypeOverride(chosen);
        rig.Load(GameManager.LoadNextLevel);

        Assert.Equal((driven, driven), (rig.Vehicle.Transform.Root.Name, Catalogue.GetVehicleData()!.id));
        Assert.Equal(asked, Catalogue.GetVehicleData(asked, withOverride: false)!.id);
        // The choice is stored even when it names no vehicle, so existence is judged on reading. A
        // van's choice leaves the car's entry empty.
        Assert.Equal(asked == "car" ? chosen : "", Core.Data.GetProperty("OverrideFor_car", defaultValue: "")!.Value);
    }

    [Fact]
    public void No_id_means_the_levels_vehicle_and_an_unknown_one_is_reported()
    {
        Settings.Instance.SetLevel(3);
        // Drops earlier messages so that the list below holds just the two errors.
        rig.Framework.Host.ClearLog();

        Assert.Equal("van", Catalogue.GetVehicleData(null, false)!.id);
        // Ids are case-sensitive: "Car" does not find "car".
        Assert.Null(Catalogue.GetVehicleData("Car", false));
        // A null type is not replaced by the level's vehicle, unlike a null id.
        Assert.Equal("", Catalogue.GetVehicleTemplatePath(null, false));
        Assert.Equal(["Can't find vehicle: 'Car'", "Can't find vehicle of type: ''"], rig.Framework.Errors);
    }

    [Fact]
    public void The_vehicle_appears_at_the_spawners_pose()
    {
        var (place, turn) = (new Vector3(3f, 1f, 8f), new Vector3(0f, 90f, 0f));
        rig.VehicleId = null;

        rig.Play(() => new SceneObject("Start")
            .Add(new VehicleSpawner { vehicleType = "van", position = place, rotation = turn }));

        LevelRig.AssertNear(place, rig.Vehicle.Transform.Position);
        LevelRig.AssertNear(turn, rig.Vehicle.Transform.EulerAngles);
    }
}
