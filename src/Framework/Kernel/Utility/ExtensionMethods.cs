namespace Maltrove;

/// <summary>Small algorithms on lists and sequences.</summary>
public static class ExtensionMethods
{
    /// <summary>The last element, or the default for an absent or empty list.</summary>
    public static T? Last<T>(IList<T>? list) => list is { Count: > 0 } ? list[^1] : default;

    /// <summary>The topmost component of the type on each branch below the component's object.</summary>
    public static List<T> GetFirstComponents<T>(this Component component)
        where T : class
    {
        var found = new List<T>();
        Search(component.Transform);
        return found;

        void Search(Transform parent)
        {
            foreach (var child in parent.Children)
            {
                if (child.SceneObject.Get<T>() is { } match)
                    found.Add(match);
                else
                    Search(child);
            }
        }
    }

    /// <summary>Shuffles in place, with the engine's random source unless another is given.</summary>
    public static void Shuffle<T>(this IList<T> list, RandomSource? random = null)
    {
        random ??= RandomSource.Shared;
        for (var n = list.Count; n > 1; n--)
            list.Swap(random.Range(0, n), n - 1);
    }

    /// <summary>Exchanges two elements, provided that both indexes lie in the list.</summary>
    public static void Swap<T>(this IList<T> list, int indexA, int indexB)
    {
        if ((uint)indexA < list.Count && (uint)indexB < list.Count)
            (list[indexA], list[indexB]) = (list[indexB], list[indexA]);
    }

    public static T? PickRandom<T>(this IList<T> list, RandomSource? random = null) =>
        list.Count == 0 ? default : list[(random ?? RandomSource.Shared).Range(0, list.Count)];

    public static IEnumerable<T> Yield<T>(this T item) => [item];

    public static IEnumerable<T> DistinctBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> keySelector) =>
        source.DistinctBy(keySelector);

    /// <summary>
    /// Puts each item after its dependencies, and otherwise keeps the order in which they are reached.
    /// </summary>
    public static List<T> TopologicalSort<T>(
        this IEnumerable<T> items, Func<T, IEnumerable<T>> getDependencies, bool throwOnCycle = false)
    {
        var sorted = new List<T>();
        var visited = new HashSet<T>();
        foreach (var item in items)
            Visit(item);

        return sorted;

        void Visit(T item)
        {
            if (visited.Add(item))
            {
                foreach (var dependency in getDependencies(item))
                    Visit(dependency);

                sorted.Add(item);
            }
            else if (throwOnCycle && !sorted.Contains(item))
            {
                throw new InvalidOperationException($"Cyclic dependency found on item '{item}'");
            }
        }
    }
}
