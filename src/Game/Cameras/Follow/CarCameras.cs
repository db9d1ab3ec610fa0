using Brisklane.Engine.Graphics;
using Tollgrove.Cameras;

/// <summary>The outside camera's rig: it eases round a point that trails its target, and looks at that point.</summary>
public sealed class CarCameras : Component
{
    private const float LookFromSeconds = 0.5f;

    public CameraMode cameraMode;
    public Transform? target;
    public float distance = 30f;
    public float yawAngle;

    /// <summary>Positive looks down on the target.</summary>
    public float pitchAngle;

    public float rotationDampening = 4f;
    public float targetPositionDampening = 5f;
    public float distanceDamping = 5f;

    /// <summary>From the target to the point looked at: x and z along the target's axes, y straight up.</summary>
    public Vector3 targetOffset_2;

    public float pitchAngleMin = -2f;
    public float pitchAngleMax = 90f;
    public float distanceMin = 5f;
    public float distanceMax = 100f;

    private Vector3 targetPosition;
    private Vector3 lastTargetPosition;
    private float currentDistance;

    // Real time at the last late frame, so that a pause eases by what has passed since the camera last moved.
    private float previosTime;
    private bool ignoreProcessingOnPause;
    private (float Pitch, float Distance, float RotationDampening, float PositionDampening)? pushed;
    private Routine? lookingAt;
    private Routine? lookingFrom;

    public enum CameraMode
    {
        /// <summary>Takes the target's heading and roll, but not its pitch.</summary>
        WorldRelative = 0,
        TargetRelative = 1,
        FacingNorth = 2,
    }

    public event Action? LookAtAnimationFinished;

    /// <summary>The flag says whether a listener that limits the distance may take a greater one.</summary>
    public event Action<bool>? DistanceChanged;

    public Camera? camera { get; private set; }

    /// <summary>Swings up over the parking spot, until the next <see cref="PopConfiguration"/>.</summary>
    public void SetParkingCamera(Transform parkingTransform)
    {
        (target, distance, pitchAngle) = (parkingTransform, 20f, 67f);
        (rotationDampening, targetPositionDampening, ignoreProcessingOnPause) = (1.35f, 1.25f, true);
    }

    /// <summary>
    /// There is one slot, not a stack: a second push overwrites the first, and popping does not empty it.
    /// </summary>
    public void PushConfiguration() => pushed = (pitchAngle, distance, rotationDampening, targetPositionDampening);

    public void PopConfiguration()
    {
        if (pushed is not { } configuration)
            return;

        ignoreProcessingOnPause = false;
        (pitchAngle, distance, rotationDampening, targetPositionDampening) = configuration;
    }

    /// <summary>Jumps to the distance without easing.</summary>
    public void SetDistance(float distance) => this.distance = currentDistance = distance;

    /// <summary>Jumps in to the distance if it stands further out, and eases on from there.</summary>
    public void PullIn(float distance) => currentDistance = MathF.Min(currentDistance, distance);

    public void SetInPlaceImmediately()
    {
        if (!target.Exists())
            return;

        currentDistance = distance;
        targetPosition = lastTargetPosition = FocusOf(target);
        Transform.Rotation = WantedRotation(target);
        OnLateFrame();
    }

    public void OnDistanceChanged(bool allowIncrease) => DistanceChanged?.Invoke(allowIncrease);

    /// <summary>Turns the camera, within its rig, towards a point.</summary>
    public void StartLookAtAnimation(Vector3 crashPosition, float animationDuration)
    {
        lookingFrom?.Stop();
        if (lookingAt is not { IsRunning: true } && camera.Exists())
            Track(ref lookingAt, StartRoutine(LookAt(camera.Transform, crashPosition, animationDuration)));
    }

    /// <summary>Turns the camera back in line with its rig.</summary>
    public void StartLookFromAnimation()
    {
        lookingAt?.Stop();
        if (lookingFrom is not { IsRunning: true } && camera.Exists())
            Track(ref lookingFrom, StartRoutine(LookFrom(camera.Transform)));
    }

    public void OnCrashAnimationFinished() => LookAtAnimationFinished?.Invoke();

