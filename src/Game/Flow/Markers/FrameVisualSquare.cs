namespace Tollgrove.Waypoints;

/// <summary>The outline of a buoy: four sides with open corners, laid only when asked.</summary>
public sealed class FrameVisualSquare : TiledFrameVisual
{
    public void SetupFrame(SceneObject? buoy) => LayTiles(withCorners: false);
}
