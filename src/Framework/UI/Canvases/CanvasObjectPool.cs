/*
 * Makes, parks and destroys the canvases of one configuration for its base pool. A canvas gets the
 * idle sorting order when created and again when returned, so whoever takes one out has to set its
 * order.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics;
using Maltrove.UI.Configuration;

namespace Maltrove.UI.Internal;

/// <summary>The canvases of one configuration. Those not in use sort behind all others.</summary>
internal sealed class CanvasObjectPool(
    CanvasConfiguration configuration, SceneObject parent, Camera? camera, UIConfigNode uiConfigNode)
    : BaseObjectPool<CanvasRoot>
{
    private const int IdleSortingOrder = -1;

    protected override CanvasRoot CreateElement()
    {
        CanvasUtility.CreateCanvasFromConfig(
            parent, camera, configuration, uiConfigNode, out var canvas, out _, out var shrank);
        canvas.SortingOrder = IdleSortingOrder;
        // The suffix only marks the object's name; layout does not depend on it.
        if (shrank)
            canvas.SceneObject.Name += " (Shrank)";
        return canvas;
    }

    protected override void DestroyElement(CanvasRoot element) => element.SceneObject.Destroy();

    protected override void OnObjectReturned(CanvasRoot element) => element.SortingOrder = IdleSortingOrder;
}
