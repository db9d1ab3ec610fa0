using Brisklane.Content.Vehicles.Coachwork;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Modelling;

namespace Brisklane.Content.Vehicles.Templates;

/// <summary>Mounts a vehicle's bodywork and connects its lamps. Every material is the vehicle's own.</summary>
internal static class Wiring
{
    public static readonly Color BrakeGlare = new(1, 0.16f, 0.1f);
    public static readonly Color BlinkerGlare = new(1, 0.62f, 0.12f);

    /// <param name="car">The vehicle itself or, for a trailer, the one that tows it.</param>
    public static SceneObject AddBody(SceneObject vehicle, Bodywork bodywork, Car car)
    {
        var body = vehicle.AddChild("Body");
        Part("Shell", bodywork.Fixed);
        var brakes = Part("BrakeLamps", bodywork.Tail.Lens.MirrorX());
        brakes.Glow = 0;
        vehicle.Add(new BrakeLights { carController = car.Get<CarController>(), brakeLights = brakes });

        Shape[] blinkers = [bodywork.Head.Blinker, bodywork.Tail.Blinker];
        car.SceneObject.Add(new CarLights
        {
            materialLeft = Part("BlinkersLeft", bodywork.Blinkers.Scaled(-1, 1, 1)),
            materialRight = Part("BlinkersRight", bodywork.Blinkers),
            leftFlares = AddFlares(body, blinkers, BlinkerGlare, 0.8f, -1),
            rightFlares = AddFlares(body, blinkers, BlinkerGlare, 0.8f, 1),
            frontFlares = AddFlares(body, [bodywork.Head.Lens], Paints.HeadLens, 1.1f, -1, 1),
        });
        vehicle.Add(new LampSwitch { car = car,
            brakeFlares = AddFlares(body, [bodywork.Tail.Lens], BrakeGlare, 1.1f, -1, 1) });

        foreach (var (position, color) in bodywork.Beacons)
            body.AddChild("Beacon", position).Add(new Flare { Color = color, Size = 1.1f }).SceneObject.Add<Beacon>();
        body.SetLayerInChildren(vehicle.Layer);
        return body;

        Material Part(string name, Shape shape) =>
            body.AddChild(name).Add(new MeshRenderer { Mesh = shape.ToMesh(), Material = new Material { Name = name } })
                .Material;
    }

    /// <summary>A glare just outside each right-hand lamp, or outside its twin for a side of -1.</summary>
    public static Flare[] AddFlares(SceneObject body, Shape[] lamps, Color color, float size, params float[] sides) =>
    [
        .. from lamp in lamps
           where lamp.TriangleCount > 0
           from side in sides
           let middle = lamp.Bounds.Center
           let isFront = middle.Z > 0
           let place = new Vector3(side * middle.X, middle.Y,
               isFront ? lamp.Bounds.Max.Z + 0.05f : lamp.Bounds.Min.Z - 0.05f)
           select body.AddChild("Flare", place, new Vector3(0, isFront ? 0 : 180, 0))
               .Add(new Flare { Color = color, Size = size, IsDirectional = true }),
    ];
}
