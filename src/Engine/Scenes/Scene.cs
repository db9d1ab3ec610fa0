namespace Brisklane.Engine.Scenes;

/// <summary>A named set of objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while the scene's recipe runs, and after it was unloaded.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Every component of the class or interface in this scene.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in roots)
        {
            if (includeInactive || root.ActiveSelf)
                root.GetAllInChildren(found, includeInactive);
        }

        return found;
    }

    public override string ToString() => Name;

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void Play()
    {
        IsLoaded = true;
        SceneObject.Refresh([.. roots]);
    }

    internal void Clear()
    {
        IsLoaded = false;
        while (roots.Count > 0)
        {
            foreach (var root in roots.ToArray())
            {
                // An earlier root's hook may have moved this one to another scene.
                if (root.Scene == this)
                    root.DestroyNow();
                roots.Remove(root);
            }
        }
    }
}
