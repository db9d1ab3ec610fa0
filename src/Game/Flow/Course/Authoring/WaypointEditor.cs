namespace Tollgrove.Waypoints;

/// <summary>Marks a waypoint for authoring tools, with the name that they number it under.</summary>
public sealed class WaypointEditor : Component
{
    public string baseName = "Waypoint";
}
