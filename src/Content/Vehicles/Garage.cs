/*
 * Holds the fixed list of drivable vehicles and ties it to the resource system. Register enters
 * the pictures, then a template builder for each design under that design's path; a builder makes
 * the vehicle through VehicleTemplate. AddDisplayModel goes round those paths and makes a mesh
 * straight from the design's whole shape. KeepOnly works through the same list later, giving up
 * models and templates but leaving each path registered.
 */
using Brisklane.Content.Vehicles.Bodies;
using Brisklane.Content.Vehicles.Pictures;
using Brisklane.Content.Vehicles.Templates;
using Brisklane.Engine.Graphics;
using static Brisklane.Content.Vehicles.Fittings;
using Voice = Brisklane.Content.Sounds.EngineVoice;

namespace Brisklane.Content.Vehicles;

/// <summary>The vehicles that the player can drive. Each is also listed in the "Vehicles" configuration.</summary>
public static class Garage
{
    /// <summary>
    /// Ids must differ, since Get returns the first match. The second text is the type, and
    /// VehiclePictures makes a type's badge from the design whose id equals it, as with car, van,
    /// bus and truck; a new type without such a design gets no badge. Pull and Sway are 6 and 1
    /// where left out.
    /// </summary>
    public static IReadOnlyList<VehicleDesign> All { get; } =
    [
        // Handling is mass, top speed and steering lock.
        new("car", "car", Cars.Hatchback, new(1100, 8.4f, 35), Voice.Hatchback, Dents),
        new("taxi", "car", Cars.Taxi, new(1400, 8.2f, 37, Sway: 1.25f), Voice.Taxi, Dents),
        new("sports", "car", Cars.Sports, new(1200, 9.2f, 36, Pull: 7.5f, Sway: 0.5f), Voice.Sports,
            DriftAssist | SportMode),
        new("police", "car", Cars.Police, new(1500, 8.9f, 37, Pull: 7, Sway: 0.8f), Voice.Muscle, SlideAssist),
        new("pickup", "car", Cars.Pickup, new(1800, 8, 37, Sway: 1.35f), Voice.OffRoader, Dents),

        new("van", "van", Vans.Courier, new(2000, 7.8f, 37, Pull: 5.5f, Sway: 1.15f), Voice.Van, Dents),
        new("icecream", "van", Vans.IceCream, new(2200, 7.3f, 38, Pull: 5, Sway: 1.35f), Voice.Micro),
        new("ambulance", "van", Vans.Ambulance, new(2400, 8.4f, 38, Pull: 6.2f), Voice.BoxVan, SlideAssist),
        new("camper", "van", Vans.Camper, new(1600, 7.5f, 35, Pull: 4.8f, Sway: 1.4f), Voice.Camper, Tank),

        new("bus", "bus", Buses.City, new(4500, 7.2f, 40, Pull: 4.8f, Sway: 1.2f), Voice.Bus, AirBrakes),
        new("schoolbus", "bus", Buses.School, new(4200, 7.4f, 40, Pull: 5, Sway: 1.3f), Voice.SchoolBus, AirBrakes),
        new("doubledecker", "bus", Buses.DoubleDecker, new(4800, 6.8f, 38, Pull: 4.5f, Sway: 1.6f), Voice.Coach,
            AirBrakes),

        new("truck", "truck", Trucks.BoxTruck, new(4400, 7.1f, 38, Pull: 4.8f, Sway: 1.3f), Voice.Truck, AirBrakes),
        new("fireengine", "truck", Trucks.FireEngine, new(4600, 7.6f, 39, Pull: 5.4f), Voice.FireEngine, AirBrakes),
        new("tanker", "truck", Trucks.Tanker, new(4800, 6.8f, 38, Pull: 4.3f, Sway: 1.5f), Voice.Tanker,
            AirBrakes | Tank),
        new("truck_trailer", "truck", Trucks.Tractor, new(3800, 6.8f, 26, Pull: 5.6f), Voice.Hauler, AirBrakes)
        {
            Trailer = new(Trucks.TimberTrailer, Mass: 1000, Hitch: new(0, 1, -1.3f), Offset: -3.3f),
        },
    ];

    /// <summary>
    /// Compares ids exactly, case included, and throws for an unknown one, so callers need no null
    /// check.
    /// </summary>
    public static VehicleDesign Get(string id) =>
        All.FirstOrDefault(design => design.Id == id) ?? throw new ArgumentException($"No vehicle is called '{id}'.");

    /// <summary>Adds a model of a vehicle that does nothing at all, standing on its parent's origin.</summary>
    public static SceneObject AddDisplayModel(SceneObject parent, string id) =>
        parent.AddChild(id).Add(new MeshRenderer { Mesh = Get(id).Whole.ToMesh() }).SceneObject;

    public static void Register()
    {
        Resources.Register(VehiclePictures.Path, VehiclePictures.Collect);
        foreach (var design in All)
            Register(design);
    }

    /// <summary>Frees the models of the other vehicles, a few megabytes each, until they are next asked for.</summary>
    public static void KeepOnly(params string?[] ids)
    {
        // A null or unknown id matches no design and is passed over; with no ids in the list,
        // every design is released.
        foreach (var design in All.Where(design => !ids.Contains(design.Id)))
        {
            design.Style.Release();
            design.Trailer?.Style.Release();
            // Registering again at once keeps the path loadable, now with a fresh builder in place
            // of the old entry.
            Resources.Unregister(design.TemplatePath);
            Register(design);
        }
    }

    /// <summary>
    /// The delegate holds on to the design, so a template is built from this same list entry
    /// whenever it runs.
    /// </summary>
    private static void Register(VehicleDesign design) =>
        Resources.Register(design.TemplatePath, () => VehicleTemplate.Build(design));
}
