using Maltrove;

/// <summary>
/// Works out the force for a force-feedback wheel from the tyres' aligning torque. No such device is driven, so the
/// force is only there to be read.
/// </summary>
public sealed class ForceFeedback : Component
{
    public bool invertForcefeedback;
    public int factor = 1000;
    public int clampValue = 20;
    public float multiplier = 0.5f;
    public float smoothingFactor = 0.5f;

    private CarDynamics? cardynamics;
    private float smoothedTorque;
    private bool isRunning;

    public float Force { get; private set; }

    public void InitialiseForceFeedback()
    {
        if (isRunning)
            Log.Warning("Torvane: Force feedback attempted to initialise but was aleady running!");
        (isRunning, cardynamics) = (true, Get<CarDynamics>());
    }

    protected override void OnEnable() => InitialiseForceFeedback();

    protected override void OnDisable() => (isRunning, Force) = (false, 0);

    protected override void OnStep()
    {
        smoothedTorque = Scalar.Lerp(cardynamics?.forceFeedback ?? 0, smoothedTorque, smoothingFactor);
        Force = Scalar.Clamp(smoothedTorque * multiplier, -clampValue, clampValue) * (invertForcefeedback ? -factor : factor);
    }
}
