/*
 * Wraps an ObjectPool whose creator adds a new component to Root and whose destructor destroys
 * only that component, so Root survives Clear. The inner pool holds the counts and the limit.
 */
namespace Maltrove;

/// <summary>A pool of components that all sit on one scene object of the pool's own.</summary>
public class ComponentObjectPool<T> : IObjectPool<T>
    where T : Component, new()
{
    private readonly ObjectPool<T> objectPool;

    public ComponentObjectPool()
    {
        // GetType gives the runtime class, so a derived pool's root bears the derived name.
        Root = new SceneObject(GetType().FullName + "Root");
        objectPool = new ObjectPool<T>(() => Root.Add(new T()), component => component.OrNull()?.Destroy());
    }

    public SceneObject Root { get; }

    public int Count => objectPool.Count;

    public int Active => objectPool.Active;

    public int Inactive => objectPool.Inactive;

    public uint MaximumInactiveElements
    {
        get => objectPool.MaximumInactiveElements;
        set => objectPool.MaximumInactiveElements = value;
    }

    public T Get() => objectPool.Get();

    public void Release(T element) => objectPool.Release(element);

    public virtual void Clear() => objectPool.Clear();

    public void Populate(uint size) => objectPool.Populate(size);
}
