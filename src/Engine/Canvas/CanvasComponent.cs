namespace Brisklane.Engine.Canvas;

/// <summary>A component of an object that has a <see cref="LayoutRect"/> for its transform.</summary>
public abstract class CanvasComponent : Component
{
    public LayoutRect Rect => Transform as LayoutRect
        ?? throw new InvalidOperationException($"'{SceneObject.Name}' has no layout rectangle.");

    /// <summary>Called after the rectangle's width or height has changed, while the component is active.</summary>
    protected internal virtual void OnResized() { }
}
