/*
 * Joins the cameras, which register themselves on waking, to the vehicle that has just loaded. A
 * position passes from SetCameraPosition, which looks up the vehicle's setting, to
 * SetCameraParameters, which writes it to the rig. The camera type is separate state:
 * SetCameraType enables the matching camera and tells the listeners. InitSettings runs both paths
 * for a loaded vehicle, and a camera that is not registered is skipped.
 */
using Brisklane.Engine.Graphics;
using Tollgrove.Gameplay;
using Tollgrove.VehicleSettings;

namespace Tollgrove.Cameras;

/// <summary>Decides which camera draws, and puts the outside camera in place around each new vehicle.</summary>
public sealed class CameraSettingsManager
{
    private static readonly Dictionary<CameraTarget, RelativeCameraPosition> SensorOf = new()
    {
        [CameraTarget.SensorCenter] = RelativeCameraPosition.Center,
        [CameraTarget.SensorFront] = RelativeCameraPosition.Front,
        [CameraTarget.SensorBack] = RelativeCameraPosition.Back,
        [CameraTarget.SensorLeft] = RelativeCameraPosition.Left,
        [CameraTarget.SensorRight] = RelativeCameraPosition.Right,
        [CameraTarget.SensorBonnet] = RelativeCameraPosition.Bonnet,
    };

    /// <summary>
    /// Runs at the first read of Instance, which is when the manager starts to listen for vehicles.
    /// </summary>
    private CameraSettingsManager() => GameManagerHook.VehicleLoaded(InitSettings);

    /// <summary>Raised whenever the type is set, changed or not.</summary>
    public event Action<CameraType>? cameraTypeChange;

    public event Action<RelativeCameraPosition, CameraType>? CameraPositionChanged;

    public static CameraSettingsManager Instance => field ??= new CameraSettingsManager();

    /// <summary>
    /// Read through OrNull, so that plain null checks are enough for callers.
    /// </summary>
    public CarCameras? CarCamera { get => field.OrNull(); set; }

    public Camera? CabCamera { get => field.OrNull(); set; }

    public CameraType CurrentCamType { get; private set; }

    public RelativeCameraPosition CurrentCameraPosition { get; private set; } = RelativeCameraPosition.Left;

    private static CarCameraSettings? VehicleCameras =>
        VehicleSettingsManager.Instance.CurrentVehicleSettings?.CameraSettings;

    private static RelativeCameraPosition PlayersPosition =>
        CameraPositionManager.Instance?.GetPlayersPosition ?? RelativeCameraPosition.Back;

    public void RegisterCarCam(CarCameras carCamera) => CarCamera = carCamera;

    public void RegisterCabinCam(Camera? camera) => CabCamera = camera;

    public Camera? GetCurrentCamera() => CurrentCamType switch
    {
        CameraType.Outside => CarCamera?.camera,
        CameraType.Cabin => CabCamera,
        _ => null,
    };

    /// <summary>The player's stored choice has the last word.</summary>
    public void SetOutsideCameraPosition(RelativeCameraPosition position)
    {
        CurrentCameraPosition = position;
        SetCameraPosition(PlayersPosition);
    }

    public void SetCameraPosition(RelativeCameraPosition position)
    {
        if (position == RelativeCameraPosition.Free)
        {
            SetFreeMoveMode();
            return;
        }

        // Under reverse steering the sides swap: a request for Left stores Right and looks up the
        // setting for Right.
        CurrentCameraPosition = (PlayerInput.Instance.ReverseSteering, position) switch
        {
            (true, RelativeCameraPosition.Left) => RelativeCameraPosition.Right,
            (true, RelativeCameraPosition.Right) => RelativeCameraPosition.Left,
            _ => position,
        };
        // A vehicle without camera settings gets a default setting. One whose list lacks the
        // position gets null, and the rig then stays as it is although CurrentCameraPosition has
        // changed.
        var setting = VehicleCameras is { } cameras
            ? cameras.OutsideCameraPositionsList.Find(each => each.RelativePosition == CurrentCameraPosition)
            : new OutsideCameraSetting();
        if (setting is not null)
            SetCameraParameters(setting);
    }

    public void SetFreeMoveMode()
    {
        CurrentCameraPosition = RelativeCameraPosition.Free;
        // Only the target changes, while yaw, pitch and distance stay. With no vehicle the old
        // target is kept.
        if (SelectCameraTarget(CameraTarget.SensorFront) is { } front)
            CarCamera?.target = front;
    }

    public void SetButtonState() => SetFreeMoveMode();

    public void ForceCameraPosition(OutsideCameraSetting setting)
    {
        // Goes first, because the setting then replaces the target that free mode has chosen.
        SetFreeMoveMode();
        SetCameraParameters(setting);
    }

    /// <summary>Applies the yaw and the target. The rig keeps its own distance and pitch.</summary>
    public void SetCameraParameters(OutsideCameraSetting setting)
    {
        if (CarCamera is not { } rig)
            return;

        // Restores the pushed pitch, distance and dampening, which undoes a parking view. Yaw and
        // target are not in that slot, so they are set here. The push comes last, so that it also
        // saves a distance changed by the listeners of OnDistanceChanged.
        rig.PopConfiguration();
        rig.yawAngle = setting.YawAngle;
        rig.target = SelectCameraTarget(setting.Target);
        rig.OnDistanceChanged(true);
        rig.PushConfiguration();
    }

    /// <summary>The vehicle's sensor for that target, or else the vehicle itself.</summary>
    public Transform? SelectCameraTarget(CameraTarget camTarget)
    {
        var vehicle = GameManager.Instance?.Vehicle;
        var sensor = SensorOf.TryGetValue(camTarget, out var position)
            ? vehicle?.Sensors.Find(each => each.relativePosition == position)
            : null;
        // A target with no entry in SensorOf, or a sensor the vehicle lacks, falls back to the
        // vehicle. Without a vehicle the result is null.
        return sensor?.Transform ?? vehicle?.Transform;
    }

    public void SetCameraType(CameraType type)
    {
        // An undefined type leaves both cameras as they are, but is still stored and announced,
        // and GetCurrentCamera then returns null.
        if (Enum.IsDefined(type))
        {
            CarCamera?.camera?.Enabled = type == CameraType.Outside;
            CabCamera?.Enabled = type == CameraType.Cabin;
        }

        CurrentCamType = type;
        cameraTypeChange?.Invoke(type);
    }

    public void ChangeCameraType(CameraType type)
    {
        SetCameraType(type);
        // Passes the player's stored choice and not CurrentCameraPosition, so listeners do not see
        // swapped sides or free mode here.
        CameraPositionChanged?.Invoke(PlayersPosition, type);
    }

    private void InitSettings()
    {
        // Target, yaw and distance limits are set before the rig jumps into place, because the
        // jump uses them. Set afterwards, they would be eased in on screen. The type comes last,
        // so each loaded vehicle starts with the outside view.
        SetOutsideCameraPosition(PlayersPosition);
        if (VehicleCameras is { } cameras && CarCamera is { } rig)
            (rig.distanceMin, rig.distanceMax) = (cameras.OutsideMinDistance, cameras.OutsideMaxDistance);
        CarCamera?.SetInPlaceImmediately();
        SetCameraType(CameraType.Outside);
    }
}
