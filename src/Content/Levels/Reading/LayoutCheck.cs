/*
 * Checks a finished level in two steps and reports the first failure against the route field:
 * sampled road points and yard corners must lie within the extent, and then the first road must
 * not come close to a road, itself included, or a yard at another height.
 */
using Brisklane.Content.Levels.Routes;

namespace Brisklane.Content.Levels.Reading;

/// <summary>Finds layouts that are well written but cannot be built.</summary>
internal static class LayoutCheck
{
    /// <summary>Paved areas closer than this grow together.</summary>
    private const float SmallestGap = 7;

    private const float LargestStep = 1.2f;

    public static void Run(Level level, Field route)
    {
        var roads = level.Roads.Select(road => road.Sample(4)).ToArray();
        var places = roads.SelectMany(road => road).Select(point => point.Pose);
        route.Expect(
            places.Concat(level.Yards.SelectMany(yard => yard.Corners)).All(place => place.IsWithin(Level.Extent)),
            $"with its streets and yards, should fit in a square of {2 * Level.Extent} m");

        foreach (var point in roads[0])
        {
            var meetsAStep = roads.Any(road => road.Any(other => Clash(point, other, road == roads[0])))
                || level.Yards.Any(yard => Clash(point, yard));
            route.Expect(!meetsAStep, $"near {(int)point.Distance} m, runs into a road or yard at another height");
        }
    }

    private static bool Clash(RoutePoint point, RoutePoint other, bool onOneRoad)
    {
        var apart = Vector2.Distance(point.Pose.Flat, other.Pose.Flat);
        // Close points of one road may differ in height on a slope, so they are passed over while
        // the way along the road is under twice the straight gap plus 1 m. At a gap of 5 m, 8 m
        // along is one ramp, but 60 m along is the road coming back past itself.
        var isOneRamp = onOneRoad && MathF.Abs(point.Distance - other.Distance) < 2 * apart + 1;
        return !isOneRamp && apart < (point.Width + other.Width) / 2 + SmallestGap && IsStep(point.Pose, other.Pose);
    }

    private static bool Clash(RoutePoint point, Yard yard) =>
        yard.Center.Covers(point.Pose.Flat, yard.Size + new Vector2(point.Width)) && IsStep(point.Pose, yard.Center);

    private static bool IsStep(Pose a, Pose b) => MathF.Abs(a.Position.Y - b.Position.Y) > LargestStep;
}
