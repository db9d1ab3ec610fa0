namespace Tollgrove.Waypoints;

/// <summary>A frame of four corners and four sides, laid whenever its size is set.</summary>
public sealed class FrameVisual : TiledFrameVisual
{
    public override Vector3 Size
    {
        set
        {
            base.Size = value;
            SetupFrame();
        }
    }

    public void SetupFrame() => LayTiles(withCorners: true);
}
