/*
 * Seats the cabin view in each vehicle that loads. Waking registers the camera of cabCam with
 * CameraSettingsManager and hooks the game manager's events. Board then parents the rig to the
 * vehicle and takes seat, look angles and mirrors from its settings, and Leave detaches the rig
 * when the game finishes. OnFrame keeps easing cabCam towards angleX and angleY.
 */
using Brisklane.Engine.Graphics;
using Tollgrove.Gameplay;
using Tollgrove.VehicleSettings;

namespace Tollgrove.Cameras;

/// <summary>
/// The camera at the driver's seat and its mirrors, which ride in a vehicle that has settings for them.
/// </summary>
public sealed class CabinCamera : Component
{
    public Transform cabCam = null!;
    public MirrorCameras mirrorCameras = new();

    /// <summary>The resting look direction, in degrees.</summary>
    public float angleX, angleY;

    public float angleSpeed = 3f;

    private GameManagerHook? hook;

    protected override void OnWake()
    {
        CameraSettingsManager.Instance.RegisterCabinCam(cabCam.Get<Camera>());
        // The second callback undoes the first, so a handler added to one belongs in the other.
        hook = new GameManagerHook(
            manager =>
            {
                manager.VehicleLoaded += Board;
                manager.GameFinished += Leave;
            },
            manager =>
            {
                manager.VehicleLoaded -= Board;
                manager.GameFinished -= Leave;
            });
    }

    /// <summary>
    /// At speed 3 a frame of 0.02 seconds covers 6% of the remaining turn. The clamp keeps a long
    /// frame from overshooting.
    /// </summary>
    protected override void OnFrame() => cabCam.LocalRotation =
        Quaternion.LerpClamped(cabCam.LocalRotation, Quaternion.Euler(angleX, angleY, 0f), Time.Delta * angleSpeed);

    protected override void OnDestroy() => hook?.Remove();

    private static void PlaceMirror(Camera? mirror, bool used, TransformValue placement, float side = 1f)
    {
        if (mirror is null)
            return;

        // A mirror that is not used still takes its place, ready for when it is.
        mirror.Enabled = used;
        // A side of -1 reflects the placement across the vehicle's middle: position (0.9, 1, 0.5)
        // becomes (-0.9, 1, 0.5), and rotation (5, 20, 0) becomes (5, -20, 0).
        mirror.Transform.LocalPosition = placement.Position * new Vector3(side, 1f, 1f);
        mirror.Transform.LocalEulerAngles = placement.Rotation * new Vector3(1f, side, side);
    }

    private void Board()
    {
        // Without settings or a vehicle the rig keeps its parent and pose.
        if (VehicleSettingsManager.Instance.CurrentVehicleSettings?.CameraSettings is not { } settings
            || GameManager.Instance?.Vehicle is not { } vehicle)
        {
            return;
        }

        Transform.SetParent(vehicle.Transform);
        Util.ResetTransform(Transform);

        var placement = settings.CabCameraPlacement;
        // The seat's rotation also goes into the look angles, or OnFrame would turn the view away
        // from it.
        var seat = placement.CabSensorOffset;
        (cabCam.LocalPosition, cabCam.LocalEulerAngles) = (seat.Position, seat.Rotation);
        (angleX, angleY) = (seat.Rotation.X, seat.Rotation.Y);
        PlaceMirror(mirrorCameras.leftMirror, settings.UseMirrors, placement.MirrorPlacement, side: -1f);
        PlaceMirror(mirrorCameras.rightMirror, settings.UseMirrors, placement.MirrorPlacement);
        var useMiddle = settings.UseMirrors && settings.UseMiddleMirror;
        PlaceMirror(mirrorCameras.middleMirror, useMiddle, placement.MirrorPlacementMiddle);
    }

    private void Leave() => Transform.SetParent(null);
}
