namespace Tollgrove.Waypoints;

/// <summary>How an authoring tool labels and colours groups of points. It takes no part in play.</summary>
public abstract class ControlPointPlotterEditor<TGroup, TPoint> : Component
    where TGroup : Component
    where TPoint : Component
{
    public Vector3 labelOffset = new(2f);
    public Color[] groupColor = [Color.Yellow, new(0f, 1f, 1f), Color.Green, new(1f, 0f, 1f), Color.Blue];
    public bool drawPointGizmos = true;
}
