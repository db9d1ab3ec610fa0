/*
 * Builds closed paths for traffic and picks a starting point on them for each car. Add samples a
 * road found through the street plan, joins its two lanes with a loop at either end, and passes
 * the path to AddLane; a ring instead gives two separate lanes. Turn also paves circles through
 * the street and parking plans. The streets and junctions must be complete beforehand, and entries
 * compete for space through the shared list of taken places.
 */
using Brisklane.Content.Levels.Routes;

namespace Brisklane.Content.Levels.Reading;

/// <summary>
/// Works out the traffic's circuits: up the right of a road, round a turning circle, and back down the other side.
/// </summary>
internal sealed class TrafficPlan(Route route, Places places, StreetPlan streets, ParkingPlan parking)
{
    private const float Step = 2.5f;
    private const int PointsPerCar = 3;

    /// <summary>How far traffic goes straight on where it leaves its road: to the end of a junction's arm.</summary>
    private const float RunOn = 45;

    /// <summary>The end of a road that is left to the turn.</summary>
    private const float Neck = 12;

    private const float TurnRadius = 4.6f;
    private const float CircleRadius = 7;
    private const float SwingRadius = 9;

    /// <summary>
    /// Seeded with the route's start and a point 7 m behind it, so no car starts on top of the
    /// player; AddLane adds each car's place.
    /// </summary>
    private readonly List<Vector3> taken = [route.At(0).Pose.Position, route.At(-7).Pose.Position];

    public List<TrafficLane> Lanes { get; } = [];

    /// <summary>The middles of the turning circles.</summary>
    public List<PlacedProp> Islands { get; } = [];

    public void Add(Field entry)
    {
        var road = streets.Find(entry["on"]);
        var along = new Places(road.Route);
        var lane = entry["lane"]?.Number(1, 12);
        var cars = entry["cars"]?.Whole(1, 20) ?? 2;
        if (road.Route.IsRing)
        {
            // The last sample of a ring repeats the first, so it is dropped. An odd car goes to
            // the right-hand lane: 5 cars split into 3 and 2.
            var ring = road.Route.Sample(0, road.Route.Length, Step)[..^1];
            AddLane(entry, [.. Side(ring, 1)], (cars + 1) / 2, queue: null);
            AddLane(entry, [.. Side(ring, -1).Reverse()], cars / 2, queue: null);
            return;
        }

        float? from = along.DistanceOrNone(entry["from"]), to = along.DistanceOrNone(entry["to"]);
        // Stopping 12 m short and turning 12 m ahead puts the circle's middle exactly on the
        // road's end. A road from -40 to 40 is sampled from -28 to 28.
        float first = from ?? road.From + Neck, last = to ?? road.To - Neck;
        entry.Expect(first < last, "leaves the traffic no road to drive along");
        var points = road.Route.Sample(first, last, Step);
        var back = points[0] with { Pose = points[0].Pose.Turned(180) };
        var nearTurn = Turn(entry, back, LaneAt(back), from is null ? Neck : RunOn);
        var farTurn = entry["roundabout"] is { } circle
            ? Loop(points[^1], LaneAt(points[^1]),
                circle.Need("ahead").Number(10, 80), circle.Need("radius").Number(5, 20))
            : Turn(entry, points[^1], LaneAt(points[^1]), to is null ? Neck : RunOn);

        // A lap ends half way round the first turn, where the cars are slow and far from the player.
        var seam = nearTurn.Length / 2;
        List<Vector3> path =
            [.. nearTurn[seam..], .. Side(points, 1), .. farTurn, .. Side(points, -1).Reverse(), .. nearTurn[..seam]];
        var head = along.DistanceOrNone(entry["queue"]);
        // Converts the queue's distance to a path index, after the part of the near turn that
        // opens the lap. With 10 such points and 41 road points over 100 m, a queue at 50 m heads
        // at index 30. Without "queue" the sum is null.
        AddLane(
            entry, path, cars, nearTurn.Length - seam + (int?)((head - first) / (last - first) * (points.Length - 1)));

        float LaneAt(RoutePoint point) => lane ?? point.Width / 4;

        IEnumerable<Vector3> Side(RoutePoint[] middle, int side) =>
            middle.Select(point => point.Pose.Moved(side * LaneAt(point)).Position);
    }

