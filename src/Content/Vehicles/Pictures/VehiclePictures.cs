/*
 * Describes a picture set for each vehicle in the garage and a badge for each design whose id is
 * also its type. Collect makes the sprites with delegates that pose the model, draw it in a
 * Snapshot and develop the pixels, so the drawing waits until a sprite runs its delegate. Badges
 * take the same posed shape and set it before a rosette.
 */
using Brisklane.Content.Vehicles.Coachwork;
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics.Modelling;
using Tollgrove;
using Tollgrove.UI;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Vehicles.Pictures;

/// <summary>
/// The pictures that windows show of vehicles and licences. Each is drawn from the real model when first shown.
/// </summary>
public static class VehiclePictures
{
    /// <summary>Where the <see cref="VehicleBlueprintCollection"/> lies among the resources.</summary>
    public const string Path = "VehicleBlueprints";

    private const int Width = 640;
    private const int Height = 400;
    private const int BadgeSize = 400;
    /// <summary>
    /// Stage n is painted n / 3 from the left, so the blueprints show 0, 1/3 and 2/3. The fully
    /// painted picture is kept apart, as completed.
    /// </summary>
    private const int Stages = 3;

    internal static VehicleBlueprintCollection Collect() => new()
    {
        data = [.. Garage.All.Select(Blueprint)],
        badges = [.. Garage.All.Where(design => design.Id == design.Type).Select(Badge)],
    };

    /// <summary>
    /// Does nothing if the collection, the vehicle or its picture is missing.
    /// </summary>
    internal static void Preload(string id) =>
        Resources.Load<VehicleBlueprintCollection>(Path)?.data.Find(vehicle => vehicle.id == id)?.completed?.Preload();

    private static VehicleBlueprint Blueprint(VehicleDesign design)
    {
        return new VehicleBlueprint
        {
            id = design.Id,
            completed = Picture(1),
            blueprint = [.. Enumerable.Range(0, Stages).Select(stage => Picture((float)stage / Stages))],
        };

        Sprite Picture(float painted) =>
            Sprite.FromPixels(design.Id, Width, Height, () =>
                new Snapshot(Posed(design), Width, Height).Develop(painted));
    }

    private static VehicleTypeBadge Badge(VehicleDesign design) => new()
    {
        id = design.Type,
        badge = Sprite.FromPixels(
            design.Type, BadgeSize, BadgeSize, () =>
                new Snapshot(Rosette(Posed(design)), BadgeSize, BadgeSize).Develop()),
    };

    /// <summary>Seen from its right side, a little from the front and above.</summary>
    private static Shape Posed(VehicleDesign design) => design.Whole.TurnY(118).TurnX(-14).Centered();

    private static Shape Rosette(Shape vehicle)
    {
        var ribbon = Outline.Of((0.05f, -0.4f), (0.55f, -0.25f), (0.85f, -1.15f), (0.55f, -1.08f), (0.36f, -1.34f));
        Shape[] layers =
        [
            Panel(ribbon).MirrorX().Paint(Paints.Scarlet),
            Panel(Outline.Star(1.08f, 0.9f, 14).Rounded(0.08f)).Gradient(Color.Hex(0xFFB21A), Color.Hex(0xFFD94A)),
            Panel(Outline.Circle(0.8f, 48)).Paint(Color.Hex(0xE8890C)),
            Panel(Outline.Circle(0.73f, 48)).Gradient(Color.Hex(0xA9DEFF), Color.White),
        ];
        // Later layers lie nearer the viewer, from z = 2 to 1.7, with the vehicle before them
        // round z = 0. It is scaled by the diagonal of its front view, so long and tall vehicles
        // fill the rosette alike.
        return Shape.Repeat(layers.Length, i => layers[i].TurnY(180).Glowing().At(0, 0, 2 - 0.1f * i))
            + vehicle.Scaled(1.95f / vehicle.Bounds.Size.AsVector2().Length());
    }
}
