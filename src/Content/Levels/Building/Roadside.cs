/*
 * Fills the land behind one kerb at a time, with Line as the way in. It first walks the kerb
 * placing buildings and boats, and notes in an array of lots, one per kerb point, what each
 * building wants of its boundary. Fence and Furnish then read those lots, so they must run after
 * it, and unseen walls along the boundary come last. The plots taken, the buildings put up and the
 * random sources carry over from one kerb to the next, so the order of kerbs and of random draws
 * shapes the result.
 */
using Brisklane.Content.Levels.Routes;
using Brisklane.Content.Models;
using Brisklane.Content.Sceneries;
using Brisklane.Engine.Graphics.Modelling;

namespace Brisklane.Content.Levels.Building;

/// <summary>Lines a kerb: buildings or boats, fences where no house front closes the street, lamps, benches.</summary>
internal sealed class Roadside(Level level, Theme theme, Terrain terrain, Plots plots, Site site)
{
    /// <summary>
    /// Also the length of the cycle in Furnish, where other turns of the same count are kept for
    /// furniture.
    /// </summary>
    private const int KerbPointsPerLamp = 14;

    /// <summary>Nothing solid is put this close to the driving line; in a bend, long vehicles need more.</summary>
    private const float DrivingRoom = 2.6f;

    private const float TurningRoom = 4.2f;

    /// <summary>The same building is not put up again within this distance.</summary>
    private const float TwinDistance = 24;

    /// <summary>
    /// What HasTwin searches. It is kept across kerbs, so that twins are also avoided on facing
    /// sides of a street.
    /// </summary>
    private readonly List<(Prop Prop, Vector2 Place)> buildings = [];
    /// <summary>
    /// One sequence serves all choices made here, so an added or dropped draw changes everything
    /// after it in the level. The dealer has a sequence of its own.
    /// </summary>
    private readonly RandomSource random = new(level.Seed);
    private readonly Dealer dealer = new(new RandomSource(level.Seed + 1));

    /// <summary>
    /// The driving line at every metre, with the room to keep clear there. More than 3 degrees of
    /// turn in a metre, a radius below about 19 metres, counts as a bend, and so does reversing.
    /// The bend is measured on the route, but the place is taken from the line driven.
    /// </summary>
    private readonly (Vector2 Place, float Room)[] drive =
    [
        .. from point in level.Route.Sample(0, level.Route.Length, 1)
           let turn = MathF.Abs(level.Route.At(point.Distance + 1).Pose.Yaw - point.Pose.Yaw)
           select (level.Line.At(point.Distance).Flat, turn > 3 || point.Reverse ? TurningRoom : DrivingRoom),
    ];

    public void Line(KerbPoint[] kerb)
    {
        var lots = new Lot[kerb.Length];
        // Moor and Build return the number of points used up, which must be at least 1 or the loop
        // would not end. Points they skip keep a default lot: open, with no fence of its own and
        // no gate.
        for (var i = 0; i < kerb.Length;)
            i += kerb[i].Frontage == Frontage.Water ? Moor(kerb[i]) : Build(kerb, i, lots);
        Fence(kerb, lots);
        Furnish(kerb, lots);

        Vector3[] boundary = [.. kerb.Select(point => point.Boundary.Position)];
        foreach (var (from, to) in Contours.Runs(boundary, 0.12f))
            site.AddWall(boundary[from], boundary[to]);
    }

    /// <summary>
    /// The first point whose boundary is a distance on. In a bend the boundary is not as long as the kerb.
    /// </summary>
    private static int PointAfter(KerbPoint[] kerb, int first, float metres)
    {
        // The result is at least first + 1, and equals kerb.Length if the kerb ends too soon.
        // Callers must check for that before using it as an index.
        var end = first + 1;
        while (end < kerb.Length && Vector2.Distance(kerb[first].Boundary.Flat, kerb[end].Boundary.Flat) < metres)
            end++;
        return end;
    }

    /// <summary>Tries to moor a boat at a point, and tells how many points to move on.</summary>
    private int Moor(KerbPoint point)
    {
        var district = theme.Districts[Frontage.Water];
        // Turn and drift are drawn once, before dealing, so that Berth gives the same pose when a
        // boat is tested, shown and recorded.
        var turn = (random.Chance(0.5f) ? 90 : -90) + random.Range(-6f, 6f);
        var drift = point.Verge + random.Range(0.9f, 2.2f);
        if (dealer.Deal(district.Buildings, boat => plots.Floats(boat, Berth(boat)), tries: 2) is not { } moored)
            return 1;

        site.Put(moored, Berth(moored));
        plots.Take(Berth(moored), moored.Bounds.Grown(0.5f));
        // With an 8 m boat, a 3 m gap, a factor of 1 and points 2 m apart, this is 1 + (int)5.5 =
        // 6 points.
        return 1 + (int)((moored.Bounds.Size.Z + district.Gap * random.Range(0.6f, 1.6f)) / KerbPoint.Spacing);

        Pose Berth(Prop boat) => point.Behind(drift + boat.Bounds.Max.X).Turned(turn).AtHeight(Landscape.WaterLevel);
    }

