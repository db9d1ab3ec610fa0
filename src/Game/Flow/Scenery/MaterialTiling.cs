using Brisklane.Engine.Graphics;

namespace Tollgrove;

/// <summary>Tiles a material's texture to suit its object's proportions, for as long as the object lives.</summary>
public sealed class MaterialTiling : Component
{
    public Material material = null!;
    public Vector2 defaultTilling;

    private Vector2 cachedTiling;

    public void AdjustToHeight()
    {
        if (Transform.LocalScale is { Y: not 0f } scale)
            material.MainTextureScale = Vector2.Round(defaultTilling * new Vector2(scale.X / scale.Y, 1f));
    }

    protected override void OnWake() => cachedTiling = material.MainTextureScale;

    protected override void OnStart() => AdjustToHeight();

    protected override void OnDestroy() => material.MainTextureScale = cachedTiling;
}
