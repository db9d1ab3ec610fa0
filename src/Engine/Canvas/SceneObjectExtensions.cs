namespace Brisklane.Engine.Canvas;

/// <summary>Builds and searches trees of interface objects.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Adds a child that has a <see cref="LayoutRect"/>, on its parent's layer.</summary>
    public static LayoutRect AddRect(this SceneObject parent, string name, LayoutRect? rect = null)
    {
        rect ??= new();
        _ = new SceneObject(name, parent.Transform, rect);
        return rect;
    }

    internal static ActiveComponents<T> Active<T>(this SceneObject owner) where T : class => new(owner);

    /// <summary>The object itself or its nearest ancestor with an enabled component of a kind.</summary>
    internal static SceneObject? NearestWith<T>(this SceneObject? start) where T : class
    {
        for (var node = start?.Transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Active<T>().MoveNext())
                return node.SceneObject;
        }

        return null;
    }
}
