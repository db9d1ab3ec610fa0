using Brisklane.Content.Vehicles;
using Brisklane.Engine.Headless;
using Brisklane.Engine.Physics;
using Tollgrove;

namespace Brisklane.Content.Tests.Vehicles;

/// <summary>One of the game's vehicles on an endless plane, settled and in gear, with the finger up.</summary>
internal sealed class ProvingGround : IDisposable
{
    public ProvingGround(string id, float slope = 0)
    {
        var tilt = Quaternion.Euler(-slope, 0, 0);
        var ground = new SceneObject("Ground") { Layer = GameLayers.IgnoreVehicleCollisions };
        ground.Transform.Rotation = tilt;
        ground.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(2000, 1, 2000) });

        Garage.Register();
        Design = Garage.Get(id);
        Root = Resources.Load<SceneObject>(Design.TemplatePath)!.Instantiate(Vector3.Zero, tilt);
        Car = Root.GetInChildren<Car>()!;
        PlayerInput.Instance.UseRemote = true;
        Release(2);
        Car.Drivetrain.HandleGameStarted();
        PlayerInput.Instance.GearUp();
    }

    public HeadlessHost Host { get; } = new();

    public VehicleDesign Design { get; }

    public SceneObject Root { get; }

    public Car Car { get; }

    /// <summary>The most that the vehicle has leant so far, in degrees.</summary>
    public float WorstTilt { get; private set; }

    /// <summary>Holds the finger down, and gives the metres between where that began and where it ended.</summary>
    public float Hold(float seconds, float steer = 0) => Drive(seconds, 1, steer);

    public float Release(float seconds) => Drive(seconds, 0, 0);

    public void Dispose()
    {
        var input = PlayerInput.Instance;
        (input.Throttle, input.Brakes, input.Steer, input.UseRemote) = (0, 0, 0, false);
        Host.Dispose();
    }

    private float Drive(float seconds, float throttle, float steer)
    {
        var (input, start) = (PlayerInput.Instance, Car.Transform.Position);
        (input.Throttle, input.Brakes, input.Steer) = (throttle, 1 - throttle, steer);
        for (var frame = 0; frame < seconds / Host.FrameSeconds; frame++)
        {
            Host.RunFrames();
            WorstTilt = MathF.Max(WorstTilt, Vector3.Angle(Car.Transform.Up, Vector3.Up));
        }

        return Vector3.Distance(start, Car.Transform.Position);
    }
}
