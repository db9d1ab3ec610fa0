/*
 * Streams props with their poses, group by group, while the caller enumerates All. Bays and the
 * places that QuietKerbs finds both go through Park, which takes a model from the dealer and sets
 * it slightly askew. Places and offsets draw on one random stream as the sequence runs, so a
 * second enumeration gives other results and an added draw shifts those after it.
 */
using Brisklane.Content.Levels.Routes;
using Brisklane.Content.Models;
using Brisklane.Content.Sceneries;

namespace Brisklane.Content.Levels.Building;

/// <summary>What stands on the asphalt: the level file's props, cars in bays, and cars left in side streets.</summary>
internal sealed class Hazards(Level level, PavedArea paved)
{
    private static readonly Prop CrossingSign = new(Furniture.CrossingSign);

    private readonly RandomSource random = new(level.Seed);
    private readonly Dealer dealer = new(new RandomSource(level.Seed + 4));

    public IEnumerable<(Prop Prop, Pose Pose)> All()
    {
        foreach (var placed in level.Props)
            yield return (PropCatalogue.Get(placed.Name), placed.Pose);
        foreach (var bay in level.Bays.Where(bay => bay.IsTaken))
            yield return Park(ParkedCars.For(bay.Size.Y), bay.Pose);
        foreach (var pose in QuietKerbs())
            yield return Park(ParkedCars.Cars, pose);
        foreach (var pose in level.Railway is { } railway ? RailwayTrack.SignPlaces(railway, level.Route) : [])
            yield return (CrossingSign, pose);
    }

    /// <summary>
    /// The dealer returns null here only for an empty list, so both car lists must hold at least
    /// one prop.
    /// </summary>
    private (Prop, Pose) Park(IReadOnlyList<Prop> cars, Pose space) => (
        dealer.Deal(cars)!,
        space.Moved(random.Range(-0.1f, 0.1f), random.Range(0, 0.3f)).Turned(random.Range(-2f, 2f)));

    /// <summary>Some places by the kerb of streets that neither the player nor the traffic needs.</summary>
    private IEnumerable<Pose> QuietKerbs()
    {
        List<Vector2> busy =
        [
            .. level.Route.Sample(-12, level.Route.Length + 12, 2).Select(point => point.Pose.Flat),
            .. level.Traffic.SelectMany(lane => lane.Path).Select(point => point.XZ),
            .. level.Props.Select(prop => prop.Pose.Flat),
            .. level.Barriers.Select(barrier => barrier.Pose.Flat),
            .. level.Pickups.Select(pickup => pickup.Pose.Flat),
        ];
        foreach (var point in level.Roads.SelectMany(road => road.Route.Sample(road.From + 5, road.To - 5, 7)))
        {
            // Turning round before the step to the right puts the car at the opposite kerb, facing
            // the other way. On a street 7 wide it stands 2.35 from the centre line, 1.15 inside
            // the edge.
            var pose = point.Pose.Turned(random.Chance(0.5f) ? 180 : 0).Moved(point.Width / 2 - 1.15f);
            if (random.Chance(0.6f) && IsResidential(point) && IsFree(pose))
                yield return pose;
        }

        // The pavement must start about 1.15 from the place. Where a junction or yard widens the
        // asphalt, the distance drops below -1.35 and the place is refused.
        bool IsFree(Pose pose) => busy.TrueForAll(place => Vector2.Distance(place, pose.Flat) > 9)
            && MathF.Abs(paved.DistanceAt(pose.Flat) + 1.15f) < 0.2f
            && level.Junctions.All(junction => Vector2.Distance(junction.Center.Flat, pose.Flat) > junction.Radius + 4)
            && level.Railway?.IsNear(pose.Flat, 9) != true;
    }

    private static bool IsResidential(RoutePoint point) =>
        point is { Width: >= 7, Style: { Kind: RoadKind.Street, Left: not Frontage.Wild, Right: not Frontage.Wild } };
}
