using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics;

namespace Maltrove.Effects.Internal;

/// <summary>A whole branch of a canvas, which can be faded and nothing else.</summary>
public sealed class CanvasGroupRenderInfo(CanvasGroup renderer) : RenderInfo
{
    private const string NoBlocksMessage = "CanvasGroup does not support batched rendering with property blocks";

    public override Color Color
    {
        get => Color.White;
        set => Log.ErrorFormat("Can't set color {0} for Canvas Group", value);
    }

    public override float Alpha { get => renderer.Alpha; set => renderer.Alpha = value; }

    public override bool SupportsPropertyBlock => false;

    public override void SetMaterialPropertyBlock(PropertyBlock block) => Log.Error(NoBlocksMessage);

    public override PropertyBlock GetMaterialPropertyBlock()
    {
        Log.Error(NoBlocksMessage);
        return new PropertyBlock();
    }

    public override Material GetRenderingMaterial()
    {
        Log.Error("Canvas Group does not support material sharing!");
        return new Material(shader: "");
    }

    public override void Disable() => Log.Warning("Could not disable renderer of CanvasGroup");

    public override void Enable() => Log.Warning("Could not enable renderer of CanvasGroup");
}
