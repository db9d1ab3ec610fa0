namespace Maltrove.Effects.Internal;

/// <summary>What each effector adds to one channel of a transform, in the order in which they first reported.</summary>
internal sealed class Contributions<T>(Func<T, T, T> combine)
{
    private readonly OrderedDictionary<int, T> byEffector = [];

    public bool IsDirty { get; set; }

    public bool Contains(int id) => byEffector.ContainsKey(id);

    public void Report(int id, T value)
    {
        byEffector[id] = value;
        IsDirty = true;
    }

    public void Remove(int id) => byEffector.Remove(id);

    /// <summary>Applies every contribution to a resting value, after which the channel is clean.</summary>
    public T ApplyTo(T value)
    {
        foreach (var (_, contribution) in byEffector)
            value = combine(value, contribution);
        IsDirty = false;
        return value;
    }
}
