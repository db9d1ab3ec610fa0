/*
 * Assembles the camera that trails the vehicle as a rig with a lens below it. CarCameras and
 * ObstaclesCheck sit on the rig, while the camera and the sound listener sit on the tilted child,
 * so the tilt is added to whatever pose the rig has.
 */
using Brisklane.Content.Tuning;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Sound;
using Tollgrove;
using Tollgrove.Cameras;

namespace Brisklane.Content.Gameplay;

/// <summary>The camera behind and above the vehicle.</summary>
internal static class FollowCamera
{
    /// <summary>The lens looks this far above its target, which puts the vehicle in the lower third.</summary>
    private const float Tilt = 11f;

    public static void Build()
    {
        var rig = new SceneObject("Follow camera");
        var lens = rig.AddChild("Camera", localEulerAngles: Vector3.Left * Tilt);
        lens.Tag = Camera.MainTag;
        lens.Add(new Camera { FieldOfView = 52f, NearClip = 0.5f, FarClip = 1000f }).SuitedToComputer();
        lens.Add<SoundListener>();

        rig.Add(new CarCameras
        {
            distance = 15f,
            pitchAngle = 30f,
            rotationDampening = 3f,
            targetPositionDampening = 7f,
            distanceDamping = 2.5f,
        });
        // The probes are children of the rig and keep their offsets from it, 0.6 to either side.
        // GameplayScene turns off collisions for the mask's layer, which leaves it to casts.
        rig.Add(new ObstaclesCheck
        {
            collisionLayerMask = LayerMask.Of(GameLayers.CameraBlocker),
            cameraColliders =
            [
                rig.AddChild("Left probe", new(-0.6f, 0f, -1f)),
                rig.AddChild("Right probe", new(0.6f, 0f, -1f)),
            ],
        });
    }
}
