/*
 * Tracks waiting elements on a stack and elements in use in a list. Get reuses the live element
 * returned last, or makes one, and Release accepts only what is in that list. Nothing is locked,
 * so callers must not use a pool from several threads at once.
 */
namespace Maltrove;

/// <summary>The bookkeeping of a pool; a derived class says how elements are made and destroyed.</summary>
public abstract class BaseObjectPool<T> : IObjectPool<T>
{
    private readonly Stack<T> stack = new();
    private readonly List<T> objectsInUse = [];

    public int Count { get; private set; }

    public int Active => objectsInUse.Count;

    public int Inactive => stack.Count;

    public uint MaximumInactiveElements { get; set; }

    protected IReadOnlyList<T> ObjectsInUse => objectsInUse;

    public T Get()
    {
        var element = TakeOrCreate();
        objectsInUse.Add(element);
        OnObjectTaken(element);
        return element;
    }

    public virtual void Release(T element)
    {
        // A second release of the same element stops here; otherwise it could wait twice and be
        // handed to two users.
        if (!objectsInUse.Remove(element))
            return;

        // With a limit of 2 and 2 already waiting, 2 < 2 is false and the element is destroyed.
        var keep = IsAlive(element) && (MaximumInactiveElements == 0 || Inactive < MaximumInactiveElements);
        if (keep)
            stack.Push(element);

        // Runs before DestroyElement, so the hook also sees elements that are not kept.
        OnObjectReturned(element);
        if (!keep)
            DestroyElement(element);
    }

    public virtual void Clear()
    {
        while (stack.TryPop(out var element))
            DestroyElement(element);

        Count = 0;
    }

    public void Populate(uint size)
    {
        while (stack.Count < size)
            stack.Push(CreateCounted());
    }

    protected abstract T CreateElement();

    protected abstract void DestroyElement(T element);

    protected virtual void OnObjectTaken(T element)
    {
    }

    protected virtual void OnObjectReturned(T element)
    {
    }

    /// <summary>False for an element that was destroyed behind the pool's back.</summary>
    protected virtual bool IsAlive(T element) => element is EngineObject owned ? owned.Exists() : element is not null;

    private T TakeOrCreate()
    {
        while (stack.TryPop(out var element))
        {
            if (IsAlive(element))
                return element;

            // A dead element is dropped without DestroyElement, and the search goes on.
            Count--;
        }

        return CreateCounted();
    }

    private T CreateCounted()
    {
        var element = CreateElement();
        Count++;
        return element;
    }
}
