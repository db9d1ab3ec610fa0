using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Vehicles.Coachwork.Paints;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Vehicles.Coachwork;

/// <summary>
/// Presses the large panels of one vehicle. A coarse workshop makes the same vehicle in a fraction of the triangles,
/// for traffic and parked cars.
/// </summary>
public sealed record Workshop(Chassis Chassis, Color Paint, bool IsFine)
{
    public const float Gloss = 0.6f;

    private const float SameStation = 0.004f;

    public float Nose => Chassis.Nose;

    public float Tail => Chassis.Tail;

    public float Side => Chassis.Side;

    /// <summary>The height of the body's lower edge.</summary>
    public float Sill => 0.7f * Chassis.WheelRadius;

    private float ArchRadius => Chassis.WheelRadius + 0.08f;

    private int CornerSteps => IsFine ? 4 : 1;

    private int ArchSteps => IsFine ? 10 : 3;

    private float[] Axles => [Chassis.RearAxle, Chassis.FrontAxle];

    /// <summary>Parts too small to be worth their triangles on a coarse model.</summary>
    public Shape Detail(params Shape[] parts) => IsFine ? Shape.Merge(parts) : Shape.Empty;

    /// <summary>
    /// A painted body under a skyline that runs from its tail to its nose, with arches over the wheels.
    /// </summary>
    /// <param name="corner">The radius of its corners seen from above.</param>
    /// <param name="shoulder">The radius of its upper edges.</param>
    public Shape Hull(float corner, float shoulder, params (float Z, float Y)[] skyline)
    {
        var (tail, nose) = (skyline[0].Z, skyline[^1].Z);
        var top = Curve.Lines(IsFine ? Eased(skyline) : skyline);
        var rounding = Outline.Arc(corner, 0, corner, 180, 90, CornerSteps).Select(point => point.X).ToArray();
        float[] stations =
        [
            .. top.Keys.Select(key => key.Time),
            .. rounding.Select(inset => tail + inset),
            .. rounding.Select(inset => nose - inset),
            .. Axles.SelectMany(axle => Outline.Arc(axle, 0, ArchRadius, 180, 0, ArchSteps)).Select(point => point.X),
        ];
        var sections = stations.Where(z => z >= tail && z <= nose).Order()
            .DistinctBy(z => MathF.Round(z / SameStation));
        return Pressed(Loft(sections.Select(Section)).Where(face => face.Normal.Y > -0.01f));

        Vector3[] Section(float z)
        {
            var intoCorner = 1 - Scalar.Clamp01(MathF.Min(z - tail, nose - z) / corner);
            var recess = 1 - MathF.Sqrt(1 - intoCorner * intoCorner);
            var (side, bottom) = (Side - corner * recess, LowerEdge(z));
            var height = MathF.Max(top.Evaluate(z) - 0.6f * shoulder * recess, bottom + 0.05f);
            var drop = MathF.Min(shoulder, height - bottom - 0.02f);
            var edge = Outline.Arc(side - shoulder, 0, shoulder, 0, 90, IsFine ? 3 : 1)
                .Select(point => (point.X, height - drop + point.Y * drop / shoulder));
            return Outline.Symmetric([(side, bottom), .. edge]).AtZ(z);
        }
    }

    /// <summary>A painted box with rounded upright and upper edges, which may narrow towards its top.</summary>
    public Shape Shell(Storey foot, Storey top, float corner = 0.2f, float shoulder = 0.1f)
    {
        var eaves = Storey.Between(foot, top, 1 - shoulder / (top.Y - foot.Y));
        var rim = Outline.Arc(0, 0, 1, 0, 90, IsFine ? 3 : 1).Select(point =>
            Plan(Storey.Between(eaves, top, point.Y), 0.9f * shoulder * (1 - point.X)));
        return Pressed(Loft([Plan(foot, 0), .. rim]).Bottomless());

        Vector3[] Plan(Storey at, float inset) => Decals.Across(at.Side - inset, at.Rear + inset, at.Front - inset)
            .Rounded(MathF.Max(corner - inset / 2, 0.02f), CornerSteps).AtY(at.Y);
    }

    /// <summary>A plain <see cref="Shell"/> as wide as the body.</summary>
    public Shape Crate(float rear, float front, float bottom, float top, float corner = 0.12f) =>
        Shell(new(bottom, rear, front, Side), new(top, rear, front, Side), corner, 0.7f * corner);

    /// <summary>The dark floor and wheel wells that close a body from below.</summary>
    public Shape Underbody() =>
        Box(Chassis.Width - 2 * Chassis.TyreWidth - 0.1f, 1.35f * Chassis.WheelRadius, Chassis.Length - 0.5f)
            .Bottomless().Up(0.55f * Chassis.WheelRadius).Paint(Soot);

    /// <summary>A lip round each wheel arch; wide ones are mudguards.</summary>
    public Shape Arches(Color color, float width = 0.1f) =>
        Detail(Arch(Chassis.FrontAxle, color, width), Arch(Chassis.RearAxle, color, width));

    public Shape Arch(float axle, Color color, float width)
    {
        var (hub, inner, outer) = (Chassis.WheelRadius, ArchRadius - 0.015f, ArchRadius + 0.065f);
        var band = Outline.Of(
        [
            (outer, Sill), .. Outline.Arc(0, hub, outer, 0, 180, ArchSteps), (-outer, Sill),
            (-inner, Sill), .. Outline.Arc(0, hub, inner, 180, 0, ArchSteps), (inner, Sill),
        ]);
        return ExtrudeSide(band, width, IsFine ? 0.02f : 0).Smooth(30).Paint(color).Glossy(0.4f)
            .At(Chassis.Width / 2 - width / 2, 0, axle).MirrorX();
    }

    /// <summary>Rounds the corners of a line, and keeps its ends.</summary>
    private static (float Z, float Y)[] Eased((float Z, float Y)[] line) =>
    [
        line[0],
        .. Enumerable.Range(1, line.Length - 2).SelectMany(i =>
        {
            var (at, before, after) = (Point(line[i]), Point(line[i - 1]), Point(line[i + 1]));
            Vector2 from = Toward(at, before), to = Toward(at, after), middle = (from + to + 2 * at) / 4;
            return new[] { (from.X, from.Y), (middle.X, middle.Y), (to.X, to.Y) };
        }),
        line[^1],
    ];

    private static Vector2 Point((float Z, float Y) point) => new(point.Z, point.Y);

    private static Vector2 Toward(Vector2 from, Vector2 to) =>
        Vector2.Lerp(from, to, MathF.Min(0.22f / Vector2.Distance(from, to), 0.45f));

    private float LowerEdge(float z)
    {
        var fromHub = Axles.Min(axle => MathF.Abs(z - axle));
        return fromHub < ArchRadius - SameStation
            ? Chassis.WheelRadius + MathF.Sqrt(ArchRadius * ArchRadius - fromHub * fromHub)
            : Sill;
    }

    // Upright walls stay flat: blending them with their rims would ripple the reflections.
    private Shape Pressed(Shape panels) => panels.Smooth(IsFine ? 42 : 60)
        .Edit(face => MathF.Abs(face.Normal.X) > 0.9999f || MathF.Abs(face.Normal.Z) > 0.9999f, wall => wall.Flat())
        .Paint(Paint).Glossy(Gloss);
}
