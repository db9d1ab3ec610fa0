namespace Tollgrove.Waypoints;

/// <summary>Marks a waypoint group for authoring tools.</summary>
public sealed class WaypointGroupEditor : Component;
