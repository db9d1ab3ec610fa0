using Brisklane.Engine.Graphics;

namespace Brisklane.Desktop.Rendering;

/// <summary>What static renderers must have in common to be merged.</summary>
internal readonly record struct BatchKey(
    Scene Scene, Material Material, int Layer, bool CastsShadows, bool ReceivesShadows)
{
    public static BatchKey Of(Renderer renderer, int slot) => new(
        renderer.SceneObject.Scene,
        renderer.MaterialAt(slot),
        renderer.SceneObject.Layer,
        renderer.CastsShadows,
        renderer.ReceivesShadows);
}
