using Brisklane.Engine.Graphics;

namespace Tollgrove;

/// <summary>Tiles its shared material's texture so that it stays square below a stretched grandparent.</summary>
public sealed class ScaleTiling : Component
{
    public float baseScalling = 4f;

    protected override void OnStart()
    {
        if (Transform.Parent?.Parent?.LocalScale is not { X: not 0f, Z: not 0f } scale)
            return;

        var ratio = scale.X / scale.Z;
        Tile(Vector2.Round(baseScalling * Vector2.Max(new Vector2(ratio, 1f / ratio), Vector2.One)));
    }

    protected override void OnDestroy() => Tile(Vector2.One);

    private void Tile(Vector2 tiling) => Get<Renderer>()?.Material.MainTextureScale = tiling;
}
