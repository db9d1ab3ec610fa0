using Brisklane.Engine.Graphics;

namespace Maltrove.Effects.Internal;

/// <summary>One face for the things that can be tinted and faded: canvas groups, graphics and renderers.</summary>
public abstract class RenderInfo
{
    public abstract Color Color { get; set; }

    public abstract float Alpha { get; set; }

    public abstract bool SupportsPropertyBlock { get; }

    public abstract void SetMaterialPropertyBlock(PropertyBlock block);

    public abstract PropertyBlock GetMaterialPropertyBlock();

    public abstract Material GetRenderingMaterial();

    public abstract void Disable();

    public abstract void Enable();
}
