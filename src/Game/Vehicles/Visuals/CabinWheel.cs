using Tollgrove.Cameras;

/// <summary>Turns the steering wheel with the steering, while the cabin camera is there to see it.</summary>
public sealed class CabinWheel : Component
{
    public bool inverse;
    public float maxAngle = 180;
    public float smooth = 0.5f;

    /// <summary>The smoothing time on the way back to the middle.</summary>
    public float backSmooth = 0.1f;

    private Vector3 rotation;
    private float _zVelo;
    private CarController? _carController;

    protected override void OnWake() =>
        (rotation, _carController) = (Transform.LocalEulerAngles with { Z = 0 }, GetInParent<CarController>());

    protected override void OnFrame()
    {
        if (CameraSettingsManager.Instance.CurrentCamType != CameraType.Cabin || _carController is null)
            return;

        var target = Scalar.Lerp(-maxAngle, maxAngle, (1 + _carController.steering * (inverse ? 1 : -1)) / 2);
        var isReturning = (target - rotation.Z) * rotation.Z < 0;
        var angle = Scalar.SmoothDamp(rotation.Z, target, ref _zVelo, isReturning ? backSmooth : smooth, Time.Delta);
        if (!float.IsNaN(angle))
            Transform.LocalEulerAngles = rotation = rotation with { Z = angle };
    }
}
