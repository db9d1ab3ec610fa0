using Brisklane.Engine.Physics;
using Tollgrove;

/// <summary>Assembles a plain car with standard values, as a starting point for a new vehicle.</summary>
public static class Torvane
{
    /// <summary>
    /// Builds the car switched off, with its tyres on the ground at its origin, so that it can be tuned and given
    /// models before it wakes.
    /// </summary>
    public static SceneObject CreateNewCar()
    {
        var car = new SceneObject("Torvane") { Layer = GameLayers.Vehicle, Tag = Tags.Vehicle };
        car.SetActive(false);
        car.Add(new Body { Mass = 1300 });
        var hull = car.AddChild("Collider");
        AddBox(hull.AddChild("ColliderDown", new Vector3(0, 0.6f, 0)), new Vector3(1.8f, 0.6f, 4.2f));
        AddBox(hull.AddChild("ColliderUp", new Vector3(0, 1.15f, -0.2f)), new Vector3(1.5f, 0.5f, 2));

        car.Add(new Axles
        {
            frontAxle = { leftWheel = AddWheel("FL", -1, 1), rightWheel = AddWheel("FR", 1, 1), maxSteeringAngle = 33 },
            rearAxle =
            {
                leftWheel = AddWheel("RL", -1, -1),
                rightWheel = AddWheel("RR", 1, -1),
                handbrakeFrictionTorque = 1500,
                tires = Tires.competition_rear,
            },
        });
        car.Add(new CarDynamics { centerOfMass = car.AddChild("COG", new Vector3(0, 0.45f, 0)).Transform });
        car.Add<Drivetrain>();
        car.Add<AerodynamicResistance>();
        return car;

        static void AddBox(SceneObject part, Vector3 size) =>
            part.Add(new BoxCollider { Size = size }).SceneObject.Tag = Tags.Vehicle;

        Wheel AddWheel(string corner, float side, float end)
        {
            var strut = car.AddChild("wheel" + corner, new Vector3(0.78f * side, 0.37f, 1.3f * end));
            strut.Layer = GameLayers.Wheel;
            return strut.Add(new Wheel { model = strut.AddChild("model" + corner) });
        }
    }
}
