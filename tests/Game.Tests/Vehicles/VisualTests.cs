/*
 * Checks what the player sees of a car: flares, brake lamps, sparks, cabin wheels and paint, and
 * the helpers that place props. Parts are added before the car is activated, so start-up can take
 * their initial values, and then frames run and the visible state is read. Tests without a car
 * create a bare host instead. Each test disposes its own world, but the camera setting is shared
 * and has to be put back by hand.
 */
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Animation;
using Brisklane.Engine.Graphics.Particles;
using Brisklane.Engine.Headless;
using Brisklane.Engine.Physics;
using Tollgrove;
using Tollgrove.Cameras;

namespace Brisklane.Game.Tests.Vehicles;

public sealed class VisualTests
{
    [Fact]
    public void An_indicator_waits_for_the_next_dark_point_and_headlights_follow_their_level()
    {
        using var track = new TestTrack();
        Flare left = AddFlare(), right = AddFlare(), front = AddFlare();
        track.Car.SceneObject.Add(new CarLights { leftFlares = [left], rightFlares = [right], frontFlares = [front] });
        track.Car.SceneObject.SetActive(true);
        // Lets the blink cycle run on a little, so the switch below falls inside it. The lamp then
        // stays dark for 0.8 seconds and lights with the next cycle.
        track.Host.RunFor(0.3);

        (track.Car.LeftBlinkers, track.Car.FrontLights) = (true, 1);

        Assert.Equal(0, track.Watch(0.8, () => left.Brightness).Max);
        Assert.Equal((0, 0.8f), track.Watch(1.3, () => left.Brightness));
        Assert.Equal(0, right.Brightness);
        // A flare's brightness at start-up counts as full, and level 1 of the headlights gives
        // half of it: 0.4 of 0.8.
        Assert.Equal(0.4f, front.Brightness, 0.001f);

        Flare AddFlare() => track.Car.SceneObject.AddChild("Flare").Add(new Flare { Brightness = 0.8f });
    }

    [Fact]
    public void Brake_lamps_glow_only_while_braking_and_leave_their_material_as_they_found_it()
    {
        using var track = new TestTrack();
        // The material is shared and outlives the car, so its own glow of 0.3 must come back at
        // the end.
        var lens = new Material { Glow = 0.3f };
        var lamps = track.Car.SceneObject.Add(new BrakeLights { brakeLights = lens });
        track.Wake();
        Assert.True(lens.HasKeyword(BrakeLights.EmissionKeyword));
        // The track starts with the brake held, so the lamps are lit without any further input.
        Assert.Equal(2, lens.GetColor(PropertyId.EmissionColor).R);

        track.Drive(0);
        track.Host.RunFrames();
        Assert.False(lens.HasKeyword(BrakeLights.EmissionKeyword));
        // The keyword goes at once, but one frame after the release the glow is still well above
        // its old value.
        Assert.Equal(0.81f, lens.Glow, 0.01f);

        track.Drive(0, brake: 1);
        track.Host.RunFor(1);
        // Destroyed while lit, which is the case where the lamps have to undo their change
        // themselves.
        lamps.SceneObject.DestroyNow();
        Assert.Equal((false, 0.3f), (lens.HasKeyword(BrakeLights.EmissionKeyword), lens.Glow));
    }

    [Theory]
    [InlineData(0.06, 1)]
    [InlineData(0.3, 2)]
    public void A_second_hit_at_the_same_spot_sparks_only_after_a_while(double secondsBetween, int bursts)
    {
        using var track = new TestTrack();
        ParticleEmitter[] pool = [Sparks(), Sparks(), Sparks()];
        track.Car.SceneObject.Add(
            new VehicleEffectsManager { vehicle = track.Car, collisionEffect = pool, minDistance = 2 });
        track.Wake();

        var first = Bump();
        track.Host.RunFor(secondsBetween);
        // Removing the first block ends its contact, so the second one at the same place makes a
        // new hit. After 0.06 seconds it is suppressed, and after 0.3 it sparks.
        first.SceneObject.DestroyNow();
        Bump();
        track.Host.RunFor(0.1);

        // Each burst uses another emitter of the pool, so the emitters with particles count the
        // bursts.
        Assert.Equal(bursts, pool.Count(sparks => sparks.Count > 0));
        Assert.InRange(pool[0].Transform.Position.Y, 1.2f, 2);

        static ParticleEmitter Sparks() => new SceneObject("Sparks").Add(new ParticleEmitter { Burst = 5 });
        static BoxCollider Bump() => TestTrack.Block(new(0, 0.6f, 2.28f), new(0.4f, 0.4f, 0.4f));
    }

