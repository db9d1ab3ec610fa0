/*
 * Turns a vehicle design into a scene object tree ready to drive. Build makes the root and the
 * vehicle under it, then adds running gear, powertrain, car, sounds, body and road effects in
 * turn, and last the landmarks, optional fittings and trailer. Later steps look up components that
 * earlier ones added, so the order matters. A trailer is a second body beside the vehicle, with
 * its own running gear but no engine, held to the tractor by a joint.
 */
using Brisklane.Content.Sounds;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Physics;
using Tollgrove.Cameras;

namespace Brisklane.Content.Vehicles.Templates;

/// <summary>
/// Puts a drivable vehicle together. The root stays where it was spawned, with the marks and sparks that are left
/// behind; its first child is the vehicle, whose origin is on the road under the middle of its footprint.
/// </summary>
internal static class VehicleTemplate
{
    public static SceneObject Build(VehicleDesign design)
    {
        var chassis = design.Chassis;
        var root = new SceneObject(design.Id);
        var vehicle = root.AddChild("Car");
        var dynamics = RunningGear.Fit(vehicle, design.Style, design.Handling);
        Powertrain.Fit(vehicle, chassis, design.Handling);
        var car = vehicle.Add<Car>();
        vehicle.Add(VehicleSounds.Driven(design.Voice, design.Fittings.HasFlag(Fittings.AirBrakes)));

        var body = Wiring.AddBody(vehicle, design.Style, car, design.Fittings.HasFlag(Fittings.Dents));
        // Must come before AddTrailer, which copies this reference from the tractor's dynamics.
        dynamics.skidmarks = RoadEffects.AddSkidmarks(root, design.Handling);
        RoadEffects.AddSparks(root, car);
        // The LampSwitch must be on the vehicle by now, or this fails on null. It then turns the
        // returned beams on and off.
        vehicle.Get<LampSwitch>()!.beams = RoadEffects.AddBeams(RoadEffects.AddShadow(vehicle, chassis), chassis);
        AddLandmarks(vehicle, design);
        AddFittings(vehicle, body, design);
        if (design.Trailer is { } trailer)
            AddTrailer(root, car, trailer, design.Handling);
        return root;
    }

    private static void AddLandmarks(SceneObject vehicle, VehicleDesign design)
    {
        var chassis = design.Chassis;
        // The origin lies on the road under the middle, so half the width and length reach the
        // sides and ends, and half the height is the centre.
        var (side, end, level) = (chassis.Width / 2, chassis.Length / 2, chassis.Height / 2);
        vehicle.AddChild("ParkingIndicator", new Vector3(0, 0, end));

        // The camera aims at the middle of the whole, so that a trailer stays in the picture behind its tractor.
        var mount = vehicle.AddChild("Mount", new Vector3(0, level, design.Middle)).Add<SteadyMount>().SceneObject;
        // This sensor rides on the mount at the middle of the whole design, whereas the others sit
        // on the tractor's own outline.
        mount.AddChild("SensorCenter").Add(new CarProximitySensor { relativePosition = RelativeCameraPosition.Center });
        Sensor(RelativeCameraPosition.Front, new(0, level, end));
        Sensor(RelativeCameraPosition.Back, new(0, level, -end));
        Sensor(RelativeCameraPosition.Left, new(-side, level, 0));
        Sensor(RelativeCameraPosition.Right, new(side, level, 0));
        Sensor(RelativeCameraPosition.Bonnet, new(0, chassis.Height, chassis.FrontAxle));

        void Sensor(RelativeCameraPosition position, Vector3 at) =>
            vehicle.AddChild($"Sensor{position}", at).Add(new CarProximitySensor { relativePosition = position });
    }

    /// <summary>
    /// Each flag is tested by itself, so fittings combine freely. AirBrakes is not handled here, as
    /// Build passes it to the sounds.
    /// </summary>
    private static void AddFittings(SceneObject vehicle, SceneObject body, VehicleDesign design)
    {
        var fittings = design.Fittings;
        if (fittings.HasFlag(Fittings.DriftAssist))
        {
            vehicle.Add(new CarDriftHelper
            {
                intensity = 4,
                forcePosition = new(0, 0.4f, -2),
                inertiaLimits = new(0, 0.3f),
                useGrip = false,
            });
        }

        if (fittings.HasFlag(Fittings.SlideAssist))
            vehicle.Add(new Arcader { minVelocity = 20, overallStrength = 0.3f, torqueHelperStrength = 0.3f });
        if (fittings.HasFlag(Fittings.SportMode))
            vehicle.Add(new CarSportMode { maxPower = 1.3f, maxTorque = 1.3f, engineThrottlePitchFactor = 1.15f });

        // Broad and smooth, so that windows and lamps move with the panels that they lie on.
        if (fittings.HasFlag(Fittings.Dents))
        {
            // Takes the meshes under the body as they are now, so the body must be complete. The
            // same Dents flag has already told AddBody to make it dentable.
            vehicle.Add(new CarDamage
            {
                meshFilters = [.. body.GetAllInChildren<MeshRenderer>()],
                minForce = 3,
                multiplier = 0.2f,
                deformRadius = 1,
                deformNoise = 0,
                maxDeform = 0.22f,
            });
        }

        // The tank's collider must touch nothing, or zones and barriers would count the vehicle twice.
        if (fittings.HasFlag(Fittings.Tank))
        {
            var tank = vehicle.AddChild("FuelTank", new Vector3(0, 2 * design.Chassis.WheelRadius, 0));
            tank.Add(new BoxCollider { Size = new(0.7f, 0.25f, 0.6f), Enabled = false });
            tank.Add(new FuelTank { tankCapacity = 20, tankWeight = 5 });
        }
    }

    private static void AddTrailer(SceneObject root, Car tractor, TrailerDesign design, Handling handling)
    {
        var place = new Vector3(0, 0, design.Offset);
        var trailer = root.AddChild("Trailer", place);
        // Springs, brakes and tyre pressure follow the trailer's own mass, while Sway stays the
        // tractor's. A lock of 0 keeps its front wheels straight.
        var dynamics = RunningGear.Fit(trailer, design.Style, handling with { Mass = design.Mass, SteeringLock = 0 });
        // Both bodies write into one set of marks, so the root needs a single Skidmarks object.
        dynamics.skidmarks = tractor.Get<CarDynamics>()!.skidmarks;
        trailer.Add<Trailer>();
        trailer.Add(new TrailerBrakes { tractor = tractor });
        // The hitch is given from the tractor's origin, but the anchor counts from the trailer's.
        // Both start unturned under the root, so subtracting the place is enough: (0, 1, -1.3)
        // less (0, 0, -3.3) gives (0, 1, 2), two metres ahead of the trailer's middle.
        trailer.Add(new BallJoint
        {
            ConnectedBody = tractor.Get<Body>(),
            Anchor = design.Hitch - place,
            Swing1Limit = 75,
        });
        Wiring.AddBody(trailer, design.Style, tractor, isDentable: false);
        RoadEffects.AddShadow(trailer, design.Style.Chassis);
    }
}
