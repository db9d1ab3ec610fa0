/*
 * Reflects over a component type once, then serves the resulting hook flags and call order from a
 * cache shared by the whole process.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brisklane.Engine.Scenes;

/// <summary>
/// Which hooks a component type overrides and when it is called, so that idle components cost nothing.
/// </summary>
internal sealed record ComponentTraits(Callback Overrides, int Order)
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, Inspect);

    private static ComponentTraits Inspect(Type type)
    {
        var overrides = Callback.None;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            // Inherited overrides count too, but a method first declared below Component, such as
            // Transform.OnLinked, does not. Dropping the "On" prefix must leave a Callback name:
            // OnParentChanged sets ParentChanged.
            if (method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component)
                && Enum.TryParse(method.Name.AsSpan("On".Length), out Callback callback))
            {
                overrides |= callback;
            }
        }

        // A type without the attribute gets order 0.
        return new ComponentTraits(overrides, type.GetCustomAttribute<CallOrderAttribute>()?.Order ?? 0);
    }
}
