using Brisklane.Content.Levels;
using Brisklane.Content.Vehicles;
using Brisklane.Engine.Graphics;
using Brisklane.Playtest.Sessions;
using Tollgrove.Gameplay;

namespace Brisklane.Playtest.Gallery;

/// <summary>Stands each vehicle at the start of the first level, and looks at it from the front and the back.</summary>
internal static class VehicleTour
{
    private static readonly (string Name, float Yaw)[] Views = [("front", 205f), ("back", 28f)];

    public static bool ShowAll(Session session, Album album)
    {
        var level = LevelCatalogue.All.First(each => each.BonusAfter is null && !each.IsFreeDrive);
        LevelJump.To(session, level);
        GameManager.Instance!.Vehicle!.Transform.Root.SceneObject.SetActive(false);
        Core.UI.GetWindows<Maltrove.UI.Window>().ForEach(window => window.HideWithoutTransition());
        var lens = Camera.Main!.Transform;
        lens.SetParent(null);

        foreach (var design in Garage.All)
        {
            var vehicle = Resources.Load<SceneObject>(design.TemplatePath)!.Instantiate(level.Start.Position, level.Start.Rotation);
            session.RunFor(1);
            var middle = Tollgrove.Util.CalculateObjectBounds(vehicle).Center;
            foreach (var (name, yaw) in Views)
            {
                var look = Quaternion.Euler(20f, level.Start.Yaw + yaw, 0f);
                lens.SetPose(middle + look * (Vector3.Back * (1.5f + 1.15f * design.OverallLength)), look);
                album.Take($"{design.Id}-{name}");
            }

            vehicle.DestroyNow();
        }

        return true;
    }
}
