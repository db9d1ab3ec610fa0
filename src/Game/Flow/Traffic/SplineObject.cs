/*
 * Carries a traffic car along a spline route by setting its pose directly. OnWake measures the
 * sections, and each OnFrame then lets Advance move the place on the route, Follow draw the body
 * after it, and the wheels and lamps react. OnStep looks ahead and sets Brake, which Advance eases
 * into the pace. The fields time, routeSectionIndex and timeNorm describe one place and must
 * change together. At the end of the route EndLap parks the car, restarts it, or leaves it for
 * CheckAvailableSpaceToSpawnObject to restart.
 */
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Particles;
using Brisklane.Engine.Physics;
using Brisklane.Engine.Platform;
using Brisklane.Engine.Sound;
using Tollgrove.Cameras;

namespace HCTraffic;

/// <summary>A traffic car. It is carried along its route, not driven by forces, and brakes for what is ahead.</summary>
public class SplineObject : Component, ICollisionListener
{
    private const float DriveSmoothing = 0.02f;
    private const float OncomingDot = -0.5f;
    private const int FramesBeforeResuming = 10;

    public CourseSpline? currentSpline;

    /// <summary>The place on the route: the section, and the fraction of it.</summary>
    public float time;

    /// <summary>On a straight the car moves at this times <see cref="speedLimit"/> over 25.25, in m/s.</summary>
    public float speed = 0.3f;

    /// <summary>
    /// Scales speed, which RoadManners moves towards a value of at most 1, so this sets the pace of
    /// a car with a clear road.
    /// </summary>
    public float speedLimit = 50f;

    /// <summary>The car waits for a <see cref="TrafficTrigger"/>.</summary>
    public bool ActiveByTrigger;

    public bool loopDriving;

    /// <summary>Without this, a looping car waits after its first lap.</summary>
    public bool loopIgnoreCheck;

    public FlagOptions options;

    /// <summary>Seconds that the body lags behind its place on the route.</summary>
    public float positionSmooth = 0.2f;

    public float rotationSmooth = 0.05f;

    public bool EnableBraking = true;

    /// <summary>Where, and which way, the car looks for obstacles.</summary>
    public Transform? rayHead;

    /// <summary>
    /// The full size of the box, halved for each cast: 8 by 2 by 6 becomes half extents of 4, 1 and
    /// 3. RoadManners casts the same box.
    /// </summary>
    public Vector3 boxRayHead = new(8f, 2f, 6f);
    public float raycastDetectLength = 3f;
    public LayerMask layerMask;

    /// <summary>Gets a random colour.</summary>
    public Renderer? meshRenderer;

    public int meshMaterialIndex;
    public TrafficWheels wheels = new();
    public Flare[] BlinkersLeft = [];
    public Flare[] BlinkersRight = [];
    public float flaresIntensity = 1f;
    public Flare[] StopFlares = [];
    public float stopIntensity = 1f;

    public SoundSource? Audio;
    public float def_audioVolume;
    public Vector2 pitchRange = Vector2.One;
    public float pitchMultiplier = 1f;

    // Notes for authoring tools, which play does not read.
    public int Index = -1;
    public bool IsKinematicAtStart;
    public float StartDelayTime;
    public float StartSegmentTime;
    public float activeColliderTime = 2f;
    public ParticleEmitter[] Particles = [];
    public Action? OnCarReset;

    /// <summary>
    /// One length per section, filled in OnWake. Advance indexes it and ends the lap by its count,
    /// so the route must be assigned before the car wakes.
    /// </summary>
    private float[] length = [];
    private int routeSectionIndex;
    private float timeNorm;
    private float m_Drive = 1f;
    /// <summary>
    /// The eased share of full pace, 1 when driving freely and 0 when held. It starts at 0, so a
    /// car pulls away from rest.
    /// </summary>
    private float smoothDriveBraking;
    /// <summary>
    /// The exact place on the route, which the body trails by positionSmooth.
    /// </summary>
    private Vector3 targetPosition;
    private Quaternion targetRotation = Quaternion.Identity;
    private Vector3 rayHeadRotation;
    private float smoothSteer;
    private float blinkerTime;
    private bool checkForDrivingWaiting;
    private int frameSkip;

