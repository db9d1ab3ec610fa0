namespace Brisklane.Engine.Canvas;

/// <summary>Sizes its rectangle or places its children at the end of each frame, the innermost drivers first.</summary>
public abstract class LayoutDriver : CanvasComponent
{
    private CanvasSystem? system;

    internal int Depth { get; private set; }

    /// <summary>Does the work now, for code that needs the result before the frame ends.</summary>
    public abstract void Arrange();

    /// <summary>The child at an index, if it takes part in layouts.</summary>
    protected LayoutRect? Member(int index) =>
        Transform.Children[index] is LayoutRect { IgnoresLayout: false, SceneObject.ActiveSelf: true } child
            ? child
            : null;

    /// <summary>Puts a child's bottom left corner at a distance from this rectangle's.</summary>
    protected static void Place(LayoutRect child, Vector2 corner, Vector2 size)
    {
        child.SetAnchors(Anchor.BottomLeft, Anchor.BottomLeft);
        child.SizeDelta = size;
        child.AnchoredPosition = corner + size * child.Pivot;
    }

    protected override void OnEnable()
    {
        Depth = 0;
        for (var node = Transform.Parent; node is not null; node = node.Parent)
            Depth++;
        system = CanvasSystem.Current;
        system.Add(this);
    }

    protected override void OnDisable() => system?.Remove(this);
}
