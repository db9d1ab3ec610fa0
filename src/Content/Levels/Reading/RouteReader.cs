/*
 * Turns a list of legs from a level into Leg records, and the level's own list into a placed
 * Route. ReadLegs walks the list once, handing the style from ReadStyle on to the next leg, and
 * ReadLeg settles length and signed turn. ReadCentered uses that for the main route, while side
 * streets call ReadLegs and ReadStyle directly.
 */
using Brisklane.Content.Levels.Routes;
using Brisklane.Content.Sceneries;

namespace Brisklane.Content.Levels.Reading;

/// <summary>Reads a list of legs. Road, width and sides carry over from one leg to the next.</summary>
internal static class RouteReader
{
    private const float BendRadius = 16;
    private const float JunctionRadius = 9;
    private const float YardTrackWidth = 4;

    /// <summary>
    /// Reads the level's own route and lays it down with its middle on the origin and its lowest point at 0.
    /// </summary>
    public static Route ReadCentered(Field root)
    {
        var legs = ReadLegs(root.Need("route"), RoadStyle.Default);
        // The legs are laid twice. A trial from the origin is sampled for its bounds, then the
        // start is shifted by the negated middle, with x and z rounded to whole metres. A lowest
        // point of -3 gives a start height of 3.
        var start = new Pose(Vector3.Zero, root["heading"]?.Number(-360, 360) ?? 0);
        var trial = new Route(start, legs);
        var points = trial.Sample(0, trial.Length, 2).Select(point => point.Pose.Position).ToArray();
        var bounds = Bounds.Of(points);
        return new Route(start with { Position = -(Vector3.Round(bounds.Center) with { Y = bounds.Min.Y }) }, legs);
    }

    public static List<Leg> ReadLegs(Field list, RoadStyle style)
    {
        var legs = new List<Leg>();
        foreach (var field in list.Items())
        {
            // ReadLeg narrows a yard leg to 4 m in its own copy, so the carried width survives:
            // after a yard, an 8 m road is 8 m again.
            style = ReadStyle(field, style);
            var leg = ReadLeg(field, style);
            field["name"]?.Expect(legs.All(other => other.Name != leg.Name), "is the name of an earlier leg");
            legs.Add(leg);
        }

        list.Expect(legs.Count > 0, "needs at least one leg");
        return legs;
    }

    public static RoadStyle ReadStyle(Field field, RoadStyle inherited)
    {
        var kind = field["road"]?.Choice<RoadKind>() ?? inherited.Kind;
        var sides = field["sides"];
        sides?.Expect(sides.IsText || sides.Items().Count == 2, "should be one word or [left, right]");
        return new RoadStyle(
            kind,
            field["width"]?.Number(3, 24) ?? inherited.Width,
            Side(0) ?? inherited.Left,
            Side(1) ?? inherited.Right);

        // A single word serves both indices; a list gives left at 0 and right at 1.
        Frontage? Side(int index) => (sides is { IsList: true } ? sides.Items()[index] : sides)?.Choice<Frontage>();
    }

    private static Leg ReadLeg(Field field, RoadStyle style)
    {
        Field? straight = field["straight"], left = field["left"], right = field["right"];
        field.Expect(
            new[] { straight, left, right }.Count(f => f is not null) == 1, "needs one of: straight, left, right");

        var turn = right?.Number(1, 360) ?? -left?.Number(1, 360) ?? 0;
        var junction = turn == 0 ? JunctionKind.None : field["junction"]?.Choice<JunctionKind>() ?? JunctionKind.None;
        field.Expect(
            junction == JunctionKind.None || MathF.Abs(turn) is >= 60 and <= 120, "a junction turns 60 to 120 degrees");
        // An arc's length is its angle in radians times its radius, from which Leg.Drive recovers
        // the radius. A plain 90 degree bend is 25.1 m long, a junction turn 14.1 m.
        var length = straight?.Number(0.5f, 340) ?? float.DegreesToRadians(MathF.Abs(turn))
            * (field["radius"]?.Number(3, 500) ?? (junction == JunctionKind.None ? BendRadius : JunctionRadius));

        return new Leg(length, turn, style.Kind == RoadKind.Yard ? style with { Width = YardTrackWidth } : style)
        {
            Name = field["name"]?.Text(),
            Rise = field["rise"]?.Number(-length / 4, length / 4) ?? 0,
            Reverse = field.Flag("reverse"),
            Junction = junction,
            Lights = junction != JunctionKind.None && field.Flag("lights"),
        };
    }
}
