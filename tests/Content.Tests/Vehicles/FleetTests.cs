/*
 * Drives each vehicle of the garage on a simulated proving ground and holds its speed, turning,
 * braking and tilt to ranges, then checks the trailer, the catalogue, the pictures and the traffic
 * bodies. Hold drives on for some seconds and Release lets go. Each such phase starts from the
 * motion the last one left, so their order and lengths matter to the numbers that follow.
 */
using Brisklane.Content.Configuration;
using Brisklane.Content.Vehicles;
using Brisklane.Content.Vehicles.Pictures;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Physics;
using HCTraffic;
using Maltrove.Config;
using Tollgrove;
using Tollgrove.Cameras;
using Tollgrove.Config;

namespace Brisklane.Content.Tests.Vehicles;

public sealed class FleetTests
{
    /// <summary>
    /// Taken from the garage itself, so a new design is put through the theories without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Ids => [.. Garage.All.Select(design => design.Id)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_vehicle_drives_turns_brakes_and_reverses_without_tipping_or_creeping(string id)
    {
        using var ground = new ProvingGround(id);
        var (car, topSpeed) = (ground.Car, ground.Design.Handling.TopSpeed);
        Assert.InRange(car.Transform.Position.Y, -0.02f, 0.02f);

        ground.Hold(2.5f);
        // With a top speed of 8, this asks for 7.04 to 8.2 after two and a half seconds. The
        // longer run below then has to settle within 0.25 of it.
        Assert.InRange(car.DrivingDirection, 0.88f * topSpeed, topSpeed + 0.2f);
        ground.Hold(6);
        Assert.Equal(topSpeed, car.DrivingDirection, 0.25f);
        var marks = ground.Root.GetInChildren<Skidmarks>()!.Get<MeshRenderer>()!;
        Assert.InRange(ground.Release(2), 1.5f, 4);
        // What is seen is the vertex alpha times the material's alpha. Only the first VertexCount
        // colours belong to the mesh as it stands.
        var darkest = marks.Mesh!.Colors.Take(marks.Mesh.VertexCount).Max(color => color.A) * marks.Material.Color.A;
        Assert.InRange(darkest, 0.3f, 1.5f);

        ground.Hold(6, steer: 1);
        // On a steady circle the radius is speed divided by turning rate: 4 divided by 0.8 gives
        // 5. Six seconds of full lock let both settle first.
        var radius = car.Velocity / car.Rigidbody.AngularVelocity.Y;
        Assert.InRange(radius, 4, ground.Design.Type is "car" or "van" ? 5.3f : 7);
        // The expression alternates between -1 and 1, so the vehicle is thrown from full lock to
        // full lock, the hardest test of its balance.
        for (var swerve = 0; swerve < 8; swerve++)
            ground.Hold(0.7f, steer: swerve % 2 * 2 - 1);
        ground.Hold(3);
        // Four seconds bring it to rest, so the next five measure creeping alone.
        ground.Release(4);
        Assert.InRange(ground.Release(5), 0, 0.002f);
        Assert.InRange(car.Velocity, 0, 0.002f);

        PlayerInput.Instance.GearDown();
        ground.Release(1);
        ground.Hold(3);
        // DrivingDirection carries a sign, and reversing makes it negative.
        Assert.Equal(-Handling.ReverseSpeed, car.DrivingDirection, 0.3f);
        // Covers the whole run. The lower bound asks for a body that leans a little, the upper for
        // one that does not tip.
        Assert.InRange(ground.WorstTilt, 1.5f, 7);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_vehicle_holds_on_a_ramp_and_climbs_it(string id)
    {
        using var ground = new ProvingGround(id, slope: 10);

        Assert.InRange(ground.Release(5), 0, 0.01f);
        ground.Hold(3);
        Assert.True(ground.Car.DrivingDirection > 4);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_template_has_what_levels_and_cameras_look_for_and_reports_a_crash_once(string id)
    {
        using var ground = new ProvingGround(id);
        var (car, hits) = (ground.Car, 0);
        // Disabled colliders may exist beside it, but only one may be enabled.
        var collider = Assert.Single(car.GetAllInChildren<Collider>(), each => each.Enabled);
        Assert.Equal((Tags.Vehicle, GameLayers.Vehicle), (collider.SceneObject.Tag, collider.SceneObject.Layer));
        Assert.Contains(car.Sensors, sensor => sensor.relativePosition == RelativeCameraPosition.Center);
        // The indicator sits at the nose: a chassis 4 long puts it 2 ahead of the centre.
        Assert.Equal(ground.Design.Chassis.Length / 2, car.Transform.Find("ParkingIndicator")!.LocalPosition.Z);
        Assert.DoesNotContain(car.GetAllInChildren<Renderer>(), renderer => renderer.Material == Material.Default);

        car.VehicleCollision += _ => hits++;
        new SceneObject("Wall").Add(new BoxCollider { Center = new(0, 1, 20), Size = new(10, 2, 0.3f) });
        // Short steps let go of the throttle right after the first contact. The time limit ends
        // the loop if the wall is missed, and the count of 0 then fails below.
        while (hits == 0 && Time.Now < 10)
            ground.Hold(0.02f);
        // Gives the rebound time to report a second crash, if it were to.
        ground.Release(2);

        Assert.Equal(1, hits);
        Assert.InRange(car.Get<VehicleEffectsManager>()!.collisionEffect[0].Transform.Position.Y, 1, 1.5f);
        Assert.InRange(ground.WorstTilt, 0, 10);
    }

    [Fact]
    public void A_higher_throttle_cap_hardly_raises_the_top_speed()
    {
        using var ground = new ProvingGround("car");
        // Full throttle must still end near the usual speed, so the limit cannot rest on the cap
        // alone.
        ground.Car.CarController!.maxThrottleInForward = 1;

        ground.Hold(8);

        Assert.InRange(ground.Car.Velocity, 8.4f, 9);
    }

    [Fact]
    public void The_trailer_follows_round_a_bend_lines_up_again_and_stops_with_the_truck_and_camera_aims_between()
    {
        using var ground = new ProvingGround("truck_trailer");
        var (truck, trailer) = (ground.Car.Transform, ground.Root.GetInChildren<Trailer>()!);

        ground.Hold(5, steer: 1);
        Assert.InRange(Vector3.Angle(truck.Forward, trailer.Transform.Forward), 15, 45);
        // Driving straight on pulls the trailer back into line before the stop is measured.
        ground.Hold(3);
        ground.Car.StopEngine();
        ground.Release(3);

        // In the truck's own coordinates a trailer in line lies at zero sideways, whichever way
        // the two are facing.
        var place = truck.InverseTransformPoint(trailer.Transform.Position);
        Assert.InRange(Vector3.Distance(place, new(0, 0, ground.Design.Trailer!.Offset)), 0, 0.15f);
        Assert.InRange(trailer.Rigidbody.Velocity.Length(), 0, 0.02f);

        // Aimed at the truck alone, the camera would leave the trailer's tail below the picture.
        var aim = ground.Car.Sensors.Single(sensor => sensor.relativePosition == RelativeCameraPosition.Center);
        var tail = place.Z - ground.Design.Trailer.Style.Chassis.Length / 2;
        var nose = ground.Design.Chassis.Length / 2;
        // Halfway between nose and tail: a truck 6 long with a trailer 8 long centred at -8 has
        // its nose at 3 and its tail at -12, so the aim is at -4.5.
        Assert.Equal((nose + tail) / 2, truck.InverseTransformPoint(aim.Transform.Position).Z, 0.1f);
    }

    [Fact]
    public void The_catalogue_lists_the_garage_and_each_type_has_a_vehicle_of_its_name()
    {
        using var core = new CoreHost();
        CoreResources.Register();

        var node = ConfigTools.LoadConfig().GetDeserializedPropertyTree<VehiclesConfigNode>(VehiclesConfigNode.NodeKey);

        // Order counts here as well as content.
        Assert.Equal(
            Garage.All.Select(design => (design.Id, design.Type, design.TemplatePath)),
            node.vehicles.Select(entry => (entry.id, entry.type, entry.templatePath)));
        Assert.Equal(node.types, Garage.All.Select(design => design.Type).Distinct());
        // A type is used as an id here, so each type needs a design whose id is the type's name.
        Assert.All(node.types, type => Assert.Equal(type, Garage.Get(type).Type));
    }

    [Fact]
    public void Pictures_show_each_vehicle_in_its_paint_on_a_clear_ground()
    {
        using var core = new CoreHost();
        Garage.Register();
        var pictures = Resources.Load<VehicleBlueprintCollection>(VehiclePictures.Path)!;
        Assert.All(Garage.All, design => Assert.NotNull(pictures.Get(design.Id)?.completed));
        Assert.All(Garage.All, design => Assert.NotNull(pictures.GetBadge(design.Type)?.badge));

        var car = pictures.Get("car")!;
        // Counts strongly red, fully opaque pixels, four bytes to a pixel, in each blueprint stage
        // and then in the finished picture.
        var reds = car.blueprint.Append(car.completed!).Select(picture =>
            picture.ToPixels(160, 100).Chunk(4).Count(pixel => pixel is [> 150, < 90, < 90, 255])).ToArray();

        Assert.Equal(0, reds[0]);
        // Sorting and removing duplicates must change nothing, so the red grows from each picture
        // to the next: 0, 40, 40 would fail.
        Assert.Equal(reds.Order().Distinct(), reds);
        // The fourth byte is the alpha of the first pixel, a corner that must be clear.
        Assert.Equal(0, car.completed!.ToPixels(160, 100)[3]);
    }

    [Fact]
    public void Traffic_bodies_are_light_and_leave_only_their_paint_to_be_coloured()
    {
        using var core = new CoreHost();
        for (var variety = 0; variety < 5; variety++)
        {
            var car = new SceneObject("Traffic").Add<SplineObject>();

            TrafficBodies.Dress(car, variety);

            Assert.InRange(car.GetAllInChildren<MeshRenderer>().Sum(part => part.Mesh!.TriangleCount), 300, 800);
            // A mesh without vertex colours counts as white. Any other colour would mix with the
            // paint given to the car later.
            Assert.Equal([Color.White], ((MeshRenderer)car.meshRenderer!).Mesh!.Colors.DefaultIfEmpty(Color.White).Distinct());
            Assert.All(car.BlinkersLeft, flare => Assert.True(flare.Transform.Position.X < 0));
            Assert.Equal((4, 2), (car.wheels.wheels.Length, car.StopFlares.Length));
        }
    }
}
