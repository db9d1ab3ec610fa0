/*
 * Enumeration runs on a copy of the struct, whose index moves through the owner's component list
 * and skips what is disabled or not a T.
 */
namespace Brisklane.Engine.Canvas;

/// <summary>Walks the enabled components of one kind on an object without allocating.</summary>
internal struct ActiveComponents<T>(SceneObject owner) where T : class
{
    private int next;

    public T Current { get; private set; } = null!;

    public readonly ActiveComponents<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        var components = owner.ComponentList;
        while (next < components.Count)
        {
            // The index advances before the test, so a skipped component is not met again.
            if (components[next++] is { Enabled: true } and T match)
            {
                Current = match;
                return true;
            }
        }

        return false;
    }
}
