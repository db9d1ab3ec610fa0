using Brisklane.Engine.Graphics;

namespace Tollgrove;

/// <summary>A lamp whose colour can be set without touching the material that it shares with others.</summary>
public sealed class EmissiveLight : Component
{
    /// <summary>The object's own when not set.</summary>
    public Renderer? lightRenderer;

    public int materialIndex;

    private readonly PropertyBlock propertyBlock = new();

    public void SetEmissionColor(Color value)
    {
        propertyBlock.SetColor(PropertyId.Color, value);
        lightRenderer.OrNull()?.SetOverrides(propertyBlock, materialIndex);
    }

    protected override void OnWake() => lightRenderer ??= Get<Renderer>();
}