    public virtual float MinDistanceToSpawn => 15f;

    [Transient]
    public bool IsDriving { get; set; }

    /// <summary>The car waits after a lap.</summary>
    public bool CheckForDriving { get; private set; }

    public bool IsFinished { get; private set; }

    /// <summary>1 while an obstacle is ahead, otherwise 0.</summary>
    public float Brake { get; private set; }

    /// <summary>
    /// Holds the car through the eased pace while IsDriving stays true, so wheels and lamps go on
    /// updating.
    /// </summary>
    public bool Block
    {
        get => m_Drive < 1f;
        set => m_Drive = value ? 0f : 1f;
    }

    /// <summary>The route's derivative, in the car's own axes.</summary>
    public Vector3 SplineVelocity { get; private set; }

    /// <summary>How fast its place on the route moves, in the car's own axes.</summary>
    public Vector3 ObjectVelocity { get; private set; }

    public Body? Rigidbody => field ??= Get<Body>();

    public Collider? MainCollider => field ??= Get<Collider>();

    /// <summary>
    /// A route without sections counts as none, so callers need only test for null.
    /// </summary>
    private CourseSpline? Route => currentSpline.OrNull() is { NumSegments: > 0 } route ? route : null;

    /// <summary>
    /// The parameter hides the field of the same name, which stays unchanged, so callers set the
    /// field themselves. A value of 2.25 means a quarter of the way through section 2. The pose is
    /// set at once, without smoothing.
    /// </summary>
    public void SetPosition(float time)
    {
        routeSectionIndex = Scalar.Clamp((int)time, 0, Math.Max(length.Length - 1, 0));
        timeNorm = time - routeSectionIndex;
        if (Route is not { } route)
            return;

        Aim(route);
        Transform.SetPose(targetPosition, targetRotation);
        SplineVelocity = Transform.InverseTransformDirection(route.GetVelocity(routeSectionIndex, timeNorm));
    }

    /// <summary>
    /// Takes effect once: IsFinished is not cleared again, so later calls return early.
    /// </summary>
    public virtual void FinishCourse()
    {
        if (IsFinished)
            return;

        IsFinished = true;
        Audio.OrNull()?.Stop();
    }

    public virtual void ResumeDriving()
    {
        (IsDriving, Block) = (true, false);
        Rigidbody?.UseGravity = false;
    }

    public virtual void Hide()
    {
        SceneObject.SetActive(false);
        Audio.OrNull()?.Mute = true;
    }

    public void CheckActive() => SceneObject.SetActive(true);

    /// <summary>
    /// Called every frame, takes a waiting car back to the start of its route and soon sets it off again.
    /// </summary>
    public void CheckAvailableSpaceToSpawnObject()
    {
        // Only the first call of a wait moves the car back; the later ones just count. The first
        // is counted too, so the car sets off on the tenth call.
        if (!checkForDrivingWaiting)
        {
            (checkForDrivingWaiting, IsDriving, time) = (true, false, 0f);
            MainCollider?.Enabled = false;
            SetPosition(0f);
        }

        if (++frameSkip >= FramesBeforeResuming)
            (CheckForDriving, checkForDrivingWaiting, IsDriving, frameSkip) = (false, false, true, 0);
    }

