/*
 * Searches the object graph with a stack, starting from the current world, the static events and
 * the static fields of Core. FindLeaks visits each object once, passes the listeners of each event
 * it meets to Leak, and then pushes whatever Children finds inside. The walk is lazy, so it
 * advances only while the caller enumerates the results. Reflection supplies the fields, and their
 * lists are cached per type.
 */
using System.Collections;
using System.Reflection;
using static System.Reflection.BindingFlags;

namespace Brisklane.Playtest.Checking;

/// <summary>Walks everything that the game keeps alive, looking for subscriptions that were never taken back.</summary>
internal static class Listeners
{
    private const int MostOnOneEvent = 100;

    private static readonly Dictionary<Type, FieldInfo[]> References = [];

    public static IEnumerable<string> FindLeaks()
    {
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Stack<(FieldInfo? Holder, object? Value)> open = new(
            [(null, World.Current), .. StaticEvents().Select(field => (field, field.GetValue(null)))]);
        while (open.TryPop(out var next))
        {
            // Assets and destroyed objects are not entered. Identity decides what was seen, so two
            // equal but separate objects are both visited.
            if (next.Value is null or Asset or EngineObject { IsDestroyed: true } || !seen.Add(next.Value))
                continue;

            if (next.Value is Delegate chain && IsEvent(next.Holder) && Leak(chain.GetInvocationList()) is { } leak)
                yield return $"{next.Holder!.DeclaringType!.Name}.{next.Holder.Name} {leak}";
            foreach (var child in Children(next.Value))
                open.Push(child);
        }
    }

    private static string? Leak(Delegate[] listeners)
    {
        if (Array.Find(listeners, each => each.Target is EngineObject { IsDestroyed: true }) is { } dead)
            return $"still calls the destroyed {Describe(dead)}";
        // Delegates are equal when method and target match, so one object subscribing the same
        // method twice is caught, while two separate closures are not. Without a duplicate the
        // default pair has a null key.
        if (listeners.CountBy(each => each).FirstOrDefault(each => each.Value > 1).Key is { } twice)
            return $"calls {Describe(twice)} more than once";

        // Whether a closure or a plain object is still wanted cannot be told, except by their number.
        return listeners.Count(each => each.Target is not EngineObject) > MostOnOneEvent ? "is overgrown" : null;

        static string Describe(Delegate listener) => $"{listener.Method.DeclaringType!.Name}.{listener.Method.Name}";
    }

    /// <summary>
    /// Fields are read only on the game's own types; of others, only delegate targets and
    /// collection items are followed. Asking for ICollection avoids running a lazy query, and a
    /// list of value types does not match IEnumerable&lt;object?&gt;.
    /// </summary>
    private static IEnumerable<(FieldInfo?, object?)> Children(object value) => value switch
    {
        Delegate chain => chain.GetInvocationList().Select(listener => Unheld(listener.Target)),
        _ when IsOurs(value.GetType().Assembly) =>
            ReferencesOf(value.GetType()).Select(field => ((FieldInfo?)field, field.GetValue(value))),
        IDictionary table => table.Values.Cast<object?>().Select(Unheld),
        IEnumerable<object?> items and ICollection => items.Select(Unheld),
        _ => [],
    };

    private static (FieldInfo?, object?) Unheld(object? value) => (null, value);

    private static FieldInfo[] ReferencesOf(Type type)
    {
        if (References.TryGetValue(type, out var known))
            return known;

        // Reflection leaves out a base class's private fields, so each level lists its own and
        // recursion adds the parent's.
        var own = type.GetFields(Instance | Public | NonPublic | DeclaredOnly)
            .Where(field => !field.FieldType.IsValueType);
        return References[type] = [.. own, .. type.BaseType is { } parent ? ReferencesOf(parent) : []];
    }

    /// <summary>
    /// Open generic types are skipped because their static fields have no value to read.
    /// </summary>
    private static IEnumerable<FieldInfo> StaticEvents() => AppDomain.CurrentDomain.GetAssemblies()
        .Where(IsOurs)
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(Static | NonPublic))
        .Where(field => IsEvent(field) || field.DeclaringType == typeof(Core));

    /// <summary>
    /// An event declared without accessors keeps its delegate in a private field of the same name.
    /// </summary>
    private static bool IsEvent(FieldInfo? field) =>
        field?.DeclaringType!.GetEvent(field.Name, Instance | Static | Public | NonPublic) is not null;

    private static bool IsOurs(Assembly assembly) => assembly != typeof(Listeners).Assembly
        && assembly.FullName!.StartsWith(nameof(Brisklane), StringComparison.Ordinal);
}
