using Brisklane.Content.Vehicles.Bodies;
using Brisklane.Content.Vehicles.Coachwork;
using Brisklane.Content.Vehicles.Templates;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Modelling;
using HCTraffic;

namespace Brisklane.Content.Vehicles;

/// <summary>The looks of traffic: plain bodies in white, for the traffic car to paint.</summary>
public static class TrafficBodies
{
    private static readonly Lazy<Parts>[] Kinds =
        [.. new[] { Cars.Saloon, Cars.Hatchback, Cars.Estate, Vans.Courier, Cars.Pickup }.Select(style =>
            new Lazy<Parts>(() => new(style)))];

    /// <summary>
    /// Gives a traffic car, already on its object, a body that stands on that object's origin, and connects its
    /// paint, wheels and flares.
    /// </summary>
    /// <param name="variety">Any number from 0 up: it picks the kind.</param>
    /// <returns>The measurements, for the collider.</returns>
    public static Chassis Dress(SplineObject car, int variety)
    {
        var parts = Kinds[variety % Kinds.Length].Value;
        var (chassis, bodywork, body) = (parts.Chassis, parts.Bodywork, car.SceneObject.AddChild("Body"));
        car.meshRenderer = body.AddChild("Paint").Add(new MeshRenderer { Mesh = parts.Paint });
        body.Add(new MeshRenderer { Mesh = parts.Trim });
        RoadEffects.AddPatch(body, chassis);

        Transform[] steered = [Hub(-1, chassis.FrontAxle), Hub(1, chassis.FrontAxle)];
        Transform[] hubs = [.. steered, Hub(-1, chassis.RearAxle), Hub(1, chassis.RearAxle)];
        car.wheels = new TrafficWheels
        {
            radius = chassis.WheelRadius,
            axle = steered,
            wheels = [.. hubs.Select(AddWheel)],
        };

        Shape[] corners = [bodywork.Head.Lens, bodywork.Tail.Lens];
        car.BlinkersLeft = Wiring.AddFlares(body, corners, Wiring.BlinkerGlare, 0.7f, -1);
        car.BlinkersRight = Wiring.AddFlares(body, corners, Wiring.BlinkerGlare, 0.7f, 1);
        car.StopFlares = Wiring.AddFlares(body, [bodywork.Tail.Lens], Wiring.BrakeGlare, 0.8f, -1, 1);
        foreach (var flare in body.GetAllInChildren<Flare>(includeInactive: true))
            flare.Brightness = 0;
        return chassis;

        Transform Hub(float side, float z) =>
            body.AddChild("Hub", new Vector3(side * chassis.HalfTrack, chassis.WheelRadius, z)).Transform;

        Transform AddWheel(Transform hub) => hub.SceneObject.AddChild("Wheel")
            .Add(new MeshRenderer { Mesh = hub.LocalPosition.X < 0 ? parts.LeftWheel : parts.RightWheel }).Transform;
    }

    /// <summary>The meshes that all traffic of one kind shares.</summary>
    private sealed class Parts(BodyStyle style)
    {
        public Chassis Chassis => style.Chassis;

        public Bodywork Bodywork { get; } = style.Build(Color.White, isFine: false);

        public Mesh Paint => field ??= Bodywork.Body.Where(face => face.Color == Color.White).ToMesh();

        public Mesh Trim => field ??= Bodywork.Body.Where(face => face.Color != Color.White).ToMesh();

        public Mesh RightWheel => field ??= Bodywork.Wheel.ToMesh();

        public Mesh LeftWheel => field ??= Bodywork.Wheel.Scaled(-1, 1, 1).ToMesh();
    }
}
