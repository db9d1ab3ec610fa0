namespace Maltrove;

/// <summary>Hands out reusable elements and takes them back.</summary>
public interface IObjectPool<T>
{
    /// <summary>The elements that the pool has made since it was last cleared.</summary>
    int Count { get; }

    /// <summary>The elements in use.</summary>
    int Active { get; }

    /// <summary>The elements waiting to be reused.</summary>
    int Inactive { get; }

    /// <summary>How many elements may wait; further ones are destroyed on release. Zero means no limit.</summary>
    uint MaximumInactiveElements { get; set; }

    T Get();

    /// <summary>Takes an element back. One that is not in use is ignored.</summary>
    void Release(T element);

    /// <summary>Destroys the waiting elements. Those in use may still be released later.</summary>
    void Clear();

    /// <summary>Makes elements until <paramref name="size"/> are waiting.</summary>
    void Populate(uint size);
}