    /// <summary>The way from one lane to the other, round a point that lies straight ahead.</summary>
    private static Vector3[] Loop(RoutePoint edge, float lane, float ahead, float radius)
    {
        // The loop swings right, circles left round the point, and swings right again, turning 180
        // degrees in all. The arcs touch where the cosine is (lane + 9) / (radius + 9): lane 2 and
        // radius 4.6 give about 36 degrees and a 4 m straight. The 0.999 and 0.1 limits keep legs
        // from having no length, by which Route divides.
        var swing = MathF.Acos(MathF.Min((lane + SwingRadius) / (radius + SwingRadius), 0.999f));
        var degrees = float.RadiansToDegrees(swing);
        Leg straight = new(MathF.Max(ahead - (radius + SwingRadius) * MathF.Sin(swing), 0.1f), 0, edge.Style);
        Leg outward = new(SwingRadius * swing, degrees, edge.Style);
        Leg round = new(radius * (MathF.PI + 2 * swing), -180 - 2 * degrees, edge.Style);
        var loop = new Route(edge.Pose.Moved(lane), [straight, outward, round, outward, straight]);
        // The end points are left out because the road's own lane points already stand there.
        return [.. loop.Sample(0, loop.Length, Step)[1..^1].Select(point => point.Pose.Position)];
    }

    /// <summary>Paves a turning circle and the road to it, and gives the way round it.</summary>
    private Vector3[] Turn(Field entry, RoutePoint edge, float lane, float ahead)
    {
        var center = edge.Pose.Moved(0, ahead);
        entry.Expect(
            route.Sample(0, route.Length, 2)
                .All(point => Vector2.Distance(point.Pose.Flat, center.Flat) > CircleRadius + 2),
            "would turn round in the player's way: see \"from\" and \"to\"");
        // Entries that turn at the same spot share one circle, but each still gets its own path
        // round it.
        if (Islands.TrueForAll(island => Vector2.Distance(island.Pose.Flat, center.Flat) > 1))
        {
            if (ahead > Neck)
                streets.Extend(edge, ahead);
            parking.Yards.Add(
                new Yard(center, new Vector2(2 * CircleRadius), edge.Style) { CornerRadius = CircleRadius });
            Islands.Add(new PlacedProp("flowerbed", center));
        }

        return Loop(edge, lane, ahead, TurnRadius);
    }

    private void AddLane(Field entry, List<Vector3> path, int cars, int? queue)
    {
        var starts = new List<int>();
        for (var car = 0; car < cars; car++)
        {
            var wish = queue - car * PointsPerCar ?? (int)((car + 0.5f) * path.Count / cars);
            // Tries the wished point, then those behind it, once round the path. The added laps
            // keep the remainder from going negative: on 120 points, 3 back from 1 is 118.
            var start = Enumerable.Range(0, path.Count).Select(back => (wish - back + 4 * path.Count) % path.Count)
                .FirstOrDefault(point => IsFree(path[point], queue is null ? 7 : 5), -1);
            entry.Expect(start >= 0, "has more cars than there is room for");
            starts.Add(start);
            taken.Add(path[start]);
        }

        var trigger = places.DistanceOrNone(entry["trigger"]);
        entry.Expect(trigger is null || queue is not null, "needs a \"queue\" to wait for its trigger in");
        Lanes.Add(new TrafficLane(path, starts, entry["speed"]?.Number(1, 12) ?? 6, trigger));
    }

    private bool IsFree(Vector3 place, float gap) =>
        taken.TrueForAll(other => Vector3.Distance(other, place) > gap)
        && streets.Junctions.TrueForAll(
            junction => Vector2.Distance(junction.Center.Flat, place.XZ) > junction.Radius + 3);
}