    public virtual void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.GetInParent<SplineObject>() is { } other)
            EngineLog.Info($"Collision: {other.Name}");
        OnCollision();
    }

    /// <summary>The car touched something.</summary>
    protected virtual void OnCollision()
    {
    }

    /// <summary>For a subclass that tells crashes between two traffic cars apart.</summary>
    protected virtual void OnCollision(SplineObject first, SplineObject second)
    {
    }

    protected override void OnWake()
    {
        // The lengths come first because SetPosition clamps the section index by their count.
        if (Route is { } route)
            length = [.. Enumerable.Range(0, route.NumSegments).Select(route.GetSectionLength)];
        SetPosition(time);
        IsDriving |= !ActiveByTrigger;
    }

    protected override void OnStart()
    {
        if (!meshRenderer.Exists())
            return;

        var (paint, random) = (new PropertyBlock(), RandomSource.Shared);
        paint.SetColor(PropertyId.Color, new Color(random.Value(), random.Value(), random.Value()));
        meshRenderer.SetOverrides(paint, meshMaterialIndex);
    }

    protected override void OnFrame()
    {
        // The car stands still whenever time runs slower than normal, not only in a pause. The
        // test on Time.Delta also protects the division in Follow.
        if (!IsDriving || Route is not { } route || Time.Scale < 1f || Time.Delta <= 0f)
            return;

        // While CheckForDriving is set the car keeps its place even if something else sets
        // IsDriving; only CheckAvailableSpaceToSpawnObject or a new lap's end changes that flag.
        if (CheckForDriving)
            UpdateSound();
        else if (Advance())
            Follow(route);
        else
            return;

        TurnWheels();
        if (CameraSettingsManager.Instance.CarCamera is { } camera)
        {
            UpdateBlinkers(route, camera.Transform.Forward);
            // Stop lamps stay dark until the pace share falls below about 0.83. At 0.5 they have
            // 0.4 of their strength, and at 0 all of it.
            Shine(StopFlares, stopIntensity * Scalar.Clamp01(1f - 1.2f * smoothDriveBraking), camera.Transform.Forward);
        }
    }

    protected override void OnStep()
    {
        if (!IsDriving || !rayHead.Exists())
            return;

        var (origin, ahead) = (rayHead.Position, rayHead.Forward);
        var (box, reach) = (boxRayHead / 2f, raycastDetectLength);
        if (Cast.Box(origin, box, Transform.Rotation, ahead, out var hit, reach, layerMask, Transform))
        {
            // Something facing more than 120 degrees away from the car's view, such as oncoming
            // traffic, does not raise Brake. It does not clear it either: Brake keeps its last
            // value until a cast hits nothing.
            if (EnableBraking && Vector3.Dot(ahead, hit.Collider.Transform.Forward) > OncomingDot)
                Brake = 1f;
            return;
        }

        // Look into the bend.
        Brake = 0f;
        // Sideways motion turns the view by up to 22 degrees: 0.5 gives 10, and anything beyond
        // 1.1 is clamped.
        rayHeadRotation = SplineVelocity.Z > 0f
            ? Vector3.Up * (20f * Scalar.Clamp(ObjectVelocity.X, -1.1f, 1.1f))
            : Vector3.UnitZ;
    }

    /// <summary>
    /// The share of the remaining gap to close in this frame: a 0.02 s frame with 0.2 s of
    /// smoothing closes a tenth. Zero seconds means no lag at all.
    /// </summary>
    private static float Catching(float seconds) => seconds > 0f ? Time.Delta / seconds : 1f;

    // A lamp is brightest when it faces the viewer.
    private static void Shine(Flare[] flares, float brightness, Vector3 view)
    {
        // The factor runs from 0 for a lamp pointing the same way as the view, through 1 side-on,
        // to 2 for one pointing straight at the viewer.
        foreach (var flare in flares)
            flare.Brightness = brightness * (1f - Vector3.Dot(view, flare.Transform.Forward));
    }

    /// <summary>Moves the place on the route; false when the car stops at the end of it.</summary>
    private bool Advance()
    {
        smoothDriveBraking = Scalar.Lerp(smoothDriveBraking, m_Drive * (1f - Brake), Catching(DriveSmoothing));
        var travelled = Time.Delta * 2f * Time.Scale * smoothDriveBraking * speed * speedLimit;
        // With speed 0.3 and limit 50 the car covers 30 units of length a second, so a section of
        // length 60 takes two seconds. A section of no length is stepped over whole, which avoids
        // dividing by zero.
        time += length[routeSectionIndex] > 0f ? travelled / length[routeSectionIndex] : 1f;
        timeNorm = Scalar.Clamp01(time - routeSectionIndex);
        // At most one section is entered per frame. Going from 2.95 to 3.05 enters section 3 at
        // fraction 0, but time keeps the extra 0.05, so the next frame makes up for it.
        if (time >= length.Length)
            EndLap();
        else if (time - routeSectionIndex >= 1f)
            (routeSectionIndex, timeNorm) = (routeSectionIndex + 1, 0f);
        return IsDriving;
    }

    private void EndLap()
    {
        (time, timeNorm, routeSectionIndex) = (0f, 0f, 0);
        if (!loopDriving)
        {
            SceneObject.SetActive(false);
            FinishCourse();
            IsDriving = false;
            return;
        }

        // A car that stays keeps its body at the end, although its place is already back at 0.
        // Otherwise the body jumps to the start, since smoothing would drag it across the scene.
        // It drives straight on only with loopIgnoreCheck and without the stop option.
        var stays = options.HasFlag(FlagOptions.STOP_AT_FINISH_COURSE);
        if (!stays)
            SetPosition(0f);
        CheckForDriving = !loopIgnoreCheck;
        IsDriving = loopIgnoreCheck && !stays;
    }

    private void Follow(CourseSpline route)
    {
        // The body moves towards the target of the previous frame; Aim picks the new one
        // afterwards.
        Transform.SetPose(
            Vector3.LerpClamped(Transform.Position, targetPosition, Catching(positionSmooth)),
            Quaternion.LerpClamped(Transform.Rotation, targetRotation, Catching(rotationSmooth)));
        rayHead?.LocalRotation =
            Quaternion.LerpClamped(rayHead.LocalRotation, Quaternion.Euler(rayHeadRotation), Catching(rotationSmooth));

        // Kept before Aim overwrites it, because the velocity is measured between two targets and
        // not from the lagging body.
        var lastPosition = targetPosition;
        Aim(route);
        SplineVelocity = Transform.InverseTransformDirection(route.GetVelocity(routeSectionIndex, timeNorm));
        ObjectVelocity = Transform.InverseTransformDirection((targetPosition - lastPosition) / Time.Delta);
    }

    private void Aim(CourseSpline route)
    {
        targetPosition = route.GetPoint(routeSectionIndex, timeNorm);
        targetRotation = Quaternion.Facing(route.GetDirection(routeSectionIndex, timeNorm));
    }

    private void UpdateSound()
    {
        if (Audio.OrNull() is not { IsPlaying: true } engine)
            return;

        // The default range runs from 1 to 1, which holds the target pitch at 1 whatever the pace.
        var pitch = Scalar.Clamp(ObjectVelocity.Length() * pitchMultiplier, pitchRange.X, pitchRange.Y);
        engine.Volume = def_audioVolume * Time.Scale;
        engine.Pitch = Scalar.Lerp(engine.Pitch, pitch, Time.Delta * 4f);
    }

    private void TurnWheels()
    {
        // The radius is a divisor below. A car without wheels does not have its axles steered
        // either.
        if (wheels.wheels.Length == 0 || wheels.radius <= 0f)
            return;

        smoothSteer = Scalar.Lerp(smoothSteer, ObjectVelocity.X * 60f, Time.Delta * 24f);
        foreach (var axle in wheels.axle)
            axle.LocalEulerAngles = Vector3.Up * smoothSteer;
        foreach (var wheel in wheels.wheels)
            wheel.Rotate(Vector3.Right * (ObjectVelocity.Z * 120f * Time.Delta / (wheels.radius * 6.283f)));
    }

    private void UpdateBlinkers(CourseSpline route, Vector3 view)
    {
        // Both sides must have lamps, or neither blinks.
        if (BlinkersLeft.Length == 0 || BlinkersRight.Length == 0)
            return;

        // Ranges are in route units, so 2.5 to 3 is the second half of section 2, ends excluded.
        // Where ranges overlap, the last one wins.
        var blinkerStatus = 0;
        foreach (var range in route.blinkers)
        {
            if (range.start < time && time < range.end)
                blinkerStatus = range.side;
        }

        // The sign of the side picks left or right and its size sets the rate: 1 gives a cycle of
        // about 0.79 s, 2 half that. Resetting to 0 makes each signal start lit.
        blinkerTime = blinkerStatus == 0 ? 0f : blinkerTime + Time.Delta * Math.Abs(blinkerStatus) * Time.Scale;
        var brightness = MathF.Sin(8f * blinkerTime) >= 0f ? flaresIntensity : 0f;
        Shine(BlinkersLeft, blinkerStatus < 0 ? brightness : 0f, view);
        Shine(BlinkersRight, blinkerStatus > 0 ? brightness : 0f, view);
    }
}
