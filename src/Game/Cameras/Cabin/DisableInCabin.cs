/*
 * Switches its object off when the camera type is set to Cabin and on for other types, staying
 * subscribed until destroyed, even while inactive.
 */
using Tollgrove.Cameras;

/// <summary>Hides its object while the cabin camera draws.</summary>
public sealed class DisableInCabin : Component
{
    protected override void OnWake() => CameraSettingsManager.Instance.cameraTypeChange += OnCameraTypeChange;

    protected override void OnDestroy() => CameraSettingsManager.Instance.cameraTypeChange -= OnCameraTypeChange;

    private void OnCameraTypeChange(CameraType type) => SceneObject.SetActive(type != CameraType.Cabin);
}
