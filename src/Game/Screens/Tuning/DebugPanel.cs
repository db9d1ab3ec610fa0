/*
 * Applies what a tester sets on the panel to the running game. Camera and finger handlers pass a
 * value straight to their target and do nothing while it is absent, whereas the limiter handlers
 * store theirs first and then refresh the car. OnStart must run before the steering handler, since
 * it fetches the property that the handler writes. It also subscribes to drags and vehicle loads,
 * and OnDestroy ends both.
 */
using System.Globalization;
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;
using Maltrove;
using Ostrel.Controller;
using Tollgrove.Cameras;
using Tollgrove.Gameplay;

namespace Tollgrove.UI;

/// <summary>
/// The testers' tuning panel, which is this object's first child. A key opens it, or a drag through the corners.
/// </summary>
public sealed class DebugPanel : Component
{
    private const string VideoPlacement = "test";

    public float margin = 0.2f;
    public PointerHandler? pointer;

    /// <summary>The order of the corners: BL, BR, TL and TR, joined by ";". With none, the drag does nothing.</summary>
    public string sequence = "XG;OU;WN;IT;NN;NO";

    public TextField levelInput = null!;
    public Key toggleWindowKey = Key.T;

    private CornerSequence corners = null!;
    private SmartProperty<float> steerSensitivity = null!;
    /// <summary>
    /// Null until the hook in OnStart reports a loaded vehicle, and replaced on each later report.
    /// </summary>
    private CarController? controller;
    private GameManagerHook? hook;

    private static CarCameras? CarCamera => CameraSettingsManager.Instance.CarCamera;

    private SceneObject Panel => Transform.Children[0].SceneObject;

    private OneFingerController? Finger => pointer?.GetInParent<OneFingerController>();

    public void OnSteerChanged(float value) => steerSensitivity.Value = value;

    public void OnCameraMinDistanceChanged(float value) => CarCamera?.distanceMin = value;

    public void OnCameraMaxDistanceChanged(float value) => CarCamera?.distanceMax = value;

    public void OnCameraDistanceChanged(float value) => CarCamera?.distance = value;

    public void OnCameraPitchChanged(float value) => CarCamera?.pitchAngle = value;

    public void OnForceChanged(float value) => Calibrate(LimiterCalibration.force, value);

    public void OnMinAngleChanged(float value) => Calibrate(LimiterCalibration.minSteeringAngle, value);

    public void OnMaxThrottleChanged(float value) => Calibrate(LimiterCalibration.maxThrottle, value);

    public void UpdateCarController() => controller.OrNull()?.UpdateLimiter();

    public void OnDeadZoneChanged(float value) => Finger?.ScreenDeadZoneInPercent = new Vector2(value);

    /// <summary>
    /// The cast drops the fraction, so 1.9 selects the steering type numbered 1.
    /// </summary>
    public void OnSteeringTypeChanged(float value) => Finger?.Steering = (OneFingerController.SteeringType)(int)value;

    public void LoadLevel()
    {
        // Text that is no whole number ends here, and a level that SetLevel turns down is not
        // loaded either.
        var isNumber = int.TryParse(levelInput.Text, CultureInfo.InvariantCulture, out var index);
        if (isNumber && Settings.Instance.SetLevel(index))
            GameManager.Instance?.LoadLevel();
    }

    public void IsVideoReady() =>
        Log.ErrorFormat("IsReady: {0}", AdsManager.Instance?.IsVideoAvailable(VideoPlacement) ?? false);

    public void ShowVideo() => AdsManager.Instance?.ShowVideo(VideoPlacement, null, null);

    public void ToggleAmbientOcclusion() => TogglePostprocessEffect<AmbientOcclusion>();

    public void ToggleBloom() => TogglePostprocessEffect<Bloom>();

    public void ToggleVignette() => TogglePostprocessEffect<Vignette>();

    public void TimeScaleChange(float value) => Time.Scale = value;

    /// <summary>
    /// Only the child is switched, so this component stays active on the parent and can still hear
    /// the key that reopens it.
    /// </summary>
    public void ToggleWindow() => Panel.SetActive(!Panel.ActiveSelf);

    public void ShowPanel() => Panel.SetActive(true);

    protected override void OnStart()
    {
        steerSensitivity = Core.Data.GetProperty("steerSensitivity", 1.25f, "Local")!;
        pointer?.PointerDragHandler += OnPointerDrag;
        // The sequence and margin are read once here, so changing those fields later does not
        // alter the corners.
        corners = new CornerSequence(sequence, margin);
        LimiterCalibration.Initialize();
        hook = GameManagerHook.VehicleLoaded(() => controller = Vehicle.OfPlayer?.Get<CarController>());
    }

    protected override void OnFrame()
    {
        if (InputSystem.Current.WasPressed(toggleWindowKey))
            ToggleWindow();
    }

    protected override void OnDestroy()
    {
        pointer?.PointerDragHandler -= OnPointerDrag;
        hook?.Remove();
    }

    private static void TogglePostprocessEffect<T>()
        where T : PostEffect
    {
        // A missing camera, volume or profile leaves nothing to loop over. Each matching effect
        // flips its own state, so a mixed set stays mixed.
        var profile = CameraSettingsManager.Instance.GetCurrentCamera()?.Get<PostVolume>()?.Profile;
        foreach (var effect in profile?.Effects.OfType<T>() ?? [])
            effect.Active = !effect.Active;
    }

    private void Calibrate(SmartProperty<float> setting, float value)
    {
        // The value is stored before the update is asked for. With no car yet, only the stored
        // value changes.
        setting.Value = value;
        UpdateCarController();
    }

    private void OnPointerDrag(PointerEvent eventData)
    {
        // Dividing by the display size turns pixels into shares of the screen, so x = 540 on a
        // width of 1080 gives 0.5. A completed sequence only opens the panel and never closes it.
        if (corners.Visit(eventData.Position / Display.Size))
            ShowPanel();
    }
}
