/*
 * Plugs callbacks into the bookkeeping of BaseObjectPool. Without a creator T needs a public
 * parameterless constructor, and without a destructor a dropped element is merely let go.
 */
namespace Maltrove;

/// <summary>A pool whose elements are made, reset and destroyed by callbacks, each of them optional.</summary>
public class ObjectPool<T> : BaseObjectPool<T>
{
    private readonly Func<T>? elementCreator;
    private readonly Action<T>? elementDestructor;
    private readonly Action<T>? elementResetter;

    public ObjectPool()
    {
    }

    public ObjectPool(Func<T>? creator, Action<T>? destructor, uint initialSize)
        : this(creator, destructor, null, initialSize)
    {
    }

    public ObjectPool(Func<T>? creator, Action<T>? destructor, Action<T>? resetter = null, uint initialSize = 0)
    {
        elementCreator = creator;
        elementDestructor = destructor;
        elementResetter = resetter;
        // Must come last, since it already calls the creator stored above.
        Populate(initialSize);
    }

    protected override T CreateElement() => elementCreator is null ? Activator.CreateInstance<T>() : elementCreator();

    protected override void DestroyElement(T element) => elementDestructor?.Invoke(element);

    protected override void OnObjectReturned(T element)
    {
        base.OnObjectReturned(element);
        // Resetting happens on return, not on Get, so a new element reaches its first user without
        // it.
        elementResetter?.Invoke(element);
    }
}