    /// <summary>
    /// Tries to put up a building whose plot begins at a point, and tells how many points to move on.
    /// </summary>
    private int Build(KerbPoint[] kerb, int first, Lot[] lots)
    {
        var district = theme.Districts[kerb[first].Frontage];
        if (dealer.Deal(district.Buildings, Fits, tries: 5) is not { } building)
            return 1;

        // PoseOf depends only on the prop and the first point, so this is the very pose that Fits
        // approved.
        var pose = PoseOf(building);
        Erect(building, pose, district);
        var count = LastOf(building) - first;
        // One fence is picked for the whole plot. The points of the gap after it are left out, and
        // Fence continues a neighbour's fence there. Without a setback the house front itself
        // closes the boundary.
        lots.AsSpan(first, count).Fill(new Lot(random.Pick(district.Fences), district.Setback == 0));
        // With a count of 1 the range below would be empty, and MinBy throws on an empty range of
        // integers.
        if (district.Gate is not null && count > 1)
        {
            // A gate spans two steps, from point i to i + 2, so the point between them is matched
            // to the middle of the building, and the path leads there. Ending the range one short
            // keeps i + 2 within the plot.
            var gate =
                Enumerable.Range(first, count - 1).MinBy(i => MathF.Abs(pose.ToLocal(kerb[i + 1].Boundary.Flat).X));
            lots[gate] = lots[gate] with { Gate = district.Gate };
            LayPath(pose.Moved(0, building.Base.Max.Z - 0.6f).Position, kerb[gate + 1].Boundary.Position);
        }

        return count + (int)(district.Gap * random.Range(0.7f, 1.3f) / KerbPoint.Spacing);

        int LastOf(Prop prop) => PointAfter(kerb, first, prop.Base.Size.X - 0.2f);

        Pose PoseOf(Prop prop)
        {
            // Indexing by LastOf requires the plot to end before the kerb does, which Fits checks
            // before it calls this.
            Vector3 from = kerb[first].Boundary.Position, to = kerb[LastOf(prop)].Boundary.Position;
            var front = Pose.Facing((from + to) / 2, to - from).Turned(-90);
            // How far the boundary's middle bends away from the road behind the straight line
            // between its ends. The building moves back by as much, so that it does not cut the
            // boundary; a bend the other way is ignored.
            var bulge = -front.ToLocal(kerb[(first + LastOf(prop)) / 2].Boundary.Flat).Y;
            // With a setback of 3, a bulge of 0.5 and a front at 4, the building moves back 3 +
            // 0.5 + 4 - 0.2 = 7.3. Subtracting the centre puts its base, not its origin, in the
            // middle of the plot.
            return front.Moved(-prop.Base.Center.X, -(district.Setback + MathF.Max(0, bulge) + prop.Base.Max.Z - 0.2f));
        }

        // The order matters: the first test guards the indexing in all the later ones. The plot
        // must also keep to one frontage and turn by less than 32 degrees from end to end.
        bool Fits(Prop prop) => LastOf(prop) is var last && last < kerb.Length
            && kerb[last].Frontage == kerb[first].Frontage
            && MathF.Abs(Scalar.DeltaAngle(kerb[first].Pose.Yaw, kerb[last].Pose.Yaw)) < 32
            && !HasTwin(prop, PoseOf(prop).Flat)
            && plots.Fits(prop, PoseOf(prop), kerb[first].Verge - 0.65f + district.Setback / 2);
    }

    private bool HasTwin(Prop prop, Vector2 place) =>
        buildings.Exists(other => other.Prop == prop && Vector2.Distance(other.Place, place) < TwinDistance);

    private void Erect(Prop building, Pose pose, District district)
    {
        var (size, center) = (building.Base.Size, building.Base.Center);
        var isOnPavement = district.Setback == 0;
        // On the pavement the boundary's height counts; elsewhere the land is measured a quarter
        // of the depth towards the front.
        var height = isOnPavement ? pose.Position.Y : terrain.HeightAt(pose.Moved(0, size.Z / 4).Flat);
        site.Stand(building, pose, height: height);
        buildings.Add((building, pose.Flat));
        // Recording the building here is what makes later calls of Fits and HasRoom see it. The
        // base is shrunk first, so neighbours may stand close.
        plots.Take(pose, building.Base.Grown(-0.8f));
        plots.Spread(building, pose);

        // A shop gets paving all round, so that no grass shows where its straight front meets a bend.
        if (isOnPavement)
        {
            var forecourt = Solids.Tile(size.X + 2, size.Z + 1.6f).At(center.X, 0, center.Z);
            site.Lay(forecourt.Paint(theme.Land.Pavement.Shade(0.95f)), pose);
        }
    }

