using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics;

namespace Maltrove.Effects.Internal;

/// <summary>
/// An effector that acts on whatever draws its object: a canvas group, else a graphic, else a renderer.
/// </summary>
public abstract class RendererEffector : Effector
{
    public RenderInfo? Renderer => field ??= Resolve();

    private RenderInfo? Resolve()
    {
        if (Get<CanvasGroup>() is { } group)
            return new CanvasGroupRenderInfo(group);
        if (Get<Graphic>() is { } graphic)
            return new GraphicRenderInfo(graphic);
        if (Get<Renderer>() is not null)
            return new RendererRenderInfo(SceneObject);

        Log.Error("Can't find matching renderer in this effect's object!");
        return null;
    }
}
