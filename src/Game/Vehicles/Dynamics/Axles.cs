/*
 * Turns the wheels assigned to each axle into the lists that the rest of the car works with.
 * SetWheels does this on waking: it marks the four corners, collects the wheels present on each
 * axle, then joins those lists. It has to run again after a wheel or axle is exchanged, since the
 * lists are not updated by themselves.
 */
using Maltrove;

/// <summary>Which wheels of a car belong to which axle.</summary>
// The other parts of a car read the lists of wheels as they wake.
[CallOrder(-1)]
public sealed class Axles : Component
{
    public Axle frontAxle = new();
    public Axle rearAxle = new();
    public Axle[] otherAxles = [];
    public Wheel[] otherWheels = [];

    /// <summary>Front, then rear, then the others.</summary>
    public Wheel[] allWheels = [];

    internal Axle[] All { get; private set; } = [];

    private (Wheel? Wheel, WheelPos Position, string Name)[] Corners =>
    [
        (frontAxle.leftWheel, WheelPos.FRONT_LEFT, "front left"),
        (frontAxle.rightWheel, WheelPos.FRONT_RIGHT, "front right"),
        (rearAxle.leftWheel, WheelPos.REAR_LEFT, "rear left"),
        (rearAxle.rightWheel, WheelPos.REAR_RIGHT, "rear right"),
    ];

    public int NumberOfAllWheels() => allWheels.Length;

    public int NumberOfWheelsOnGround()
    {
        var count = 0;
        foreach (var wheel in allWheels)
            count += wheel.onGroundDown ? 1 : 0;
        return count;
    }

    public void SetWheels()
    {
        foreach (var (wheel, position, _) in Corners)
            wheel?.wheelPos = position;

        All = [frontAxle, rearAxle, .. otherAxles];
        foreach (var axle in All)
        {
            // Leaves out missing wheels, so code that loops over the list needs no null checks.
            axle.wheels = [.. new[] { axle.leftWheel.OrNull(), axle.rightWheel.OrNull() }.OfType<Wheel>()];
            // Written back to the axle, so CarDynamics later hands the limited value to the
            // wheels.
            axle.camber = Scalar.Clamp(axle.camber, -10, 10);
        }

        // Both joined lists need the axles' own lists from the loop above.
        otherWheels = [.. otherAxles.SelectMany(axle => axle.wheels)];
        allWheels = [.. All.SelectMany(axle => axle.wheels)];
    }

    protected override void OnWake() => SetWheels();

    protected override void OnStart()
    {
        // With no corner missing, Find returns a default tuple whose Name is null, and nothing is
        // logged. Otherwise only the first missing corner is named.
        if (Array.Find(Corners, corner => !corner.Wheel.Exists()).Name is { } missing)
            Log.Warning($"Torvane: {missing} wheel not assigned  ({Name})");
    }
}
