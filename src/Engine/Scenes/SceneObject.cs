namespace Brisklane.Engine.Scenes;

/// <summary>A named node of a scene that carries components.</summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> components = [];
    private bool dying;
    private int layer;

    /// <summary>
    /// An object under the parent and on its layer, or at the root of the scene being built or played.
    /// </summary>
    /// <param name="transform">A special kind of transform, such as a canvas rectangle.</param>
    public SceneObject(string name, Transform? parent = null, Transform? transform = null)
        : this(name, parent, transform ?? new Transform(), parent?.SceneObject.Scene ?? Stage.Home)
    {
    }

    internal SceneObject(string name, Transform? parent, Transform transform, Scene scene)
    {
        Name = name;
        layer = parent?.SceneObject.Layer ?? Layers.Default;
        Scene = scene;
        Transform = transform;
        transform.SceneObject = this;
        components.Add(transform);
        transform.Link(parent, scene);
        Refresh();
    }

    public string Tag { get; set; } = "";

    /// <summary>An index from <see cref="Layers"/>.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value)
                return;
            layer = value;
            LayerChanges++;
        }
    }

    /// <summary>Counts changes of layer anywhere, for what keeps objects sorted by layer.</summary>
    internal static int LayerChanges { get; private set; }

    public Transform Transform { get; }

    public Scene Scene { get; private set; }

    /// <summary>The transform first, then the others in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The same list, for loops that run every frame without calls through the interface.</summary>
    internal List<Component> ComponentList => components;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>This object and all above it are switched on.</summary>
    public bool ActiveInHierarchy => ActiveSelf && Transform.Parent?.SceneObject.ActiveInHierarchy != false;

    /// <summary>Active in a scene that is playing: not a template, and not still being built.</summary>
    public bool IsLive { get; private set; }

    internal bool HasRunRoutines { get; set; }

    public void SetActive(bool active)
    {
        if (active == ActiveSelf)
            return;

        ActiveSelf = active;
        Refresh();
    }

    /// <summary>Puts this object and all below it on a layer.</summary>
    public void SetLayerInChildren(int layer)
    {
        foreach (var transform in GetAllInChildren<Transform>(includeInactive: true))
            transform.SceneObject.Layer = layer;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default, Vector3 localEulerAngles = default) =>
        new(name, Transform, new Transform { LocalPosition = localPosition, LocalEulerAngles = localEulerAngles });

    /// <summary>Attaches a new component. On a live object it wakes inside this call, with its fields set.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.SceneObject is not null || component is Transform)
            throw new ArgumentException($"{component} cannot be added to '{Name}'.", nameof(component));

        component.SceneObject = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of the class or interface on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    public List<T> GetAll<T>()
        where T : class => IsDestroyed ? [] : [.. components.OfType<T>()];

    /// <summary>The first match on this object or, depth first, below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].SceneObject is var child && (includeInactive || child.ActiveSelf))
                found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every match on this object and, depth first, below it.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        GetAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends every match on this object and below it to a list that the caller reuses.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].SceneObject is var child && (includeInactive || child.ActiveSelf))
                child.GetAllInChildren(found, includeInactive);
        }
    }

    /// <summary>The first match on this object or above it.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParent<T>();

    /// <summary>
    /// Clones this object and all below it, keeping the local pose. The clone wakes inside this call.
    /// </summary>
    public SceneObject Instantiate(Transform? parent = null) => Cloner.Clone(this, parent, pose: null);

    /// <summary>Clones this object to a pose in the world, where it stands by the time it wakes.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Cloner.Clone(this, parent, (position, rotation));

    /// <summary>Makes this a root of another scene, so that it is unloaded with that one.</summary>
    public void MoveTo(Scene scene)
    {
        if (IsDestroyed)
            return;

        Transform.SetParent(null);
        Transform.Link(null, scene);
        Refresh();
    }

    public override void DestroyNow()
    {
        if (dying)
            return;

        // The whole tree is disabled before any of it is destroyed, and its hooks still find each other.
        dying = true;
        Refresh();
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
        {
            // A hook may have moved a child out of the tree to keep it.
            if (component.Transform.IsWithin(Transform))
                component.Retire();
        }

        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
        {
            component.Retire();
            component.MarkDestroyed();
            component.SceneObject.IsDestroyed = component.SceneObject.dying = true;
        }

        Transform.Unlink();
    }

    /// <summary>
    /// Settles which objects of several trees are live, and only then runs their hooks, in call order.
    /// </summary>
    internal static void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        List<Component>? affected = null;
        foreach (var root in roots)
            root.UpdateLiveness(ref affected);
        affected?.ForEach(component => component.Refresh());
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void EnterScene(Scene scene)
    {
        if (scene == Scene)
            return;

        Scene = scene;
        foreach (var child in Transform.Children)
            child.SceneObject.EnterScene(scene);
    }

    internal void Moved()
    {
        Refresh();
        foreach (var component in GetAllInChildren<Component>())
        {
            if (component.IsActive)
                component.Call(Callback.ParentChanged);
        }
    }

    private void Refresh() => Refresh(this);

    private void UpdateLiveness(ref List<Component>? affected)
    {
        var live = ActiveSelf && !dying && (Transform.Parent?.SceneObject.IsLive ?? Scene.IsLoaded);
        if (live == IsLive)
            return;

        IsLive = live;
        foreach (var component in components)
        {
            CallbackList.Insert(affected ??= [], component);
            if (!live)
                component.StopAllRoutines();
        }

        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.UpdateLiveness(ref affected);
    }
}
