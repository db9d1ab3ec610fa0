/*
 * Gives the tank a Body of its own, fixed by a joint to the nearest car Body above it. In each
 * physics step it takes its share of the engine's consumption out of the fuel and sets the Body's
 * mass from what is left.
 */
using Brisklane.Engine.Physics;

/// <summary>A tank welded into a car as a body of its own, which gets lighter as the engine drinks from it.</summary>
public sealed class FuelTank : Component
{
    private Body fuelTank = null!;
    private Drivetrain? drivetrain;

    /// <summary>In litres.</summary>
    public float tankCapacity
    {
        get;
        set
        {
            // Shrinking the tank spills what no longer fits: 50 litres in a tank cut to 30 become
            // 30.
            field = MathF.Max(value, 0);
            currentFuel = MathF.Min(currentFuel, field);
        }
    } = 50;

    public float currentFuel { get; set => field = Scalar.Clamp(value, 0, tankCapacity); } = 50;

    /// <summary>Empty, in kilograms.</summary>
    public float tankWeight { get; set => field = value <= 0 ? 0.001f : value; } = 10;

    /// <summary>In kilograms a litre.</summary>
    public float fuelDensity { get; set => field = MathF.Max(value, 0); } = 0.73722f;

    protected override void OnStart()
    {
        drivetrain = GetInParent<Drivetrain>();
        // Starts at the parent, so that the tank's own Body is not taken for the car's.
        var car = Transform.Parent?.GetInParent<Body>();
        SceneObject.Layer = (car?.SceneObject ?? SceneObject).Layer;
        fuelTank = SceneObject.GetOrAdd<Body>();
        (fuelTank.Drag, fuelTank.AngularDrag, fuelTank.UseGravity, fuelTank.IsKinematic) = (0, 0, true, false);
        if (Get<BoxCollider>() is null)
            SceneObject.Add(new BoxCollider { Size = new Vector3(0.7f, 0.25f, 0.6f) });
        SceneObject.GetOrAdd<FixedJoint>().ConnectedBody = car;
    }

    protected override void OnStep()
    {
        if (drivetrain is { rpm: >= CarEngine.StalledRPM })
            currentFuel -= (drivetrain.istantConsumption * Time.Step).Over(drivetrain.fuelTanks.Length);
        // With the default values a full tank weighs 10 + 50 * 0.73722, about 46.9 kg.
        fuelTank.Mass = tankWeight + currentFuel * fuelDensity;
    }
}
