using Brisklane.Engine.Graphics;

namespace Brisklane.Content.City;

/// <summary>
/// Makes a building part of the scenery, which is cheap and has shadows at every quality, except while it moves.
/// </summary>
[CallOrder(int.MaxValue)]
public sealed class StaticAtRest : Component
{
    private const float SettlingTime = 0.3f;

    public MeshRenderer Renderer = null!;

    private Matrix4x4 pose;
    private float restsFrom;

    protected override void OnWake() => pose = Transform.LocalToWorld;

    protected override void OnLateFrame()
    {
        if (Transform.LocalToWorld != pose)
            (pose, restsFrom) = (Transform.LocalToWorld, Time.UnscaledNow + SettlingTime);
        Renderer.IsStatic = Time.UnscaledNow >= restsFrom;
    }
}
