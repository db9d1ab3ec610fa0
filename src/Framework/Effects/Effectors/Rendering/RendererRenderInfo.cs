/*
 * Tints, fades and toggles the renderer of one scene object. The constructor fills one
 * PropertyBlock from the renderer, and the Color and Alpha setters write into that block and send
 * the whole of it back. The two setters therefore keep each other's values.
 */
using Brisklane.Engine.Graphics;

namespace Maltrove.Effects.Internal;

/// <summary>
/// A renderer in the world. It is tinted through a property block, which leaves a shared material alone.
/// </summary>
public sealed class RendererRenderInfo : RenderInfo
{
    private readonly Renderer renderer;

    public RendererRenderInfo(SceneObject go)
    {
        renderer = go.Get<Renderer>()
            ?? throw new ArgumentException("Given game object does not contain a valid Renderer!", nameof(go));
        // Starts from the overrides already on the renderer. With an empty block, the first tint
        // would send a block that lacks them.
        renderer.GetOverrides(PropertyBlock);
    }

    public PropertyId AlphaPropertyId { get; } = PropertyId.Alpha;

    public PropertyId ColorPropertyId { get; } = PropertyId.Color;

    public PropertyBlock PropertyBlock { get; } = new();

    public override Color Color
    {
        get => renderer.OwnMaterial.GetColor(ColorPropertyId);
        set
        {
            PropertyBlock.SetColor(ColorPropertyId, value);
            renderer.SetOverrides(PropertyBlock);
        }
    }

    public override float Alpha
    {
        get => PropertyBlock.GetFloat(AlphaPropertyId);
        set
        {
            PropertyBlock.SetFloat(AlphaPropertyId, value);
            renderer.SetOverrides(PropertyBlock);
        }
    }

    public override bool SupportsPropertyBlock => true;

    public override void SetMaterialPropertyBlock(PropertyBlock block) => renderer.SetOverrides(block);

    /// <summary>
    /// Hands out the held block itself, so a caller's edits go along the next time Color or Alpha
    /// is set.
    /// </summary>
    public override PropertyBlock GetMaterialPropertyBlock() => PropertyBlock;

    public override Material GetRenderingMaterial() => renderer.OwnMaterial;

    public override void Disable() => renderer.Enabled = false;

    public override void Enable() => renderer.Enabled = true;
}
