/// <summary>Turns the steering wheel inside a car with its steering.</summary>
public sealed class SteeringWheel : Component, IControllerFollower
{
    public float maxSteeringAngle = 270;
    public bool rotateAroundY;
    public CarController? carController;

    private Vector3 restingAngles;

    void IControllerFollower.Follow(CarController controller) => carController = controller;

    protected override void OnStart()
    {
        restingAngles = Transform.LocalEulerAngles;
        // A controller assigned beforehand, or by Follow, is kept.
        carController ??= CarController.Of(this);
    }

    protected override void OnFrame()
    {
        if (carController is null)
            return;
        var axis = rotateAroundY ? Vector3.UnitY : Vector3.UnitZ;
        // Starts from the resting angles each time, so the turn doesn't add up over the frames.
        // Steering of 0.5 with the default maximum turns the wheel by 135 degrees.
        Transform.LocalEulerAngles = restingAngles + axis * (carController.steering * maxSteeringAngle);
    }
}
