using Brisklane.Engine.Graphics;
using Brisklane.Engine.Platform;

namespace Tollgrove;

/// <summary>A camera that a drag turns a little way round a fixed point, and that eases back when let go.</summary>
public sealed class CameraPan : Component
{
    /// <summary>Its local rotation at the start is the resting direction.</summary>
    public Camera cameraComponent = null!;

    public Transform target = null!;
    public float distance;

    /// <summary>The least and the most that the yaw may differ from its rest.</summary>
    public Vector2 horizontalMovement;

    public Vector2 verticalMovement;
    /// <summary>Degrees of turn for a drag across the whole screen.</summary>
    public float sensitivity = 2f;

    public float damping;
    public float gizmoRadius = 1f;

    private readonly PointerDrag drag = new();
    private Vector3 restingAngles;
    private Vector3 targetPosition;

    /// <summary>Puts the target where the camera is looking, for authoring.</summary>
    public void MoveTarget()
    {
        if (cameraComponent.Exists() && target.Exists())
            target.Position = cameraComponent.Transform.Position + cameraComponent.Transform.Forward * distance;
    }

    protected override void OnStart() =>
        (restingAngles, targetPosition) = (cameraComponent.Transform.LocalEulerAngles, target.Position);

    protected override void OnFrame() => drag.Read();

    protected override void OnLateFrame()
    {
        var turn = drag.Delta / Display.Size * sensitivity;
        var wanted = Quaternion.Euler(
            restingAngles.X + Scalar.Clamp(-turn.Y, verticalMovement.X, verticalMovement.Y),
            restingAngles.Y + Scalar.Clamp(turn.X, horizontalMovement.X, horizontalMovement.Y),
            0f);
        var rotation = Quaternion.LerpClamped(Transform.Rotation, wanted, 1f - MathF.Exp(-damping * Time.Delta));
        Transform.SetPose(targetPosition + rotation * (Vector3.Back * distance), rotation);
    }
}
