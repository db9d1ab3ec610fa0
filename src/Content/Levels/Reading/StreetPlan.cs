/*
 * Collects the stretches to pave and the junctions where they meet. The constructor derives what
 * follows from the route alone: its own road, the arms at junction turns, and the stubs where the
 * direction of travel changes. AddStreet and Extend then add to the same lists. Streets with a
 * name can be looked up through Find, so they must be added before anything refers to them.
 */
using Brisklane.Content.Levels.Routes;

namespace Brisklane.Content.Levels.Reading;

/// <summary>Works out the road network: the route's own road, its junctions' other arms and the side streets.</summary>
internal sealed class StreetPlan
{
    private const float LeadIn = 26;
    private const float YardLeadIn = 7;
    private const float RunOut = 30;
    private const float ArmLength = 40;

    /// <summary>Room for the vehicle's front where it stops to change direction.</summary>
    private const float Shunt = 3;

    private readonly Route route;
    private readonly Dictionary<string, Road> named = [];

    public StreetPlan(Route route)
    {
        this.route = route;
        var runOut = route.Legs[^1].Style.Kind == RoadKind.Yard ? 0 : RunOut;
        var leadIn = route.Legs[0].Style.Kind == RoadKind.Yard ? YardLeadIn : LeadIn;
        if (route.IsRing)
            (leadIn, runOut) = (0, 0);
        // The key "route" is taken first, so no street can claim that name, and Find falls back on
        // it when no name is given.
        Roads.Add(named["route"] = new Road(route, -leadIn, route.Length + runOut));
        foreach (var (i, leg) in route.Legs.Index())
        {
            if (leg.Junction != JunctionKind.None)
                AddTurning(leg, route.StartOf(i));
            if (i > 0 && leg.Reverse != route.Legs[i - 1].Reverse)
                AddShunt(route.Legs[i - 1], route.At(route.StartOf(i)).Pose);
        }
    }

    public List<Road> Roads { get; } = [];

    public List<Junction> Junctions { get; } = [];

    public Road Find(Field? name) => named[name?.OneOf(named.Keys) ?? "route"];

    /// <summary>Adds a street that leaves the route at a right angle, to one side or to both.</summary>
    public void AddStreet(Field entry, Places places)
    {
        var point = places.Point(entry);
        var side = entry["side"]?.OneOf(["left", "right", "both"]) ?? "both";
        var style = RouteReader.ReadStyle(entry, point.Style);
        var length = entry["length"]?.Number(10, 150) ?? ArmLength;
        var legs = entry["route"] is { } list ? RouteReader.ReadLegs(list, style) : [new Leg(length, 0, style)];
        var street = new Route(point.Pose.Turned(side == "left" ? -90 : 90), legs);
        // A street to both sides faces right and starts at minus its length, relying on a route
        // running straight on before its start. With 40 m it spans -40 to 40; legs from "route"
        // shape only the right-hand part.
        var road = new Road(street, side == "both" ? -length : 0, street.Length);
        Roads.Add(road);
        if (entry["name"] is { } name)
            name.Expect(named.TryAdd(name.Text(), road), "is the name of another street");

        List<Approach> approaches =
        [
            ApproachOf(point.Pose, style.Width, point.Width, false),
            ApproachOf(point.Pose.Turned(180), style.Width, point.Width, false),
        ];
        // An approach lies behind the pose it is given, so the arm on the left is the one that
        // faces right.
        if (side != "right")
            approaches.Add(ApproachOf(point.Pose.Turned(90), point.Width, style.Width, true));
        if (side != "left")
            approaches.Add(ApproachOf(point.Pose.Turned(-90), point.Width, style.Width, true));
        Junctions.Add(new Junction(point.Pose, approaches, entry.Flag("lights")));
    }

    /// <summary>Carries a road straight on from a point, unless a junction's arm does so already.</summary>
    public void Extend(RoutePoint from, float length)
    {
        var end = from.Pose.Moved(0, length).Flat;
        // A road sampled within 2 m of the far end counts as already leading there, which avoids
        // paving a junction's arm twice.
        if (Roads.SelectMany(road => road.Sample(2)).All(point => Vector2.Distance(point.Pose.Flat, end) > 2))
            AddStub(from.Pose, length, from.Style);
    }

    /// <summary>
    /// Backs off from the middle by half the crossing street plus the setback: 4 + 7.5 = 11.5 m for
    /// a street 8 m wide.
    /// </summary>
    private static Approach ApproachOf(Pose center, float widthAcross, float width, bool isCrossStreet) =>
        new(center.Moved(0, -widthAcross / 2 - Junction.Setback), width, isCrossStreet);

    private void AddTurning(Leg leg, float start)
    {
        RoutePoint entry = route.At(start), exit = route.At(start + leg.Length);
        var half = float.DegreesToRadians(MathF.Abs(leg.Turn)) / 2;
        // Radius times the tangent of half the angle is the distance from the arc's start to the
        // corner where the two straight roads meet. A 90 degree turn of radius 9 puts the center 9
        // m ahead.
        var tangent = leg.Length / (2 * half) * MathF.Tan(half);
        var center = entry.Pose.Moved(0, tangent);
        // At the very start of the leg the width has not yet eased away from the previous leg's,
        // so inward is as wide as the arriving road.
        var (inward, outward) = (entry.Style, leg.Style);

        // The route's arc cuts the corner, which may push the crossings further out than at a plain junction.
        var across = 2 * MathF.Max(MathF.Max(inward.Width, outward.Width) / 2, tangent - 4);
        List<Approach> approaches =
        [
            ApproachOf(center, across, inward.Width, false),
            ApproachOf(center.Turned(leg.Turn + 180), across, outward.Width, true),
        ];

        var goesOn = leg.Junction != JunctionKind.Tee;
        // Even at a tee the stub reaches the corner, because the route's own arc leaves that part
        // unpaved.
        AddStub(entry.Pose, tangent + (goesOn ? ArmLength : 0), inward);
        if (goesOn)
            approaches.Add(ApproachOf(center.Turned(180), outward.Width, inward.Width, false));

        var goesBack = leg.Junction != JunctionKind.Side;
        // This stub runs against the exit road, so its left and right frontages swap.
        var facingBack = outward with { Left = outward.Right, Right = outward.Left };
        AddStub(exit.Pose.Turned(180), tangent + (goesBack ? ArmLength : 0), facingBack);
        if (goesBack)
            approaches.Add(ApproachOf(center.Turned(leg.Turn), inward.Width, outward.Width, true));
        Junctions.Add(new Junction(center, approaches, leg.Lights));
    }

    /// <summary>
    /// The stub continues the way the vehicle was travelling before it stopped. After a reverse leg
    /// that is opposite to its nose, hence the half turn.
    /// </summary>
    private void AddShunt(Leg before, Pose stop) =>
        AddStub(
            before.Reverse ? stop.Turned(180) : stop,
            before.Style.Kind == RoadKind.Yard ? Shunt : RunOut,
            before.Style);

    private void AddStub(Pose start, float length, RoadStyle style) =>
        Roads.Add(new Road(new Route(start, [new Leg(length, 0, style)]), 0, length));
}
