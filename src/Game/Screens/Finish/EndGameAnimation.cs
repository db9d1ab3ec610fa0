/*
 * Plays a camera move at the end of a game by changing the yaw, distance and pitch of the car
 * camera every frame. Play stores the time scale, starts the slowdown and aims the camera; OnFrame
 * then advances the move until the time limit passes or a press is noticed, and calls
 * EndAnimation. That goes through Stop, which restores the time scale. Play must therefore come
 * first, as Stop restores only what Play has stored.
 */
using Brisklane.Engine.Input;
using Brisklane.Engine.Physics;
using Brisklane.Engine.Platform;
using Tollgrove.Cameras;
using Tollgrove.Gameplay;

/// <summary>
/// A short swing of the camera round the parked vehicle, in slow motion. Any press cuts it short. Its rates and
/// times are in real time.
/// </summary>
public sealed class EndGameAnimation : Component
{
    public float animationPitchChange = 6;
    public float animationYawChange = 15;
    public float animationDistanceChange = 6;
    public float finishAnimationTimeLimit = 3;
    public float animationRequiredTimeScale = 0.2f;

    /// <summary>The share of the time limit that slowing down takes.</summary>
    public float animationTimeScaleReductionTimeMultiplier = 0.2f;

    private CarCameras? carCamera;
    private float finishAnimationStartTime;
    private float lastTime;
    private float preAnimationTimeScale;
    private bool animate;
    private bool wasAnyKeyDown;
    private GameManagerHook? hook;

    public event Action? AnimationStarted;

    public event Action? AnimationFinished;

    public event Action? AnimationCanceled;

    public bool IsPlaying => animate;

    /// <summary>Holds the camera still. The time scale is left as it is.</summary>
    public bool IsPaused { get; set; }

    public void Play()
    {
        wasAnyKeyDown = false;
        lastTime = finishAnimationStartTime = Time.RealNow;
        // Taken before the slowdown starts, which interpolates from this value and would otherwise
        // have altered it.
        preAnimationTimeScale = Time.Scale;
        var slowing = ReduceTimeScale(finishAnimationTimeLimit * animationTimeScaleReductionTimeMultiplier);
        // Started under a name, so that Stop can end it by the same name.
        StartRoutine(slowing, nameof(ReduceTimeScale));
        CameraSettingsManager.Instance.ChangeCameraType(CameraType.Outside);
        Get<Collider>()?.Enabled = true;
        animate = true;
        AimAtVehicle();
        OnAnimationStarted();
    }

    public void EndAnimation()
    {
        // During a running animation this raises AnimationCanceled, and AnimationFinished follows
        // below. Listeners thus get both events here, but only the first from a direct call of
        // Stop.
        Stop();
        DisableCollider();
        OnAnimationFinished();
    }

    public void Stop()
    {
        if (animate)
        {
            // The slowdown must end before the time scale is restored, or its next step would
            // overwrite the restored value.
            StopRoutine(nameof(ReduceTimeScale));
            Time.Scale = preAnimationTimeScale;
            OnAnimationCanceled();
            animate = false;
        }

        lastTime = Time.RealNow;
    }

    public void Pause(bool pauseState) => IsPaused = pauseState;

    public void OnAnimationStarted() => AnimationStarted?.Invoke();

    public void OnAnimationFinished() => AnimationFinished?.Invoke();

    public void OnAnimationCanceled() => AnimationCanceled?.Invoke();

    public IEnumerator<Wait> ReduceTimeScale(float timeScaleReductionDuration)
    {
        // Avoids a division by zero; the time scale then stays as it was.
        if (timeScaleReductionDuration <= 0)
            yield break;

        for (float start = Time.RealNow, t = 0; t < timeScaleReductionDuration; t = Time.RealNow - start)
        {
            // With the defaults it takes 3 * 0.2 = 0.6 seconds. Starting from a scale of 1,
            // halfway gives 0.6 and the end 0.2.
            Time.Scale = Scalar.Lerp(preAnimationTimeScale, animationRequiredTimeScale, t / timeScaleReductionDuration);
            yield return Wait.NextFrame;
        }

        Time.Scale = animationRequiredTimeScale;
    }

    protected override void OnWake()
    {
        carCamera = CameraSettingsManager.Instance.CarCamera;
        hook = GameManagerHook.LevelLoaded(DisableCollider);
    }

    protected override void OnFrame()
    {
        if (!animate || IsPaused)
            return;

        var now = Time.RealNow;
        // Rates are per real second, so the slow motion does not slow the camera. Over the default
        // three seconds, yaw grows by about 45, distance and pitch by about 18 each.
        carCamera?.yawAngle += (now - lastTime) * animationYawChange;
        carCamera?.distance += (now - lastTime) * animationDistanceChange;
        carCamera?.pitchAngle += (now - lastTime) * animationPitchChange;
        lastTime = now;
        if (wasAnyKeyDown || now - finishAnimationStartTime > finishAnimationTimeLimit)
            EndAnimation();
        // Stored after the check, so a press ends the animation one frame later.
        wasAnyKeyDown = InputSystem.Current.AnyWasPressed;
    }

    protected override void OnDestroy() => hook?.Remove();

    private void DisableCollider() => Get<Collider>()?.Enabled = false;

    private void AimAtVehicle()
    {
        if (Vehicle.OfPlayer is not { } vehicle)
            return;

        var middle = vehicle.Sensors.Find(sensor => sensor.relativePosition == RelativeCameraPosition.Center);
        EngineLog.Info(middle is null ? ">>> SET TARGET 5" : ">>> SET TARGET 6");
        // Prefers the vehicle's centre sensor and falls back to the vehicle itself. Without a
        // player vehicle the camera keeps its former target.
        carCamera?.target = middle?.Transform ?? vehicle.Transform;
    }
}
