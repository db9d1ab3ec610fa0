using Brisklane.Engine.Physics;
using Maltrove;
using Quenfold.HyperCasual;
using Tollgrove.Gameplay;
using Tollgrove.UI;

namespace Tollgrove;

/// <summary>
/// A switch point: driving into its child "Trigger" offers the vehicle shown by its child "Model" for a video. The
/// offer is open only while a video is ready, and until it has been taken once in this level.
/// </summary>
public sealed class VehicleChanger : VehicleVisualizer, ITriggerListener
{
    public const string VideoPlacement = "SWITCH_CAR";

    private const string PopupKey = "SwitchCar";
    private const float VideoPollSeconds = 5;
    private const float DistancePollSeconds = 2;

    /// <summary>Whether the new vehicle starts on the trigger, rather than where its model stood.</summary>
    public bool spawnOnTrigger;

    public string respawnTriggerTimeKey = "";

    /// <summary>Seconds from a refusal until the offer may open again; 0 or less is never.</summary>
    public float respawnTriggerTime = 2;

    /// <summary>How far off the vehicle must be for the offer to open.</summary>
    public float minDistanceToVehicle;

    private readonly RewardedVideo video = new();
    private SmartProperty<bool> completed = null!;

    private static bool IsVideoAvailable => AdsManager.Instance?.IsVideoAvailable(VideoPlacement) ?? false;

    private Transform? Trigger => Transform.Find("Trigger");

    private Transform? Model => Transform.Find("Model");

    public void ShowVideoToChangeCar() => video.Show(VideoPlacement, ChangeCar, DisableTriggerAndRespawn);

    public void ChangeCar()
    {
        if (!this.Exists() || GameManager.Instance is not { } manager)
            return;

        // First, so that nothing is stored for a vehicle that cannot be had.
        if (FindOfferedTemplate() is not { } template || (spawnOnTrigger ? Trigger : Model) is not { } place)
        {
            DisableTriggerAndRespawn();
            return;
        }

        VehicleManager.Instance!.SetVehicleTypeOverride(vehicleType);
        completed.Value = true;
        SetTriggerDisabled();
        DeactivateModel();

        var old = manager.Vehicle?.Transform;
        var instance = template.Instantiate(place.Position, place.Rotation);
        instance.MoveTo(Stage.Find(Settings.Instance.levelName.Value) ?? SceneObject.Scene);
        manager.ReloadVehicle(instance.GetInChildren<Vehicle>()!);
        (old?.Parent ?? old)?.SceneObject.Destroy();
    }

    public void DisableTriggerAndRespawn()
    {
        if (!this.Exists())
            return;

        SetTriggerDisabled();
        if (RemoteConfigBridge.TryGetFloat(respawnTriggerTimeKey, out var seconds))
            respawnTriggerTime = seconds;
        if (respawnTriggerTime > 0)
            StartRoutine(RefreshAfter(respawnTriggerTime));
    }

    public void RunRefreshingTriggerState()
    {
        if (!completed.Value)
            StartRoutine(OpenWhenPossible());
    }

    public void SetTriggerEnabled(bool enabled) => Trigger?.SceneObject.SetActive(enabled);

    /// <summary>Closes the offer, and lets the level run.</summary>
    public void SetTriggerDisabled()
    {
        SetTriggerEnabled(false);
        GameManager.Instance?.PauseLevel(false);
    }

    public void DeactivateModel() => Model?.SceneObject.SetActive(false);

    /// <summary>For authoring: makes the display model a lifeless copy of a template.</summary>
    public void UpdateModel(string path)
    {
        if (Model is not { } model)
        {
            Log.Error($"'{Name}' has no child \"Model\"");
            return;
        }

        (position, rotation) = (model.Position, model.EulerAngles);
        while (model.Children is [.., var last])
            last.SceneObject.DestroyNow();
        if (path == "" || Resources.Load<SceneObject>(path) is not { } template)
            return;

        var copy = template.Instantiate(model.Position, model.Rotation, model);
        copy.Name = template.Name;

        // A colour stays on its renderer after the component that gave it has gone.
        copy.GetAllInChildren<CarColor>(includeInactive: true).ForEach(color => color.UpdateCarColor());
        foreach (var behaviour in copy.GetAllInChildren<Component>(includeInactive: true).FindAll(IsBehaviour))
            behaviour.DestroyNow();
        copy.GetInChildren<Body>()?.IsKinematic = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        // A vehicle can still roll in once its level is lost, or while the next is loading.
        if (completed.Value || !other.BelongsToVehicle() || GameManager.Instance is not { IsUndecided: true } manager)
            return;

        manager.VehicleTypeChangeTo = vehicleType;
        manager.Vehicle?.Rigidbody.Velocity = Vector3.Zero;
        manager.PauseLevel(true);
        if (Core.UI.GetWindow(PopupKey) is PopupWindow)
            manager.ShowPopup(PopupKey, ShowVideoToChangeCar, DisableTriggerAndRespawn);
        else
            DisableTriggerAndRespawn();
    }

    protected override void OnWake()
    {
        completed = Core.Data.GetProperty($"VideoCompleted_{Settings.Instance.levelIndex.Value}", false)!;
        if (completed.Value)
            SetTriggerDisabled();
    }

    protected override void OnStart()
    {
        if (completed.Value || IsVideoAvailable)
            return;

        SetTriggerDisabled();
        RunRefreshingTriggerState();
    }

    private static bool IsBehaviour(Component component) => component.GetType().Assembly != typeof(Component).Assembly;

    private SceneObject? FindOfferedTemplate() =>
        VehicleManager.Instance?.GetVehicleTemplatePath(vehicleType, false) is [_, ..] path
        && Resources.Load<SceneObject>(path) is { } template
        && template.GetInChildren<Vehicle>(includeInactive: true) is not null
            ? template
            : null;

    private IEnumerator<Wait> RefreshAfter(float seconds)
    {
        yield return Yielders.Get(seconds);
        RunRefreshingTriggerState();
    }

    private IEnumerator<Wait> OpenWhenPossible()
    {
        while (!IsVideoAvailable)
            yield return Yielders.Get(VideoPollSeconds);
        while (Trigger is { } trigger && !IsVehicleClearOf(trigger))
            yield return Yielders.Get(DistancePollSeconds);
        if (!completed.Value)
            SetTriggerEnabled(true);
    }

    private bool IsVehicleClearOf(Transform trigger) => Vehicle.OfPlayer is { } vehicle
        && Vector3.Distance(vehicle.Transform.Position, trigger.Position) >= minDistanceToVehicle;
}
