/*
 * Clones a tree in two passes. CopyTree first builds the objects and blank twins of their
 * components, noting each pair in copies. CopyFields then fills each twin, sending the field
 * values through Copy, which shares a value, swaps it for its known copy or copies it in depth. A
 * Cloner serves a single Clone call, since its map must not carry over to another; only the field
 * lists found by reflection are kept between calls, by type.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brisklane.Engine.Scenes;

/// <summary>
/// Copies a tree of objects. Of a component it copies what is authored: public fields, stored properties with a public
/// setter, and <see cref="AuthoredAttribute"/> fields. Collections and our own plain data inside those
/// are copied whole. References into the tree lead into the copy; other engine objects are shared; delegates and
/// <see cref="TransientAttribute"/> members are left behind.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> CopiedFields = new();

    /// <summary>
    /// Keyed by identity, so two equal but distinct objects get a copy each, and one object
    /// referred to twice gets a single copy.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    public static SceneObject Clone(SceneObject source, Transform? parent, (Vector3, Quaternion)? pose)
    {
        ObjectDisposedException.ThrowIf(source.IsDestroyed, source);

        // Built in a scene that never plays, so that nothing wakes half-filled.
        var cloner = new Cloner();
        var clone = cloner.CopyTree(source, null, new Scene(""));
        // Fields wait until the whole tree has twins. A component on the root may refer to one on
        // a child, which Copy would otherwise take for an outside object and share.
        foreach (var (from, to) in cloner.components)
            cloner.CopyFields(from, to);

        clone.Transform.Link(parent, parent?.SceneObject.Scene ?? Stage.Home);
        // A null pose does not match, and the clone then keeps the placement it has after Link.
        if (pose is var (position, rotation))
            clone.Transform.SetPose(position, rotation);
        SceneObject.Refresh(clone);
        return clone;
    }

    private static FieldInfo[] FindCopiedFields(Type type)
    {
        var onlyAuthored = type.IsAssignableTo(typeof(Component));
        List<FieldInfo> fields = [];
        // Reflection does not return a base class's private fields for a derived type, so each
        // level is asked in turn. Stopping at EngineObject keeps its state, such as IsDestroyed,
        // out of the copy.
        for (var level = type; level is not null && level != typeof(EngineObject); level = level.BaseType)
            fields.AddRange(level.GetFields(Declared).Where(field => IsCopied(field, onlyAuthored)));
        return [.. fields];
    }

    private static bool IsCopied(FieldInfo field, bool onlyAuthored)
    {
        // The field behind an automatic property carries the property's name in angle brackets. On
        // Component, Enabled is found this way and copied because its setter is public, while
        // IsActive is not, because its setter is private.
        var property = field.Name is ['<', ..]
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;
        if (field.FieldType.IsAssignableTo(typeof(Delegate))
            || field.IsDefined(typeof(TransientAttribute))
            || property?.IsDefined(typeof(TransientAttribute)) == true)
        {
            return false;
        }

        return !onlyAuthored
            || field.IsPublic
            || property?.SetMethod?.IsPublic == true
            || field.IsDefined(typeof(AuthoredAttribute));
    }

    private static bool IsOurs(Type type) =>
        type.Assembly.FullName!.StartsWith(nameof(Brisklane), StringComparison.Ordinal);

    // A constructor gives the members that are left behind their starting values.
    private static object Blank(Type type) => type.GetConstructor(Declared, Type.EmptyTypes)?.Invoke(null)
        ?? RuntimeHelpers.GetUninitializedObject(type);

    private SceneObject CopyTree(SceneObject source, Transform? parent, Scene workshop)
    {
        var copy = new SceneObject(source.Name, parent, Twin(source.Transform), workshop)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        copy.SetActive(source.ActiveSelf);
        copies[source] = copy;
        // The first component is the transform, whose twin the constructor has taken. The others
        // keep the order of the source, as Cloning finds a counterpart by its index.
        foreach (var component in source.Components.Skip(1))
            copy.Add(Twin(component));
        foreach (var child in source.Transform.Children)
            CopyTree(child.SceneObject, copy.Transform, workshop);
        return copy;
    }

    private T Twin<T>(T source)
        where T : Component
    {
        var copy = (T)Activator.CreateInstance(source.GetType(), nonPublic: true)!;
        copies[source] = copy;
        components.Add((source, copy));
        return copy;
    }

    private object CopyFields(object source, object copy)
    {
        // Writing the field directly bypasses the property's setter, so copying Enabled does not
        // call Refresh.
        foreach (var field in CopiedFields.GetOrAdd(source.GetType(), FindCopiedFields))
            field.SetValue(copy, Copy(field.GetValue(source)));
        return copy;
    }

    /// <summary>
    /// The order of the cases matters. Known copies come before EngineObject, so that references
    /// into the tree are redirected while outside ones stay shared, and arrays come before IList,
    /// since an array is an IList whose Add throws.
    /// </summary>
    private object? Copy(object? value) => value switch
    {
        null or string or Enum or Delegate or Curve or ColorRamp or Scene => value,
        _ when copies.TryGetValue(value, out var known) => known,
        EngineObject => value,
        Array array => CopyArray(array),
        ITuple => CopyPlain(value),
        _ when IsOurs(value.GetType()) && value.GetType().Name is not ['<', ..] => CopyPlain(value),
        IDictionary { IsReadOnly: false } table => CopyTable(table),
        IList { IsReadOnly: false } list => CopyList(list),
        IList list when list.GetType().Name is ['<', ..] => CopyLiteral(list),
        IEnumerable set when set.GetType().Name == typeof(HashSet<>).Name => CopySet(set),
        _ => value,
    };

    /// <summary>
    /// The blank is noted before its fields are filled, so that data which refers back to itself
    /// finds this copy instead of recursing without end.
    /// </summary>
    private object CopyPlain(object source) => CopyFields(source, copies[source] = Blank(source.GetType()));

    // The compiler's own list type, behind a collection expression that was assigned to an interface.
    private Array CopyLiteral(IList source)
    {
        var items = Array.CreateInstance(source.GetType().GenericTypeArguments[0], source.Count);
        source.CopyTo(items, 0);
        return CopyArray(items);
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)(copies[source] = source.Clone());
        if (source.Rank == 1 && !source.GetType().GetElementType()!.IsPrimitive)
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Copy(source.GetValue(i)), i);
        }

        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)(copies[source] = Blank(source.GetType()));
        foreach (var item in source)
            copy.Add(Copy(item));
        return copy;
    }

    private object CopySet(IEnumerable source)
    {
        var copy = copies[source] = Blank(source.GetType());
        // HashSet offers Add only through its generic type, so it is called by reflection.
        var add = source.GetType().GetMethod(nameof(HashSet<>.Add))!;
        foreach (var item in source)
            add.Invoke(copy, [Copy(item)]);
        return copy;
    }

    private IDictionary CopyTable(IDictionary source)
    {
        var copy = (IDictionary)(copies[source] = Blank(source.GetType()));
        foreach (DictionaryEntry entry in source)
            copy.Add(Copy(entry.Key)!, Copy(entry.Value));
        return copy;
    }
}
