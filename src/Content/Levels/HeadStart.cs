using Brisklane.Content.Models;
using Brisklane.Content.Sceneries;
using Brisklane.Content.Vehicles;
using Brisklane.Content.Vehicles.Pictures;

namespace Brisklane.Content.Levels;

/// <summary>
/// Has idle cores make the models that a level is about to need. Nothing waits for it: each model is made once, by
/// whoever asks first, and a recipe that fails does so again for the level.
/// </summary>
internal static class HeadStart
{
    public static void On(Level level)
    {
        Task.Run(() => Garage.Get(level.Model).Style.Bodywork);
        if (level.Switch is { } point)
            Task.Run(() => Garage.Get(point.Vehicle).Style.Bodywork);
        VehiclePictures.Preload(level.Unlocks ?? level.Vehicle);
        On(level.Props.Select(placed => PropCatalogue.Get(placed.Name)).Concat(PropsOf(Theme.Of(level.Scenery))));
    }

    public static void On(IEnumerable<Prop> props)
    {
        foreach (var prop in props.Distinct())
            Task.Run(() => prop.Mesh);
    }

    private static IEnumerable<Prop> PropsOf(Theme theme) => theme.Districts.Values
        .SelectMany(district => district.Buildings.Concat(district.Trees).Concat(district.Backdrop))
        .Concat(theme.Landmarks);
}
