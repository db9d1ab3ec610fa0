using Tollgrove.Waypoints;

namespace Brisklane.Content.Levels.Play;

/// <summary>A marker's template, and what a waypoint needs in order to show it.</summary>
internal sealed record MarkerLook(string Path, WaypointVisualType Type, Vector3 Box, Func<SceneObject> Recipe);