    protected override void OnWake()
    {
        CameraSettingsManager.Instance.RegisterCarCam(this);
        camera = GetInChildren<Camera>();
    }

    protected override void OnLateFrame()
    {
        var now = Time.RealNow;
        var sinceLast = now - previosTime;
        previosTime = now;
        if (!target.Exists())
            return;

        var focus = FocusOf(target);
        var inGameTime = !Scalar.Approximately(Time.Scale, 0f) || ignoreProcessingOnPause;
        var deltaTime = inGameTime ? Time.Delta : sinceLast;
        if (inGameTime)
            targetPosition = SmoothApproach(targetPosition, lastTargetPosition, focus, targetPositionDampening);
        else if (targetOffset_2 == Vector3.Zero)
            targetPosition = focus;
        lastTargetPosition = focus;

        distance = Scalar.Clamp(distance, distanceMin, distanceMax);
        pitchAngle = ClampAngle(pitchAngle, pitchAngleMin, pitchAngleMax);
        var rotation = Quaternion.LerpClamped(Transform.Rotation, WantedRotation(target), Eased(rotationDampening));
        currentDistance = Scalar.Lerp(currentDistance, distance, Eased(distanceDamping));
        Transform.SetPose(targetPosition + rotation * (Vector3.Back * currentDistance), rotation);

        float Eased(float rate) => 1f - MathF.Exp(-rate * deltaTime);
    }

    // The exact step of a first-order follower of a point that moved in a straight line, so it never judders.
    private static Vector3 SmoothApproach(Vector3 past, Vector3 pastTarget, Vector3 target, float speed)
    {
        var t = Time.Delta * speed;
        if (t <= 0f)
            return past;

        var lag = (target - pastTarget) / t;
        return target - lag + (past - pastTarget + lag) * MathF.Exp(-t);
    }

    // A look that ended in its first frame may have had its listener start the next, which is the one to track.
    private static void Track(ref Routine? mark, Routine look)
    {
        if (look.IsRunning)
            mark = look;
    }

    private static float ClampAngle(float angle, float min, float max) =>
        Scalar.Clamp(MathF.Abs(angle) > 360f ? angle - 360f * Scalar.Sign(angle) : angle, min, max);

    private Vector3 FocusOf(Transform followed) => followed.Position
        + followed.Right * targetOffset_2.X + Vector3.Up * targetOffset_2.Y + followed.Forward * targetOffset_2.Z;

    private Quaternion WantedRotation(Transform followed) => (cameraMode, followed.EulerAngles) switch
    {
        (CameraMode.WorldRelative, var angles) => Quaternion.Euler(pitchAngle, yawAngle + angles.Y, angles.Z),
        (CameraMode.TargetRelative, _) => followed.Rotation * Quaternion.Euler(pitchAngle, yawAngle, 0f),
        (CameraMode.FacingNorth, var angles) => Quaternion.Euler(pitchAngle, 0f, angles.Z),
        _ => Quaternion.Identity,
    };

    private IEnumerator<Wait> LookAt(Transform lens, Vector3 point, float duration)
    {
        for (float start = Time.RealNow, elapsed = 0f; elapsed < duration; elapsed = Time.RealNow - start)
        {
            var goal = Quaternion.Facing(point - Transform.Position);
            if ((goal.EulerAngles - lens.EulerAngles).LengthSquared() <= 0.1f)
                break;

            lens.Rotation = Quaternion.LerpClamped(lens.Rotation, goal, elapsed * 0.3f);
            yield return Wait.NextFrame;
        }

        // Not running any more, so that a listener may start the next look.
        lookingAt = null;
        OnCrashAnimationFinished();
    }

    private IEnumerator<Wait> LookFrom(Transform lens)
    {
        var from = lens.LocalRotation;
        for (float start = Time.RealNow, elapsed = 0f; elapsed < LookFromSeconds; elapsed = Time.RealNow - start)
        {
            lens.LocalRotation = Quaternion.LerpClamped(from, Quaternion.Identity, elapsed / LookFromSeconds);
            yield return Wait.NextFrame;
        }

        lens.LocalRotation = Quaternion.Identity;
        lookingFrom = null;
        OnCrashAnimationFinished();
    }
}
