using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Platform;

namespace Maltrove.Effects.Internal;

/// <summary>A single image or text on a canvas.</summary>
public sealed class GraphicRenderInfo(Graphic renderer) : RenderInfo
{
    private const string NoBlocksMessage = "Ui renderers does not support batched rendering with property blocks";

    public override Color Color { get => renderer.Color; set => renderer.Color = value; }

    public override float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public override bool SupportsPropertyBlock => false;

    public override void SetMaterialPropertyBlock(PropertyBlock block) => EngineLog.Error(NoBlocksMessage);

    public override PropertyBlock GetMaterialPropertyBlock()
    {
        EngineLog.Error(NoBlocksMessage);
        return new PropertyBlock();
    }

    /// <summary>A canvas draws without materials, so this one only describes how the graphic is drawn.</summary>
    public override Material GetRenderingMaterial() => new(Shaders.UnlitTransparent) { Color = Color };

    public override void Disable() => renderer.Enabled = false;

    public override void Enable() => renderer.Enabled = true;
}
