namespace Tollgrove.Waypoints;

/// <summary>Marks a field that holds a waypoint's index.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WaypointIndexAttribute : Attribute;
