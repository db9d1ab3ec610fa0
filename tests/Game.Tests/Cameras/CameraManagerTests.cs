/*
 * Checks the cameras of a running level: the outside camera's position, its answer to walls, the
 * cabin view and the pan camera with its hint. LevelRig supplies the level and the vehicle, and
 * camera is the outside camera that the level drives. PlayWithWall starts a level with a chosen
 * camera position and a wall behind the vehicle, and Drag plays a pointer press and move. Most
 * checks come after some simulated time, because the cameras ease towards their goals.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;
using Brisklane.Game.Tests.Flow;
using Tollgrove;
using Tollgrove.Cameras;
using Tollgrove.Gameplay;
using Tollgrove.UI;
using Tollgrove.VehicleSettings;
using static Tollgrove.Cameras.RelativeCameraPosition;

namespace Brisklane.Game.Tests.Cameras;

/// <summary>The camera stands level, 20 m behind the vehicle at the origin.</summary>
public sealed class CameraManagerTests : IDisposable
{
    private readonly LevelRig rig = new();
    private readonly CarCameras camera = LevelRig.AddCamera(new CarCameras { distance = 20f, distanceMin = 3f });

    public CameraManagerTests() => camera.SceneObject.Add(new ObstaclesCheck
    {
        collisionLayerMask = LayerMask.Of(Layers.Default),
        cameraColliders = [camera.SceneObject.AddChild("Probe", Vector3.Back * 2f)],
    });

    private static CameraSettingsManager Cameras => CameraSettingsManager.Instance;

    public void Dispose()
    {
        // These two managers are reached through static instances, so a value set by one test is
        // put back here to keep it from the next.
        PlayerInput.Instance.ReverseSteering = false;
        VehicleSettingsManager.Instance.CurrentVehicleSettings = null;
        rig.Dispose();
    }

    /// <summary>
    /// Front and Right together give 225 and not the equal heading of -135, so the exact number
    /// matters and not just the direction.
    /// </summary>
    [Theory]
    [InlineData(Back, 0f)]
    [InlineData(Front, 180f)]
    [InlineData(Left, 90f)]
    [InlineData(Back | Right, -45f)]
    [InlineData(Front | Left, 135f)]
    [InlineData(Front | Right, 225f)]
    public void Each_position_has_its_yaw(RelativeCameraPosition position, float yaw) =>
        Assert.Equal(yaw, OutsideCameraSetting.GenerateYawAngle(position));

    [Fact]
    public void Each_load_undoes_the_parking_camera_and_puts_the_rig_behind_the_new_vehicle()
    {
        rig.Play(() => new SceneObject("Finish").Add<PreciseParkingFinish>());
        // The outro hands the camera over to the parking finish as its target, which is the state
        // that the next load has to undo.
        GameManager.RunOutroAnimation();
        rig.RunFor(1);
        Assert.Same(rig.Manager.ParkingFinish!.Transform, camera.target);

        rig.Load();

        Assert.Same(rig.Vehicle.Sensors[0].Transform, camera.target);
        // No time has run since the load, so the camera must be put in place at once rather than
        // ease there.
        LevelRig.AssertNear(Vector3.Back * 20f, camera.Transform.Position);
    }

    [Fact]
    public void An_allowed_position_is_stored_and_reverse_steering_swaps_its_side()
    {
        var first = new SceneObject("Choice").Add(new CameraPositionManager { canSave = [Left] });
        first.SavePlayersCameraPosition(Left);
        // Only Left may be saved, so this call must not replace the stored choice.
        first.SavePlayersCameraPosition(Front);
        // Removes the first manager, so that the second can only know the choice from storage.
        first.SceneObject.DestroyNow();
        new SceneObject("Choice").Add<CameraPositionManager>();
        PlayerInput.Instance.ReverseSteering = true;
        VehicleSettingsManager.Instance.CurrentVehicleSettings = new VehicleSettingsData();

        rig.Load();

        // The stored Left becomes Right under reverse steering, and its yaw of 90 becomes -90.
        Assert.Equal((Right, -90f), (Cameras.CurrentCameraPosition, camera.yawAngle));
    }

    [Fact]
    public void The_cabin_camera_boards_a_vehicle_with_settings_and_takes_over_on_request()
    {
        var (cabin, hidden) = (new SceneObject("Cabin"), new SceneObject("Roof").Add<DisableInCabin>().SceneObject);
        var (seat, left, middle) = (Lens(), Lens(), Lens());
        var mirrors = new MirrorCameras { leftMirror = left, middleMirror = middle };
        cabin.Add(new CabinCamera { cabCam = seat.Transform, mirrorCameras = mirrors });
        VehicleSettingsManager.Instance.CurrentVehicleSettings = new VehicleSettingsData();
        rig.Play();
        rig.Put(10f, 0f);
        // The vehicle stands at x = 10 and the mirrors sit 1.5 to either side, which gives 8.5
        // here and 11.5 for the middle one.
        LevelRig.AssertNear(new Vector3(8.5f, 0.5f, 2f), left.Transform.Position);
        LevelRig.AssertNear(new Vector3(11.5f, 0.5f, 2f), middle.Transform.Position);
        Assert.Equal((false, true, false), (seat.Enabled, left.Enabled, middle.Enabled));

        Cameras.ChangeCameraType(CameraType.Cabin);

        Assert.Same(seat, Cameras.GetCurrentCamera());
        // The cabin view turns its own lens on, the outside camera off, and hides the object
        // marked with DisableInCabin.
        Assert.Equal((true, false, false), (seat.Enabled, camera.camera!.Enabled, hidden.ActiveSelf));

        Camera Lens() => cabin.AddChild("Lens").Add<Camera>();
    }

    /// <summary>
    /// At the bonnet the camera stops 0.7 m short of a wall 6 m away, at 5.3, and with a higher
    /// damping. From the back the same wall changes nothing. The paint stays red in both rows, as
    /// neither wall is near enough for see-through.
    /// </summary>
    [Theory]
    [InlineData(Bonnet, 5.3f, 10f)]
    [InlineData(Back, 20f, 5f)]
    public void A_wall_pulls_the_camera_in_only_at_the_bonnet(RelativeCameraPosition at, float distance, float damping)
    {
        var wall = PlayWithWall(at, 6f);
        Assert.Equal(distance, camera.distance, 0.01f);
        Assert.Equal((damping, Color.Red), (camera.distanceDamping, rig.Paint.Color));

        wall.DestroyNow();
        rig.Framework.RunFrames();
        // With the wall gone, the distance, both limits and the damping must return to the values
        // they had before it.
        Assert.Equal(
            (20f, 3f, 100f, 5f), (camera.distance, camera.distanceMin, camera.distanceMax, camera.distanceDamping));
    }

    [Fact]
    public void A_wall_that_comes_nearer_pulls_the_camera_in_at_once_rather_than_through_it()
    {
        var wall = PlayWithWall(Bonnet, 8f);
        // The wall is 1 m thick, so its near face is now at 4 m, and the camera must be in front
        // of that after only 0.05 s. Easing at the usual pace would leave it behind the wall for a
        // while.
        wall.Transform.Position = Vector3.Back * 4.5f;

        rig.RunFor(0.05);

        Assert.InRange(-camera.Transform.Position.Z, 3f, 4f);
    }

    [Fact]
    public void A_wall_too_close_makes_the_vehicle_see_through_until_the_level_ends()
    {
        PlayWithWall(Bonnet, 2.5f);
        Assert.Equal((Shaders.Transparent, new Color(0f, 0f, 0f, 0.3f)), (rig.Paint.Shader, rig.Paint.Color));
        // Again 0.7 m short of the wall: 2.5 - 0.7 = 1.8. That is below the rig's own minimum of
        // 3, so the lower limit has to give way as well.
        Assert.Equal(1.8f, camera.distance, 0.01f);

        rig.Manager.HandleGameFail();
        rig.Framework.RunFrames();

        Assert.Equal((Shaders.Standard, Color.Red), (rig.Paint.Shader, rig.Paint.Color));
    }

    [Fact]
    public void A_vehicle_that_is_switched_to_does_not_inherit_the_see_through_paint()
    {
        var wall = PlayWithWall(Bonnet, 2.5f);

        // The vehicle is taken up again while it is see-through. If that look were recorded as its
        // own, it would come back here once the wall is gone.
        rig.Manager.ReloadVehicle(rig.Vehicle);
        rig.Framework.RunFrames();
        wall.DestroyNow();
        rig.Framework.RunFrames();

        Assert.Equal((Shaders.Standard, Color.Red), (rig.Paint.Shader, rig.Paint.Color));
    }

    [Fact]
    public void A_level_that_ends_at_a_wall_gives_the_next_the_rigs_own_distance_and_limits()
    {
        // The wall moves into the vehicle's scene so that it goes with the old level and cannot
        // affect the next one.
        PlayWithWall(Bonnet, 6f).MoveTo(rig.Vehicle.SceneObject.Scene);

        rig.Load();
        rig.Framework.RunFrames();

        Assert.Equal((20f, 3f, 100f), (camera.distance, camera.distanceMin, camera.distanceMax));
    }

    [Fact]
    public void A_drag_turns_the_pan_camera_within_its_limits_and_it_eases_back()
    {
        var holder = new SceneObject("Pan") { Transform = { EulerAngles = new Vector3(30f, 40f, 0f) } };
        holder.Add(new CameraPan
        {
            cameraComponent = holder.Add<Camera>(),
            target = new SceneObject("Square").Transform,
            horizontalMovement = new Vector2(-5f, 5f),
            verticalMovement = new Vector2(-0.5f, 0.5f),
            damping = 10f,
        });

        Drag(Vector2.Zero, Display.Size);
        // The pitch falls by its full limit of 0.5 to 29.5, while the yaw turns from 40 to 42,
        // inside its limit of 5.
        LevelRig.AssertNear(new Vector3(29.5f, 42f, 0f), holder.Transform.EulerAngles);

        rig.Framework.Host.Send(InputEvent.Up(Display.Size));
        rig.RunFor(1);
        LevelRig.AssertNear(new Vector3(30f, 40f, 0f), holder.Transform.EulerAngles);
    }

    [Fact]
    public void The_pan_hint_tilts_no_further_than_its_angle_and_fades_after_the_first_release()
    {
        var hint = new SceneObject("Hint");
        var group = hint.Add<CanvasGroup>();
        hint.Add(new CameraPanGizmo { pivot = hint.Transform, maxAngle = 20f, hideDuration = 1f, canvasGroup = group });

        Drag(Vector2.Zero, Display.Size);
        Assert.Equal(20f, hint.Transform.EulerAngles.Z, 0.01f);
        rig.Framework.Host.Send(InputEvent.Up(Display.Size));
        // About half of the one-second hideDuration, so the hint should be about half faded.
        rig.RunFor(0.52);

        Assert.Equal(0.5f, group.Alpha, 0.01f);
    }

    /// <summary>
    /// Presses, lets one frame take the press in, then moves and waits for the easing. The pointer
    /// stays down, so a test that needs the release sends it itself.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        rig.Framework.Host.Send(InputEvent.Down(from));
        rig.Framework.RunFrames();
        rig.Framework.Host.Send(InputEvent.Move(to));
        rig.RunFor(1);
    }

    private SceneObject PlayWithWall(RelativeCameraPosition position, float behind)
    {
        // The position choice has to exist before the level starts, since the camera is set up
        // from it then.
        new SceneObject("Choice").Add(new CameraPositionManager { defaultCameraPosition = position });
        rig.Play();
        // The box is 1 m deep, so its centre lies half a metre further back to put the near face
        // at the given distance: 6 gives a centre at 6.5.
        var wall = LevelRig.Box(Vector3.Back * (behind + 0.5f), new Vector3(10f, 10f, 1f));
        rig.RunFor(1);
        return wall.SceneObject;
    }
}
