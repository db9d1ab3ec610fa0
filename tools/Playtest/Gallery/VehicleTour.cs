using Brisklane.Content.Levels;
using Brisklane.Content.Vehicles;
using Brisklane.Engine.Physics;
using Brisklane.Engine.Platform;
using Brisklane.Playtest.Sessions;
using Tollgrove.Gameplay;

namespace Brisklane.Playtest.Gallery;

/// <summary>
/// Looks at each vehicle from the front and the back at the start of the first level, and then at what driving does
/// to some of them: lamps, tyre marks, sparks and dents.
/// </summary>
internal sealed class VehicleTour(Session session, Album album)
{
    private readonly Level level = LevelCatalogue.All.First(each => each.BonusAfter is null && !each.IsFreeDrive);
    private readonly Photographer photographer = new(album);

    private static Car Driven => (Car)GameManager.Instance!.Vehicle!;

    private static Vector2 Middle => Display.Size / 2;

    public static bool ShowAll(Session session, Album album)
    {
        var tour = new VehicleTour(session, album);
        tour.ShowFleet();
        return tour.ShowBraking("car") & tour.ShowBraking("bus") & tour.ShowBraking("truck_trailer")
            & tour.ShowIndicators("van") & tour.ShowCrash("car") & tour.ShowCrash("taxi") & tour.ShowCrash("bus")
            & tour.ShowSportMode("sports");
    }

    /// <summary>The vehicle's box, with so many metres of the road behind it.</summary>
    private static Bounds BoxOf(VehicleDesign design, float road = 0) => new(
        new Vector3(-design.Chassis.Width / 2, 0, -design.Reach - road),
        design.Chassis.Size * new Vector3(0.5f, 1, 0.5f));

    private void ShowFleet()
    {
        LevelJump.To(session, level);
        foreach (var design in Garage.All)
        {
            SwitchTo(design);
            photographer.Take($"{design.Id}-front", Driven.Transform, BoxOf(design), yaw: 215);
            photographer.Take($"{design.Id}-back", Driven.Transform, BoxOf(design), yaw: 35);
        }
    }

    private bool ShowBraking(string id)
    {
        var design = SetOff(id);
        session.Hand.Release();
        var stopped = session.RunUntil(() => Driven.Velocity < 0.1f, 3);
        session.RunFor(0.5);
        album.Take($"{id}-stopped");
        photographer.Take($"{id}-skid-marks", Driven.Transform, BoxOf(design, road: 3), yaw: 50, pitch: 28);
        photographer.Take($"{id}-brake-lamps", Driven.Transform, BoxOf(design), yaw: 12, pitch: 10);
        return stopped;
    }

    private bool ShowIndicators(string id)
    {
        var design = Begin(id);
        Driven.Rigidbody.IsKinematic = true;
        session.Hand.Press(Middle);
        session.Hand.MoveTo(Middle + Vector2.UnitX * (Display.Width / 3f));
        var lens = Driven.Get<CarLights>()!.rightFlares[0];
        var isLit = session.RunUntil(() => lens.Brightness > 0.95f, 4);
        photographer.Take($"{id}-indicator", Driven.Transform, BoxOf(design), yaw: -35);
        return isLit;
    }

    private bool ShowCrash(string id)
    {
        var design = SetOff(id);
        var (car, isHit) = (Driven.Transform, false);
        var post = car.Root.SceneObject.AddChild("Post").Add(new BoxCollider { Size = new(0.4f, 4, 0.4f) });
        post.Transform.SetPose(car.TransformPoint(new Vector3(0.5f, 0, design.Chassis.Length)), car.Rotation);
        Driven.VehicleCollision += _ => isHit = true;
        session.RunUntil(() => isHit, 3);
        session.Hand.Release();
        session.RunFor(0.12);
        album.Take($"{id}-bump");
        photographer.Take($"{id}-sparks", car, BoxOf(design).Grown(0.7f), yaw: 250);
        session.RunFor(3);
        photographer.Take($"{id}-dent", car, BoxOf(design), yaw: 215, pitch: 25);
        return isHit;
    }

    private bool ShowSportMode(string id)
    {
        SetOff(id);
        album.Take($"{id}-sport-mode-off");
        var isOffered = session.Hand.TryClick("ToggleSportMode");
        session.RunFor(0.5);
        album.Take($"{id}-sport-mode-on");
        return isOffered;
    }

    /// <summary>Leaves the vehicle at speed, with the finger down.</summary>
    private VehicleDesign SetOff(string id)
    {
        var design = Begin(id);
        session.Hand.Press(Middle);
        session.RunFor(3);
        return design;
    }

    private VehicleDesign Begin(string id)
    {
        session.Hand.Release();
        LevelJump.To(session, level);
        var design = Garage.Get(id);
        SwitchTo(design);
        return design;
    }

    private void SwitchTo(VehicleDesign design)
    {
        var (old, start) = (Driven.Transform.Root.SceneObject, level.Start);
        var next = Resources.Load<SceneObject>(design.TemplatePath)!.Instantiate(start.Position, start.Rotation);
        next.MoveTo(old.Scene);
        GameManager.Instance!.ReloadVehicle(next.GetInChildren<Vehicle>()!);
        old.DestroyNow();
        session.RunFor(1);
    }
}
