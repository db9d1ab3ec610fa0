/*
 * Lays out the waypoints under one "Course" object, which also holds the manager, the group that
 * sets the visiting rule, and the feedback with its burst and sound. A level without markers gets
 * no such object at all. Each waypoint takes its index from the marker's place in the list, so
 * that list must stay in driving order.
 */
using Brisklane.Content.Levels.Routes;
using Brisklane.Content.Sounds;
using Brisklane.Engine.Physics;
using Tollgrove.Waypoints;

namespace Brisklane.Content.Levels.Play;

/// <summary>Builds a level's waypoints.</summary>
internal static class CourseBuilder
{
    public static void Build(SceneObject parent, Level level)
    {
        if (level.Markers.Count == 0)
            return;

        var root = parent.AddChild("Course");
        // The initializer runs first, so the manager is already on the root when the feedback that
        // refers to it is added.
        root.Add(new CourseFeedback
        {
            course = root.Add(new WaypointManager { activeWaypointColor = Fittings.Go }),
            burst = root.AddChild("Pop").Add(Bursts.Sparkles(Fittings.Go, 22, 11f)),
            soundKey = SoundKeys.Marker,
        });
        root.Add(new WaypointGroup
        {
            ID = 0,
            visitMode = level.MaySkipMarkers
                ? WaypointGroup.VisitMode.OrderedAllowSkipping
                : WaypointGroup.VisitMode.OrderedRequireAll,
        });

        foreach (var (index, marker) in level.Markers.Index())
        {
            var look = MarkerTemplates.Looks[marker.Kind];
            // Where the route is driven backwards, the marker is turned to face the other way.
            var travel = level.Route.At(marker.Distance).Reverse ? marker.Pose.Turned(180f) : marker.Pose;
            var waypoint = root.AddAt($"Waypoint {index}", travel);
            // Replaces the whole rotation that AddAt set, so the yaw is given again beside the
            // slope. A rise of 0.4 over the 4 metres that Climb measures makes about 5.7 degrees.
            waypoint.Transform.LocalEulerAngles = new Vector3(-Climb(level.Route, marker.Distance), travel.Yaw, 0f);
            // Picks out a marker less than a metre from a point where the route changes between
            // forward and reverse.
            if (level.Route.Reversals.Any(stop => MathF.Abs(stop - marker.Distance) < 1f))
                waypoint.Add<Signposted>();

            // The first box only sizes the marker. The second is the gate, wide enough to forgive a ragged line.
            waypoint.Add(new BoxCollider { Size = look.Box, Enabled = false });
            waypoint.AddZone(marker.Width, 2f);
            waypoint.Add(new Waypoint
            {
                Index = index,
                waypointVisualType = look.Type,
                waypointVisualPath = look.Path,
            });
        }
    }

    /// <summary>How many degrees the road rises under a marker, whose far half would otherwise be buried.</summary>
    private static float Climb(Route route, float distance) => float.RadiansToDegrees(
        MathF.Atan2(route.At(distance + 2f).Pose.Position.Y - route.At(distance - 2f).Pose.Position.Y, 4f));
}
