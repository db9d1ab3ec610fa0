using Brisklane.Engine.Headless;
using Brisklane.Engine.Physics;
using Tollgrove;

namespace Brisklane.Game.Tests.Vehicles;

/// <summary>A plain car on an endless plane, driven through the input hub. Tune the car, then start it.</summary>
internal sealed class TestTrack : IDisposable
{
    public TestTrack(float slope = 0)
    {
        var tilt = Quaternion.Euler(-slope, 0, 0);
        var ground = new SceneObject("Ground") { Layer = GameLayers.IgnoreVehicleCollisions };
        Ground = ground.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(2000, 1, 2000) });
        Car = Torvane.CreateNewCar().Add<Car>();
        Controller = Car.SceneObject.Add<TouchScreenCarController>();
        (Dynamics.controller, Drivetrain.autoReverse) = (global::Controller.external, false);
        (ground.Transform.Rotation, Car.Transform.Rotation) = (tilt, tilt);
        PlayerInput.Instance.UseRemote = true;
        Drive(0, brake: 1);
    }

    public HeadlessHost Host { get; } = new();

    public Collider Ground { get; }

    public Car Car { get; }

    public TouchScreenCarController Controller { get; }

    public Body Body => Car.Rigidbody;

    public CarDynamics Dynamics => Car.Get<CarDynamics>()!;

    public Drivetrain Drivetrain => Car.Drivetrain;

    public Wheel[] Wheels => Car.Axles.allWheels;

    public float Pitch => Scalar.DeltaAngle(0, Car.Transform.EulerAngles.X);

    public float Roll => Scalar.DeltaAngle(0, Car.Transform.EulerAngles.Z);

    public static BoxCollider Block(Vector3 position, Vector3 size, string? triggerTag = null)
    {
        var block = new SceneObject("Block") { Tag = triggerTag ?? "", Transform = { Position = position } };
        return block.Add(new BoxCollider { Size = size, IsTrigger = triggerTag is not null });
    }

    public void Drive(float throttle, float brake = 0, float steer = 0) =>
        (PlayerInput.Instance.Throttle, PlayerInput.Instance.Brakes, PlayerInput.Instance.Steer) =
        (throttle, brake, steer);

    /// <summary>Wakes the car and lets it settle on its springs.</summary>
    public void Wake()
    {
        Car.SceneObject.SetActive(true);
        Host.RunFor(2);
    }

    /// <summary>Wakes the car and puts it in gear, as the start of a level does.</summary>
    public void Start()
    {
        Wake();
        Drivetrain.HandleGameStarted();
        PlayerInput.Instance.GearUp();
    }

    /// <summary>The least and the greatest value that something takes over the next seconds.</summary>
    public (float Min, float Max) Watch(double seconds, Func<float> measure)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        for (var frame = 0; frame < Math.Round(seconds / Host.FrameSeconds); frame++)
        {
            Host.RunFrames();
            var value = measure();
            (min, max) = (MathF.Min(min, value), MathF.Max(max, value));
        }

        return (min, max);
    }

    public void Dispose()
    {
        Drive(0);
        PlayerInput.Instance.UseRemote = false;
        Host.Dispose();
    }
}