    private void LayPath(Vector3 door, Vector3 gate)
    {
        const float pace = 0.8f;
        var (start, length) = (Pose.Facing(door, gate - door), Vector2.Distance(door.XZ, gate.XZ));
        var stone = Solids.Tile(Outline.Rectangle(1.1f, 0.68f, 0.12f)).Paint(theme.Land.Pavement);
        // Stones lie in the middle of each full pace: 5 metres give six, from 0.4 to 4.4. A path
        // shorter than one pace gets none, yet its strip is still taken, which keeps furniture off
        // it.
        site.Lay(Shape.Repeat((int)(length / pace), i => stone.At(0, 0, (i + 0.5f) * pace)).Mottled(0.04f), start);
        plots.Take(start, new Bounds(new Vector3(-0.5f, 0, 0), new Vector3(0.5f, 0, length)));
    }

    private void Fence(KerbPoint[] kerb, Lot[] lots)
    {
        Prop? fence = null;
        for (var i = 0; i < kerb.Length;)
        {
            var fences = theme.Districts[kerb[i].Frontage].Fences;
            // The lot's own fence comes first; otherwise the last one goes on as long as this
            // district offers it, and only then is a new one picked.
            fence = lots[i].Fence ?? (fence is not null && fences.Contains(fence) ? fence : random.Pick(fences));
            // A panel ends at the first point at least 0.7 of a fence length away, or earlier
            // where a closed front or a gate begins. A gate takes exactly two steps. Span
            // stretches the panel to fit.
            var (end, limit) = (i + 1, lots[i].Gate is null ? PointAfter(kerb, i, Fences.Length * 0.7f) : i + 2);
            while (end < limit && lots[end].IsClosed == lots[i].IsClosed && lots[end].Gate is null)
                end++;

            // After the last point, end equals kerb.Length and wraps to the first, which closes
            // the loop.
            Vector3 from = kerb[i].Boundary.Position, to = kerb[end % kerb.Length].Boundary.Position;
            var isOnTrack = level.Railway?.IsNear(((from + to) / 2).XZ, RailwayTrack.Clearance) == true;
            // Span divides by the distance between the points, so very short pieces are left out.
            if (!lots[i].IsClosed && !isOnTrack && Vector3.Distance(from, to) > 0.2f)
                site.Span(lots[i].Gate ?? fence, from, to);
            i = end;
        }
    }

    private void Furnish(KerbPoint[] kerb, Lot[] lots)
    {
        for (var i = 0; i < kerb.Length - 2; i++)
        {
            // Point 17 has turn 17 % 14 = 3 and may get furniture; points 0, 14 and 28 may get a
            // lamp.
            var (point, turn) = (kerb[i], i % KerbPointsPerLamp);
            var district = theme.Districts[point.Frontage];
            if (turn == 0 && district.Lamp is { } lamp && HasRoom(lamp, PlaceOf(lamp)))
                site.StandSolid(lamp, PlaceOf(lamp));
            // The chance grows with the choice: three kinds of furniture give 0.6 at each of these
            // turns.
            if (turn is 3 or 7 or 10 && random.Chance(0.2f * district.Furniture.Count)
                && dealer.Deal(district.Furniture, prop => HasRoom(prop, PlaceOf(prop)), tries: 3) is { } furniture)
            {
                site.StandSolid(furniture, PlaceOf(furniture));
            }

            // Lamps, trees and anything in front of a shop stand by the kerb; the rest stands against the fence.
            Pose PlaceOf(Prop prop) => point.Behind(
                prop.Bounds.Max.Y > 3 || lots[i].IsClosed ? 0.9f : point.Verge - 0.75f - prop.Base.Extents.Z);
        }
    }

    /// <summary>
    /// Tests are joined so that the first failure ends them. Without a railway the null comparison
    /// passes. Only props at least 2 high are kept out of the area before the goal, and distance to
    /// the driving line allows for the prop's own depth.
    /// </summary>
    private bool HasRoom(Prop prop, Pose pose) =>
        !plots.IsTaken(pose.Flat)
        && !plots.BlocksCamera(prop, pose)
        && !plots.Crowds(prop, pose)
        && (prop.Bounds.Max.Y < 2 || !level.Goal.Pose.Moved(0, -7).Covers(pose.Flat, new(6, 14)))
        && level.Railway?.IsNear(pose.Flat, 7) != true
        && drive.All(point => Vector2.Distance(point.Place, pose.Flat) > point.Room + prop.Base.Extents.Z)
        && !level.Barriers.Any(barrier => barrier.Pose.Covers(pose.Flat, new(barrier.Width + 6, 5)))
        && !level.Junctions.SelectMany(junction => junction.Approaches)
            .Any(arm => arm.StopLine.Moved(0, 1.5f).Covers(pose.Flat, new(arm.Width + 6, 5.6f)));

    /// <param name="IsClosed">A house front stands on the boundary here.</param>
    private readonly record struct Lot(Prop? Fence, bool IsClosed, Prop? Gate = null);
}
