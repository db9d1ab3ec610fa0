/*
 * Follows a driven car through zones and into obstacles and checks which events it raises, and how
 * input controls are found by name. The constructor subscribes before the car is woken, so the
 * list holds its events from the start and in order. Tests place blocks, start the car and run the
 * host until a position or time is reached.
 */
using Tollgrove;

namespace Brisklane.Game.Tests.Vehicles;

public sealed class VehicleTests : IDisposable
{
    private readonly TestTrack track = new();
    private readonly List<string> events = [];

    public VehicleTests()
    {
        track.Car.EndGameTriggerEntered += _ => events.Add("in");
        track.Car.EndGameTriggerExited += _ => events.Add("out");
        track.Car.CheckpointTriggerEntered += _ => events.Add("checkpoint");
        track.Car.VehicleCollision += _ => events.Add("hit");
    }

    public void Dispose() => track.Dispose();

    [Fact]
    public void A_zone_of_several_volumes_is_entered_and_left_once()
    {
        // The two zones cover z 4 to 8 and 7 to 11, so the car enters the second before it leaves
        // the first. Reporting each volume separately would give "in" and "out" twice.
        TestTrack.Block(new Vector3(0, 1, 6), new Vector3(4), Tags.TruckPlacement);
        TestTrack.Block(new Vector3(0, 1, 9), new Vector3(4), Tags.TruckPlacement);
        TestTrack.Block(new Vector3(0, 1, 20), new Vector3(4), Tags.Checkpoint);
        track.Start();
        track.Drive(0.4f);
        track.Host.RunUntil(() => track.Body.Position.Z > 8);
        Assert.True(track.Car.CorrectApproachAngle);
        track.Host.RunUntil(() => track.Body.Position.Z > 30);
        Assert.False(track.Car.CorrectApproachAngle);
        Assert.Equal(["in", "out", "checkpoint", "out"], events);
    }

    [Fact]
    public void The_heading_is_judged_on_entry_and_again_two_seconds_later()
    {
        track.Start();
        var zone = TestTrack.Block(Vector3.Up, new Vector3(9), Tags.TruckPlacement);
        // An exit without an entry must neither raise "out" nor spoil the count for the real entry
        // that follows.
        track.Car.OnTriggerExit(zone);
        zone.Transform.EulerAngles = new Vector3(0, 170, 0);
        track.Host.RunFrames();
        Assert.Equal(["in"], events);

        // A zone turned by 170 degrees was judged wrong on entry, while 90 is accepted. The better
        // heading still goes unnoticed at 1.9 seconds and counts at 2.1, after the second
        // judgement.
        zone.Transform.EulerAngles = new Vector3(0, 90, 0);
        track.Host.RunFor(1.9);
        Assert.False(track.Car.CorrectApproachAngle);
        track.Host.RunFor(0.2);
        Assert.True(track.Car.CorrectApproachAngle);
    }

    /// <summary>
    /// The block stops the car in each case, as the shared position range shows. The layer decides
    /// just whether the contact is reported and speed control ends.
    /// </summary>
    [Theory]
    [InlineData(Layers.Default, 1)]
    [InlineData(GameLayers.IgnoreVehicleCollisions, 0)]
    [InlineData(GameLayers.Wheel, 0)]
    public void Only_obstacles_count_as_hits_and_a_hit_ends_speed_control(int layer, int hits)
    {
        TestTrack.Block(new Vector3(0, 1, 12), new Vector3(9, 2, 1)).SceneObject.Layer = layer;
        track.Start();
        track.Drive(0.4f);
        track.Host.RunUntil(() => track.Car.Velocity > 3);
        track.Drive(0);
        track.Controller.SpeedControl = true;
        track.Host.RunFor(4);

        Assert.InRange(track.Body.Position.Z, 8, 9.5f);
        Assert.Equal(hits, events.Count);
        Assert.Equal(hits == 0, track.Controller.SpeedControl);
    }

    [Fact]
    public void A_control_is_read_by_its_name_until_it_is_replaced_or_destroyed()
    {
        var input = PlayerInput.Instance;
        // The track switches remote input on, which would hide the controls in the scene.
        input.UseRemote = false;
        var first = new SceneObject("Steer").Add(new InputControll { Value = 1 });
        // The first control has no name of its own and goes by its object's, while this one's own
        // name wins over "Wheel". The later one replaces the earlier.
        new SceneObject("Wheel").Add(new InputControll { name = "Steer", Value = -1 });
        Assert.Equal(-1, input.Steer);
        (first.Enabled, first.Enabled) = (false, true);
        // Enabling the first again registers it anew, so it takes the name back.
        Assert.Equal(1, input.Steer);
        first.DestroyNow();
        // The second control still exists but is not fallen back on, so the steering reads zero.
        Assert.Equal(0, input.Steer);
    }
}
