/*
 * Collects all road markings in one ShapeBuilder, which Build fills and returns. Most are modelled
 * flat round the origin, and Stamp moves them to their pose and lays them on the road; centre and
 * edge lines are built directly from road samples by AddLine. Lines and wear keep clear of other
 * things by asking the level and the list of marks, not the paint so far, so the order of steps in
 * Build does not affect them. Build adds to the same builder on each call, so call it once per
 * instance.
 */
using Brisklane.Content.Levels.Routes;
using Brisklane.Content.Sceneries;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Levels.Building;

/// <summary>Paints the asphalt: lines, crossings, arrows and bays, and the covers and patches that age it.</summary>
internal sealed class RoadPaint(Level level, PavedArea paved, Landscape land)
{
    /// <summary>
    /// Keeps paint just above the asphalt; at the same height the two surfaces would flicker
    /// through each other.
    /// </summary>
    private const float Lift = 0.025f;
    private const float LineWidth = 0.16f;

    private static readonly Color White = Chalk.Shade(0.96f);
    private static readonly Color Yellow = Color.Lerp(SignalYellow, Butter, 0.5f);

    private static readonly Outline AheadArrow =
        Outline.Symmetric((0.15f, -1.6f), (0.15f, 0.3f), (0.6f, 0.3f), (0, 1.7f));

    /// <summary>
    /// The head points to positive X. ShapeOf mirrors this outline for the left arrow, so a change
    /// here alters both.
    /// </summary>
    private static readonly Outline RightArrow = Outline.Of(
        (-0.6f, -1.6f), (-0.3f, -1.6f), (-0.3f, 0.3f), (0, 0.6f), (0.2f, 0.6f), (0.2f, 0),
        (1.1f, 0.8f), (0.2f, 1.6f), (0.2f, 1), (-0.15f, 1), (-0.6f, 0.5f));

    private readonly ShapeBuilder paint = new();
    /// <summary>
    /// Turn arrows join the level's own marks here, so that AddWear keeps its distance from both.
    /// </summary>
    private readonly RoadMark[] marks = [.. level.Paint, .. TurnArrows(level.Route)];

    public ShapeBuilder Build()
    {
        foreach (var road in level.Roads)
            AddLines(road);
        foreach (var approach in level.Junctions.SelectMany(junction => junction.Approaches))
            AddCrossing(approach);
        foreach (var bay in level.Bays)
            AddBay(bay);
        foreach (var mark in marks)
            Stamp(ShapeOf(mark), mark.Pose);
        AddDrains();
        return paint;
    }

    /// <summary>
    /// A kind without a case of its own is written out as its enum name, laid flat and stretched
    /// 2.4 times along the road to be readable from a low view.
    /// </summary>
    private static Shape ShapeOf(RoadMark mark) => mark.Kind switch
    {
        RoadMarkKind.Ahead => Tile(AheadArrow).Paint(White),
        RoadMarkKind.Right => Tile(RightArrow).Paint(White),
        RoadMarkKind.Left => Tile(RightArrow.Scaled(-1, 1)).Paint(White),
        RoadMarkKind.Zebra => Zebra(mark.RoadWidth),
        RoadMarkKind.Hatch => Hatch(),
        _ => Lettering.Text(mark.Kind.ToString(), 0.85f).TurnY(180).TurnX(90).Scaled(1, 1, 2.4f).Paint(White),
    };

    /// <summary>
    /// Stripes 0.55 wide repeat every metre, and the count is rounded down: a road 7 wide gets 6,
    /// which span 5.55.
    /// </summary>
    private static Shape Zebra(float roadWidth) => Tile(0.55f, 2.6f).Row((int)(roadWidth - 0.4f), 1).Paint(White);

    /// <summary>
    /// Each diagonal rises 1.5 along the box, so four of them fill its length of 6 exactly.
    /// </summary>
    private static Shape Hatch() => Shape.Merge(
        Tile(3, LineWidth).Row(2, 0, 0, 6),
        Tile(LineWidth, 6).Row(2, 3),
        Ribbon(LineWidth, V(-1.5f, 0, -0.75f), V(1.5f, 0, 0.75f)).Row(4, 0, 0, 1.5f)).Paint(Yellow);

    /// <summary>An arrow before each junction at which the route turns.</summary>
    private static IEnumerable<RoadMark> TurnArrows(Route route) =>
        from turn in route.Legs.Index()
        where turn.Item is { Junction: not JunctionKind.None, Reverse: false }
        let point = route.At(route.StartOf(turn.Index) - 8)
        let kind = turn.Item.Turn > 0 ? RoadMarkKind.Right : RoadMarkKind.Left
        select new RoadMark(kind, point.Pose.Moved(point.Width / 4), point.Width);

