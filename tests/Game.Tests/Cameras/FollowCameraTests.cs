/*
 * Checks the follow camera by itself, on a bare host without a level: where each mode places it,
 * how it trails, limits and eases, and how its look animations start, stop and finish. The tests
 * set fields on camera or move target, then either place the camera at once with
 * SetInPlaceImmediately or run frames and compare its pose. The last test covers the see-through
 * switch for materials.
 */
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Headless;
using Brisklane.Game.Tests.Flow;

namespace Brisklane.Game.Tests.Cameras;

public sealed class FollowCameraTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Transform target = new SceneObject("Target").Transform;
    private readonly CarCameras camera;

    public FollowCameraTests() => camera = LevelRig.AddCamera(new CarCameras { target = target, distance = 10f });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The target faces +X and dips by 30, at a distance of 10. WorldRelative ignores the dip: 10
    /// cos 30 = 8.66 back and 10 sin 30 = 5 up. TargetRelative adds it to the pitch, so 60 degrees
    /// swaps the two numbers. FacingNorth ignores the turn as well and stands back along Z.
    /// </summary>
    [Theory]
    [InlineData(CarCameras.CameraMode.WorldRelative, -8.66f, 5f, 0f)]
    [InlineData(CarCameras.CameraMode.TargetRelative, -5f, 8.66f, 0f)]
    [InlineData(CarCameras.CameraMode.FacingNorth, 0f, 5f, -8.66f)]
    public void Each_mode_stands_in_its_own_place_behind_a_target_that_dips(
        CarCameras.CameraMode mode, float x, float y, float z)
    {
        target.EulerAngles = new Vector3(30f, 90f, 0f);
        (camera.cameraMode, camera.pitchAngle) = (mode, 30f);

        camera.SetInPlaceImmediately();

        LevelRig.AssertNear(new Vector3(x, y, z), camera.Transform.Position);
        LevelRig.AssertNear(-camera.Transform.Position.Normalized, camera.Transform.Forward);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void It_trails_a_steady_target_by_speed_over_dampening_at_any_frame_rate(int rate)
    {
        host.FrameSeconds = 1.0 / rate;
        camera.SetInPlaceImmediately();

        for (var frame = 1; frame <= rate * 3; frame++)
        {
            target.Position = Vector3.Forward * (10f * frame / rate);
            host.RunFrames();
        }

        // After 3 s at 10 m/s the target is at 30. The camera stands 10 behind it and lags by
        // another 2, which is the speed over a dampening of 5. Both frame rates must give the same
        // lag.
        LevelRig.AssertNear(Vector3.Forward * (30f - 2f - 10f), camera.Transform.Position);
    }

    /// <summary>
    /// Whole turns come off before the limits apply: 400 becomes 40, and -400 becomes -40, which is
    /// raised to -2. 120 is cut to 90. The distance of 1 is raised to 5 in all three rows.
    /// </summary>
    [Theory]
    [InlineData(400f, 40f)]
    [InlineData(-400f, -2f)]
    [InlineData(120f, 90f)]
    public void Pitch_and_distance_are_brought_within_their_limits(float pitch, float expected)
    {
        (camera.pitchAngle, camera.distance) = (pitch, 1f);

        host.RunFrames();

        Assert.Equal((expected, 5f), (camera.pitchAngle, camera.distance));
    }

    [Fact]
    public void It_goes_on_easing_in_a_pause_except_over_the_parking_spot()
    {
        camera.SetInPlaceImmediately();
        camera.PushConfiguration();
        camera.SetParkingCamera(new SceneObject("Spot") { Transform = { Position = Vector3.Right * 7f } }.Transform);
        Time.Scale = 0f;
        host.RunFor(3);
        // Over the parking spot the pause holds the camera still, even though its target has moved
        // to x = 7.
        LevelRig.AssertNear(Vector3.Back * 10f, camera.Transform.Position);

        // Popping brings back the easing in a pause but not the former target: the camera ends 15
        // behind the spot at x = 7.
        camera.PopConfiguration();
        camera.distance = 15f;
        host.RunFor(3);
        LevelRig.AssertNear(new Vector3(7f, 0f, -15f), camera.Transform.Position);
    }

    [Fact]
    public void In_a_pause_it_eases_over_the_real_time_since_it_last_moved()
    {
        camera.SetInPlaceImmediately();
        Time.Scale = 0f;
        (camera.Enabled, camera.yawAngle) = (false, 90f);
        // The camera is off during this second, yet the time counts, and the single frame below
        // has to cover it.
        host.RunFor(1);

        camera.Enabled = true;
        host.RunFrames();

        // A second at a dampening of 4 brings it within 2 % of its turn, where one frame would have begun it.
        Assert.InRange(camera.Transform.EulerAngles.Y, 87f, 89f);
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.1)]
    public void A_look_that_has_ended_lets_its_listener_start_the_next_and_tracks_that_one(double firstSeconds)
    {
        var finished = 0;
        camera.LookAtAnimationFinished += () =>
        {
            // Starts the second look from inside the first one's finished event, so the first must
            // have cleared its state before it raises the event.
            if (++finished == 1)
                camera.StartLookAtAnimation(Vector3.Right * 50f, 1f);
        };
        camera.StartLookAtAnimation(Vector3.Left * 50f, (float)firstSeconds);
        host.RunFor(firstSeconds + 0.04);

        // The second look is still running, so this request is not taken: the camera ends up
        // facing right, not left, and the event count stays at 2.
        camera.StartLookAtAnimation(new Vector3(-50f, 0f, 50f), 1f);
        host.RunFor(1.1);

        Assert.Equal(2, finished);
        Assert.True(camera.camera!.Transform.Forward.X > 0.9f, $"It looks along {camera.camera.Transform.Forward}.");
    }

    [Fact]
    public void A_look_that_the_other_stopped_can_start_again()
    {
        var finished = 0;
        camera.LookAtAnimationFinished += () => finished++;
        camera.StartLookAtAnimation(Vector3.Right * 50f, 1f);
        // Breaks off the look before a frame has run; the next start must not take the stopped
        // look for a running one.
        camera.StartLookFromAnimation();
        camera.StartLookAtAnimation(Vector3.Right * 50f, 1f);
        host.RunFor(1.1);
        Assert.True(camera.camera!.Transform.Forward.X > 0.9f);

        camera.StartLookFromAnimation();
        host.RunFor(0.6);
        Assert.Equal((2, Quaternion.Identity), (finished, camera.camera.Transform.LocalRotation));
    }

    [Fact]
    public void See_through_and_back_gives_each_material_its_own_main_colour_again()
    {
        var paint = new Material { Color = Color.Red };
        paint.SetColor("_Tint", Color.Green);
        var body = new SceneObject("Body");
        // The same material fills both slots. If its colour were read again after the first slot
        // had changed it, the see-through black would be remembered instead of red.
        body.AddChild("Panel").Add(new MeshRenderer { Materials = [paint, paint] });
        var glass = camera.SceneObject.Add(new ObjectTransparencyController { colorPropertyName = "_Tint" });
        glass.Init([body]);

        glass.SetTransparency(true);
        Assert.Equal((Shaders.Transparent, new Color(0f, 0f, 0f, 0.3f)), (paint.Shader, paint.Color));
        glass.SetTransparency(false);

        // The controller is set to "_Tint", yet red comes back as the main colour and the green
        // tint is as it was: neither may end up in the other's place.
        Assert.Equal((Shaders.Standard, Color.Red, Color.Green), (paint.Shader, paint.Color, paint.GetColor("_Tint")));
    }
}
