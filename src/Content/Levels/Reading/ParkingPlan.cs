/*
 * Turns entries for yards, bay rows, the goal and the switch point into lists of Yard and Bay,
 * which LevelReader takes over once all are added. AddRow and a goal of kind Bay share AddBays,
 * which lays out a grid and paves one yard under it; AddYard and AddSwitch add a yard alone. The
 * road point at the entry's place supplies the default style and, for a switch, the width to step
 * aside.
 */
using Brisklane.Engine.Graphics.Modelling;
using Brisklane.Content.Levels.Routes;

namespace Brisklane.Content.Levels.Reading;

/// <summary>
/// Works out yards, rows of bays and the goal. Bays pave their own ground, so by a road they make a lay-by.
/// </summary>
internal sealed class ParkingPlan(Places places, int seed)
{
    private const float Margin = 0.7f;

    private static readonly Vector2 BaySize = new(3.2f, 6);
    private static readonly Vector2 StopZoneSize = new(3.6f, 12);

    public List<Yard> Yards { get; } = [];

    public List<Bay> Bays { get; } = [];

    /// <summary>Adds a yard whose near edge lies at the entry's place.</summary>
    public void AddYard(Field entry)
    {
        var size = entry.Need("size").Size();
        var style = RouteReader.ReadStyle(entry, places.Point(entry).Style);
        var yard = new Yard(places.One(entry).Moved(0, size.Y / 2), size, style);
        Yards.Add(entry.Flag("round") ? yard with { CornerRadius = MathF.Min(size.X, size.Y) / 2 } : yard);
    }

    public void AddRow(Field entry) => AddBays(entry, places.One(entry), places.Point(entry), isGoal: false);

    public Goal AddGoal(Field entry, Route route, DrivingLine line)
    {
        var kind = entry["kind"]?.Choice<GoalKind>() ?? GoalKind.Bay;
        var end = line.At(route.Length);
        if (kind == GoalKind.Bay)
            return new Goal(kind, end, AddBays(entry, end, route.At(route.Length), isGoal: true));

        var size = entry["size"]?.Size() ?? StopZoneSize;
        var last = route.Legs[^1];
        // The zone is a plain rectangle reaching back from the route's end, so it fits only on a
        // leg of that length without bend or slope. Its centre lies half a length back, 6 m for
        // the default 12.
        entry.Expect(
            last is { Turn: 0, Rise: 0, Reverse: false } && last.Length >= size.Y,
            "a stop zone needs a last leg that is straight, level, forward and at least as long");
        return new Goal(kind, end.Moved(0, -size.Y / 2), size);
    }

    public SwitchPoint AddSwitch(Field entry)
    {
        var point = places.Point(entry);
        var side = entry["side"]?.OneOf(["left", "right"]) == "left" ? -1 : 1;
        // On a road 8 wide, the display stands 6 from the centre line, 2 past the edge; the yard
        // is centred at 5 and the trigger lies at 3, still on the road.
        var display = point.Pose.Moved(side * (point.Width / 2 + 2));
        Yards.Add(new Yard(display.Moved(-side), new Vector2(6.4f, 14), point.Style));
        return new SwitchPoint(entry.Need("vehicle").Text(), display, display.Moved(-side * 3));
    }

    /// <summary>Adds a bay and its neighbours, beside it or nose to tail, and gives their size.</summary>
    private Vector2 AddBays(Field entry, Pose pose, RoutePoint road, bool isGoal)
    {
        var size = entry["size"]?.Size() ?? BaySize;
        var parked = entry["parked"]?.Number(0, 1) ?? 0.7f;
        int left = Count("left"), right = Count("right"), behind = Count("behind"), inFront = Count("inFront");
        // A goal reached in reverse has its bays turned round, but only when it has neighbours to
        // the side.
        var isBackedInto = isGoal && road.Reverse && left + right > 0;
        for (var row = -behind; row <= inFront; row++)
        {
            for (var column = -left; column <= right; column++)
            {
                var bay = pose.Moved(column * size.X, row * size.Y);
                // The goal's own bay, row 0 and column 0, stays empty whatever the noise gives.
                var isTaken = (Noise.At(bay.Position, seed) + 1) / 2 < parked && !(isGoal && (row, column) == (0, 0));
                Bays.Add(new Bay(bay.Turned(isBackedInto ? 180 : 0), size, isTaken));
            }
        }

        // Uneven counts shift the middle: 1 left and 3 right at width 3.2 move it 3.2 to the
        // right, and the yard is 5 * 3.2 + 1.4 = 17.4 wide.
        var middle = pose.Moved((right - left) * size.X / 2, (inFront - behind) * size.Y / 2);
        var whole = size * new Vector2(left + right + 1, behind + inFront + 1);
        Yards.Add(new Yard(middle, whole + new Vector2(2 * Margin), road.Style));
        return size;

        int Count(string name) => entry[name]?.Whole(0, 20) ?? 0;
    }
}