    private void AddLines(Road road)
    {
        var points = road.Sample(2);
        for (var i = 1; i < points.Length; i++)
        {
            RoutePoint from = points[i - 1], to = points[i];
            // Both ends must be open, or a line would reach into a junction or crossing. Skipping
            // here also skips the wear below.
            if (from.Reverse || !IsOpenRoad(from) || !IsOpenRoad(to))
                continue;

            // Painting every second piece makes the dashes: about 2 metres of line, then 2 of gap.
            if (from.Style.Kind == RoadKind.Street && i % 2 == 0)
                AddLine(from.Pose, to.Pose, White);
            foreach (var side in from.Style.Kind == RoadKind.Highway ? [-1, 1] : Array.Empty<int>())
            {
                // Centred one line width either side of the middle, the two yellow lines leave a
                // gap as wide as a line.
                AddLine(from.Pose.Moved(side * LineWidth), to.Pose.Moved(side * LineWidth), Yellow);
                AddLine(Edge(from, side), Edge(to, side), White);
            }

            if (i % 9 == 4)
                AddWear(from);
        }

        static Pose Edge(RoutePoint point, int side) => point.Pose.Moved(side * (point.Width / 2 - 0.45f));
    }

    /// <summary>Whether nothing else claims this piece of road: no junction, yard, crossing, railway or goal.</summary>
    private bool IsOpenRoad(RoutePoint point)
    {
        var place = point.Pose.Flat;
        // The box kept free round a zebra is 4.4 long against the 2.6 of its stripes, so lines
        // stop short of it. A level without a railway passes that test.
        return level.Junctions.All(junction => Vector2.Distance(place, junction.Center.Flat) > junction.Radius)
            && level.Yards.All(yard => !yard.Center.Covers(place, yard.Size))
            && !marks.Any(mark => mark.Kind == RoadMarkKind.Zebra && mark.Pose.Covers(place, new(mark.RoadWidth, 4.4f)))
            && level.Railway?.IsNear(place, 4) != true
            && !level.Goal.Pose.Covers(place, level.Goal.Size + new Vector2(2));
    }

    private void AddWear(RoutePoint point)
    {
        // Noise depends only on position and seed, so wear stays where it is when other random
        // choices change. Its sign picks the side of the road, and its size picks the kind.
        var luck = Noise.At(point.Pose.Position, level.Seed);
        var place = point.Pose.Moved(MathF.Sign(luck) * point.Width * 0.22f);
        if (marks.Any(mark => Vector2.Distance(mark.Pose.Flat, place.Flat) < 5))
            return;

        var manhole = Lathe(10, (0.45f, 0), (0.36f, 0)).Paint(land.Road.Shade(0.72f))
            + Lathe(10, (0.36f, 0), (0, 0)).Paint(land.Road.Shade(0.88f));
        // Patches appear only up to a luck of 0.55, so they are 1.6 to 3.25 long.
        var patch = Tile(Outline.Rectangle(1.3f, 1.6f + 3 * MathF.Abs(luck), 0.2f)).Paint(land.Road.Shade(0.955f));
        Stamp(MathF.Abs(luck) > 0.55f ? manhole : patch, place);
    }

    private void AddDrains()
    {
        var drain = Tile(0.09f, 0.3f).Row(4, 0.15f).Paint(land.Road.Shade(0.55f));
        // Kerb points lie about 1.5 apart, so drains come roughly every 19.5 metres, starting at
        // the seventh point of a loop.
        foreach (var point in paved.Kerbs.SelectMany(loop => loop.Where((_, i) => i % 13 == 6)))
        {
            var isByABay = level.Bays.Any(bay => bay.Pose.Covers(point.Pose.Flat, bay.Size * 1.5f));
            // Kerb poses face the road, so moving forward puts the drain on the asphalt.
            if (point.Frontage != Frontage.Wild && !isByABay)
                Stamp(drain, point.Pose.Moved(0, 0.26f));
        }
    }

    private void AddCrossing(Approach approach)
    {
        var lane = approach.Width / 2;
        Stamp(Zebra(approach.Width), approach.StopLine.Moved(0, 2.4f));
        // The stop line covers only the right half, for arriving traffic: with a width of 7 it
        // runs from 0.05 to 3.25 right of the centre.
        Stamp(Tile(lane - 0.3f, 0.35f).Paint(White), approach.StopLine.Moved(lane / 2 - 0.1f));
    }

    private void AddBay(Bay bay)
    {
        const float width = 0.8f * LineWidth;
        var sides = Tile(width, bay.Size.Y).Row(2, bay.Size.X);
        // Only the front end is closed. The extra width there fills the outer corners.
        Stamp((sides + Tile(bay.Size.X + width, width).At(0, 0, bay.Size.Y / 2)).Paint(White), bay.Pose);
    }

    /// <summary>
    /// Each corner takes its own height from the road, so the strip follows slopes. The order of
    /// corners decides which way the face looks.
    /// </summary>
    private void AddLine(Pose from, Pose to, Color color) => paint.AddFace(
        color,
        OnRoad(from.Moved(-LineWidth / 2).Position),
        OnRoad(to.Moved(-LineWidth / 2).Position),
        OnRoad(to.Moved(LineWidth / 2).Position),
        OnRoad(from.Moved(LineWidth / 2).Position));

    /// <summary>
    /// The pose must be applied before the warp, because OnRoad looks up heights by place in the
    /// level.
    /// </summary>
    private void Stamp(Shape shape, Pose pose) => paint.Add(shape.Transformed(pose.ToMatrix()).Warp(OnRoad));

    /// <summary>
    /// Replaces the height outright, so whatever height a shape or pose had is lost and only flat
    /// shapes suit Stamp.
    /// </summary>
    private Vector3 OnRoad(Vector3 point) => point with { Y = paved.HeightAt(point.XZ) + Lift };
}
