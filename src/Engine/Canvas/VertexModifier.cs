namespace Brisklane.Engine.Canvas;

/// <summary>Rewrites the triangles of the graphic on the same object each time that they are built.</summary>
public abstract class VertexModifier : CanvasComponent
{
    public abstract void Modify(CanvasMesh mesh);

    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Invalidate();

    /// <summary>Has the graphic built, and so modified, again.</summary>
    protected void Invalidate() => SceneObject?.Get<Graphic>()?.Invalidate();
}
