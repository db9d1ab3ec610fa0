/*
 * Photographs vehicles by swapping them into the first ordinary level. SwitchTo replaces the
 * driven vehicle with a fresh copy at the level's start; Begin jumps to the level before that, and
 * SetOff then holds the finger down for three seconds. The scenes build on these and take their
 * pictures even when the awaited effect did not come, reporting that as false. Driven is looked up
 * anew at each use, so it follows the swaps.
 */
using Brisklane.Content.Levels;
using Brisklane.Content.Vehicles;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Modelling;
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
        // A single & runs every scene even after one has failed, where && would skip the rest.
        return tour.ShowBraking("car") & tour.ShowBraking("bus") & tour.ShowBraking("truck_trailer")
            & tour.ShowCrash("car") & tour.ShowCrash("taxi") & tour.ShowCrash("van")
            & tour.ShowIndicators("van") & tour.ShowSportMode("sports");
    }

    /// <summary>The points of a vehicle's model, and any more that a picture should hold.</summary>
    private static IEnumerable<Vector3> PointsOf(VehicleDesign design, params Vector3[] more) =>
        design.Whole.Vertices.ToArray().Select(vertex => vertex.Position).Concat(more);

    private void ShowFleet()
    {
        LevelJump.To(session, level);
        foreach (var design in Garage.All)
        {
            SwitchTo(design);
            // The front view is the back view turned half round: 215 is 35 plus 180.
            photographer.Take($"{design.Id}-front", Driven.Transform, PointsOf(design), yaw: 215);
            photographer.Take($"{design.Id}-back", Driven.Transform, PointsOf(design), yaw: 35);
        }
    }

    private bool ShowBraking(string id)
    {
        var design = SetOff(id);
        session.Hand.Release();
        var stopped = session.RunUntil(() => Driven.Velocity < 0.1f, 3);
        session.RunFor(0.5);
        album.Take($"{id}-stopped");
        photographer.Take($"{id}-brake-lamps", Driven.Transform, PointsOf(design), yaw: 12, pitch: 10);

        // The marks end at the wheels, so a long tail covers them.
        session.Hand.Press(Middle);
        session.RunFor(1);
        // The extra point lies 4 m beyond the vehicle's reach, behind it, which makes the
        // photographer step back until the road there fits in the picture.
        var withRoad = PointsOf(design, Vector3.Back * (design.Reach + 4));
        photographer.Take($"{id}-skid-marks", Driven.Transform, withRoad, yaw: 20, pitch: 26);
        return Shortfall.Unless(stopped, $"the {id} at a stop", "it did not stop within 3 s");
    }

    private bool ShowIndicators(string id)
    {
        var design = Begin(id);
        // A kinematic body is not moved by forces, so the vehicle can keep its place while the
        // finger is down and steering.
        Driven.Rigidbody.IsKinematic = true;
        session.Hand.Press(Middle);
        // On a screen 1280 pixels wide the finger ends about 427 pixels right of the middle, which
        // is why the right flares are watched.
        session.Hand.MoveTo(Middle + Vector2.UnitX * (Display.Width / 3f));
        var lens = Driven.Get<CarLights>()!.rightFlares[0];
        var isLit = session.RunUntil(() => lens.Brightness > 0.95f, 4);
        photographer.Take($"{id}-indicator", Driven.Transform, PointsOf(design), yaw: -35);
        return Shortfall.Unless(isLit, $"the {id}'s indicator", "it did not light within 4 s");
    }

    private bool ShowCrash(string id)
    {
        var design = SetOff(id);
        var (car, isHit) = (Driven.Transform, false);
        var post = car.Root.SceneObject.AddChild("Post");
        post.Add(new BoxCollider { Size = new(0.3f, 1, 0.3f), Center = Vector3.Up / 2 });
        post.Add(new MeshRenderer { Mesh = Solids.Box(0.3f, 1, 0.3f, bevel: 0.04f).ToMesh() });
        // The post goes one vehicle length ahead and half a metre to the side, in the car's own
        // axes, so that the car, still under way, runs into it.
        post.Transform.SetPose(car.TransformPoint(new Vector3(0.5f, 0, design.Chassis.Length)), car.Rotation);
        Driven.VehicleCollision += _ => isHit = true;
        session.RunUntil(() => isHit, 3);
        session.Hand.Release();
        // The bump and the sparks are taken 0.12 s after the hit. The dent waits 3 s more, and the
        // post is removed first so that it cannot hide the damage.
        session.RunFor(0.12);
        album.Take($"{id}-bump");
        var withAir = PointsOf(design, new Vector3(0, 2.4f, design.Chassis.Nose + 1.5f));
        photographer.Take($"{id}-sparks", car, withAir, yaw: 235);
        session.RunFor(3);
        post.DestroyNow();
        photographer.Take($"{id}-dent", car, PointsOf(design), yaw: 235, pitch: 32);
        return Shortfall.Unless(isHit, $"the {id}'s crash", "it did not reach the post within 3 s");
    }

    private bool ShowSportMode(string id)
    {
        SetOff(id);
        album.Take($"{id}-sport-mode-off");
        var isOffered = session.Hand.TryClick("ToggleSportMode");
        session.RunFor(0.5);
        album.Take($"{id}-sport-mode-on");
        return Shortfall.Unless(isOffered, $"the {id}'s sport mode", "no button for ToggleSportMode was within reach");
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
        // Some scenes end with the finger down, and the next must not start with it pressed.
        session.Hand.Release();
        LevelJump.To(session, level);
        var design = Garage.Get(id);
        SwitchTo(design);
        return design;
    }

    private void SwitchTo(VehicleDesign design)
    {
        // The old vehicle is remembered before ReloadVehicle hands over to the new one. It is
        // destroyed last, because the new one is moved into its scene first.
        var (old, start) = (Driven.Transform.Root.SceneObject, level.Start);
        var next = Resources.Load<SceneObject>(design.TemplatePath)!.Instantiate(start.Position, start.Rotation);
        next.MoveTo(old.Scene);
        GameManager.Instance!.ReloadVehicle(next.GetInChildren<Vehicle>()!);
        old.DestroyNow();
        session.RunFor(1);
    }
}
