using Brisklane.Content.Vehicles.Coachwork;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Modelling;
using Brisklane.Engine.Physics;
using Tollgrove;

namespace Brisklane.Content.Vehicles.Templates;

/// <summary>
/// Gives a vehicle its body, springs, wheels and brakes. The rates are per kilogram, so that a bus settles and stops
/// as neatly as a car.
/// </summary>
internal static class RunningGear
{
    private const float Travel = 0.25f;
    private const float Spring = 17;
    private const float Damper = 1.5f;
    private const float AntiRoll = 4;
    private const float Brake = 2.5f;
    private const float Pressure = 0.05f;
    private const float WheelMass = 0.04f;
    private const float TyreSquash = 0.015f;

    /// <summary>The body's collider starts above kerbs and the feet of ramps.</summary>
    private const float GroundClearance = 0.32f;

    public static CarDynamics Fit(SceneObject vehicle, BodyStyle style, Handling handling)
    {
        var chassis = style.Chassis;
        (vehicle.Tag, vehicle.Layer) = (Tags.Vehicle, GameLayers.Vehicle);
        vehicle.Add(new Body { Mass = handling.Mass, Drag = 0.15f, AngularDrag = 0.5f });
        vehicle.Add(new BoxCollider
        {
            Center = new Vector3(0, (chassis.Height + GroundClearance) / 2, 0),
            Size = chassis.Size - new Vector3(0.06f, GroundClearance, 0.06f),
        });

        // A stiffer tyre than this, for its load, makes its wheel chatter.
        var pressure = Pressure * handling.Mass / chassis.TyreWidth;
        var meshes = (Left: style.Bodywork.Wheel.Scaled(-1, 1, 1).ToMesh(), Right: style.Bodywork.Wheel.ToMesh());
        var material = new Material { Name = "Wheels" };
        vehicle.Add(new Axles { frontAxle = Axle(isFront: true), rearAxle = Axle(isFront: false) });

        // Tyre forces act at the hubs, so the height above those is all that leans the body.
        var height = chassis.WheelRadius + 0.14f * chassis.Width * handling.Sway;
        var middle = new Vector3(0, height, (chassis.FrontAxle + chassis.RearAxle) / 2);
        return vehicle.Add(new CarDynamics
        {
            controller = Controller.external,
            centerOfMass = vehicle.AddChild("COG", middle).Transform,
            frontRearBrakeBalance = 0.5f,
        });

        Axle Axle(bool isFront) => new()
        {
            leftWheel = Wheel(isFront, -1, meshes.Left),
            rightWheel = Wheel(isFront, 1, meshes.Right),
            suspensionTravel = Travel,
            suspensionRate = Spring * handling.Mass,
            bumpRate = Damper * handling.Mass,
            reboundRate = Damper * handling.Mass,
            fastBumpFactor = 0.6f,
            fastReboundFactor = 0.6f,
            antiRollBarRate = AntiRoll * handling.Mass,
            brakeFrictionTorque = Brake * handling.Mass * chassis.WheelRadius,
            handbrakeFrictionTorque = isFront ? 0 : Brake * handling.Mass * chassis.WheelRadius,
            maxSteeringAngle = isFront ? handling.SteeringLock : 0,
            tires = isFront ? Tires.sport_front : Tires.sport_rear,
            tiresPressure = pressure,
            optimalTiresPressure = pressure,
            sidewaysGripFactor = isFront ? 1.15f : 1.35f,
        };

        Wheel Wheel(bool isFront, float side, Mesh mesh)
        {
            var hanging = Travel - 9.81f / 4 / Spring - TyreSquash;
            var strut = vehicle.AddChild(
                $"Wheel{(isFront ? 'F' : 'R')}{(side < 0 ? 'L' : 'R')}",
                new Vector3(side * chassis.HalfTrack, chassis.WheelRadius + hanging,
                    isFront ? chassis.FrontAxle : chassis.RearAxle));
            var model = strut.AddChild("Model", Vector3.Down * hanging);
            model.Add(new MeshRenderer { Mesh = mesh, Material = material });
            strut.SetLayerInChildren(GameLayers.Wheel);
            return strut.Add(new Wheel
            {
                model = model,
                recalculateRadius = false,
                radius = chassis.WheelRadius,
                mass = WheelMass * handling.Mass,
                width = 0.85f * chassis.TyreWidth,

                // A steered wheel counts its own angle as slip, and would mark every bend.
                slipVeloThreshold = isFront ? 6 : 0.5f,
            });
        }
    }
}
