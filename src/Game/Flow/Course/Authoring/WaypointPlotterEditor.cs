namespace Tollgrove.Waypoints;

/// <summary>How an authoring tool shows a course.</summary>
public sealed class WaypointPlotterEditor : ControlPointPlotterEditor<WaypointGroupEditor, WaypointEditor>;
