using Brisklane.Engine.Graphics;

namespace Tollgrove.Cameras;

/// <summary>The mirrors of a cabin, each optional.</summary>
public sealed class MirrorCameras
{
    public Camera? leftMirror;
    public Camera? rightMirror;
    public Camera? middleMirror;
}
