using Brisklane.Content.Vehicles.Coachwork;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Modelling;
using Tollgrove;

namespace Brisklane.Content.Vehicles.Templates;

/// <summary>Mounts a vehicle's bodywork and connects its lamps. Every material is the vehicle's own.</summary>
internal static class Wiring
{
    /// <summary>How much of the paint is left while the camera looks through the vehicle.</summary>
    private const float SeeThroughOpacity = 0.3f;

    /// <summary>Paler than red, or it would not show on a red vehicle.</summary>
    public static readonly Color BrakeGlare = new(1, 0.25f, 0.18f);
    public static readonly Color BlinkerGlare = new(1, 0.62f, 0.12f);

    /// <param name="car">The vehicle itself or, for a trailer, the one that tows it.</param>
    public static SceneObject AddBody(SceneObject vehicle, BodyStyle style, Car car, bool isDentable)
    {
        var (body, bodywork) = (vehicle.AddChild("Body"), style.Bodywork);
        var shell = isDentable ? Creased(bodywork.Fixed) : bodywork.Fixed;
        Part("Trim", shell.Where(face => face.Color != style.Paint));
        vehicle.Add(new CarColor
        {
            colorRenderer = Part("Paint", shell.Where(face => face.Color == style.Paint).Paint(Color.White)),
            mainColor = style.Paint.WithAlpha(SeeThroughOpacity),
        });
        var brakes = Part("BrakeLamps", bodywork.Tail.Lens.MirrorX()).Material;
        brakes.Glow = 0;
        vehicle.Add(new BrakeLights { carController = car.Get<CarController>(), brakeLights = brakes });

        Shape[] blinkers = [bodywork.Head.Blinker, bodywork.Tail.Blinker];
        car.SceneObject.Add(new CarLights
        {
            materialLeft = Part("BlinkersLeft", bodywork.Blinkers.Scaled(-1, 1, 1)).Material,
            materialRight = Part("BlinkersRight", bodywork.Blinkers).Material,
            leftFlares = AddFlares(body, blinkers, BlinkerGlare, 0.8f, -1),
            rightFlares = AddFlares(body, blinkers, BlinkerGlare, 0.8f, 1),
            frontFlares = AddFlares(body, [bodywork.Head.Lens], Paints.HeadLens, 1.1f, -1, 1),
        });
        vehicle.Add(new LampSwitch
        {
            car = car,
            brakeFlares = AddFlares(body, [bodywork.Tail.Lens], BrakeGlare, 0.95f, -1, 1),
        });

        foreach (var (position, color) in bodywork.Beacons)
            body.AddChild("Beacon", position).Add(new Flare { Color = color, Size = 1.1f }).SceneObject.Add<Beacon>();
        body.SetLayerInChildren(vehicle.Layer);
        return body;

        MeshRenderer Part(string name, Shape shape) => body.AddChild(name)
            .Add(new MeshRenderer { Mesh = shape.ToMesh(), Material = new Material { Name = name } });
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

    /// <summary>A broad panel bends only at its vertices: without these it would swallow the trim on it.</summary>
    private static Shape Creased(Shape shell) =>
        shell.Slice(Vector3.UnitX, -0.44f, -0.22f, 0, 0.22f, 0.44f).Slice(Vector3.UnitY, 0.5f, 0.65f, 0.8f);
}