    [Fact]
    public void Cabin_wheels_turn_and_wind_back_only_for_the_cabin_camera()
    {
        using var track = new TestTrack();
        var wheel = track.Car.SceneObject.AddChild("Wheel").Add(new CabinWheel { maxAngle = 90 }).Transform;
        // The clip lasts a second and does nothing, since just the state the animator is in
        // matters here.
        var hands = track.Car.SceneObject.AddChild("Hands").Add(new Animator { Graph = Turns(new(1, (_, _) => { })) });
        hands.SceneObject.Add(new CabinWheelAnimation { inverse = true });
        track.Wake();

        Steer(1, CameraType.Outside);
        Assert.Equal((0, "Idle"), (wheel.LocalEulerAngles.Z, hands.State!.Name));
        Steer(1, CameraType.Cabin);
        Assert.Equal(-90, Scalar.DeltaAngle(0, wheel.LocalEulerAngles.Z), 1f);
        Assert.Equal("Right", hands.State.Name);
        // The graph has no direct way from Right to Left, so the animation has to clear one flag,
        // pass through Idle and set the other within the three seconds.
        Steer(-1, CameraType.Cabin);
        Assert.Equal("Left", hands.State.Name);
        Steer(0, CameraType.Cabin);
        Assert.Equal("Idle", hands.State.Name);
        // Nothing is checked after this. It puts the shared camera setting and the steering back.
        Steer(0, CameraType.Outside);

        void Steer(float steer, CameraType camera)
        {
            CameraSettingsManager.Instance.SetCameraType(camera);
            // The brake stays on so that the car stands while its wheels turn.
            track.Drive(0, 1, steer);
            track.Host.RunFor(3);
        }

        static AnimationGraph Turns(AnimationClip turn) => new()
        {
            States = [new("Idle"), new("Left", turn, "Speed"), new("Right", turn, "Speed")],
            Transitions =
            [
                new("Idle", "Left", "Left"), new("Left", "Idle", "Left", false),
                new("Idle", "Right", "Right"), new("Right", "Idle", "Right", false),
            ],
        };
    }

    [Fact]
    public void A_car_colour_overrides_one_slot_until_it_is_cleared()
    {
        using var host = new HeadlessHost();
        var body = new SceneObject("Body").Add<MeshRenderer>();

        var paint = body.SceneObject.Add(
            new CarColor { colorRenderer = body, materialIndex = 1, mainColor = Color.Red });
        // No frame has run, so the colour must be applied as soon as the component is added.
        Assert.Equal(Color.Red, body.OverridesAt(1)!.GetColor(PropertyId.Color));
        Assert.Null(body.OverridesAt(0));

        paint.Clear();
        // Clearing removes the override altogether instead of writing another colour over it.
        Assert.Null(body.OverridesAt(1));
    }

    /// <summary>
    /// 1.25 / 0.5 is 2.5 and rounds to 2 steps, and 0.75 / 0.5 is 1.5 and also rounds to 2, so both
    /// give 1. A step of zero gives 0 and no infinite or undefined number.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 0.5f, 1)]
    [InlineData(0.75f, 0.5f, 1)]
    [InlineData(3, 0, 0)]
    public void Placement_rounds_halves_to_even_steps(float input, float step, float expected) =>
        Assert.Equal(expected, MovementHelper.Round(input, step));

    [Fact]
    public void Turning_a_placed_prop_keeps_its_tilt()
    {
        using var host = new HeadlessHost();
        var prop = new SceneObject("Level").AddChild("Prop", default, new(10, 0, 0)).Add<ColliderMovementHelper>();

        // Setting the turn must replace the Y angle alone, leaving the local tilt of 10 degrees
        // about X.
        prop.RotationY = 90;

        Assert.InRange(Vector3.Distance(new(10, 90, 0), prop.Transform.LocalEulerAngles), 0, 0.01f);
    }
}
