namespace Tollgrove.Waypoints;

/// <summary>
/// Carries the rule by which a course is visited. Its other fields are notes for whoever lays the course.
/// </summary>
public sealed class WaypointGroup : Component
{
    public int showWaypointsAhead = 2;
    public VisitMode visitMode;
    public bool IsClosed;
    public int ID = -1;
    public List<Waypoint>? Points;

    public enum VisitMode
    {
        OrderedRequireAll = 0,

        /// <summary>Driving on towards the next waypoint counts as a visit.</summary>
        OrderedAllowSkipping = 1,
    }

    public Vector3 Center => Transform.Position;

    protected override void OnStart() => WaypointManager.Instance?.RegisterGroup(this);

    protected override void OnDestroy() => WaypointManager.Instance?.RemoveGroup(this);
}
