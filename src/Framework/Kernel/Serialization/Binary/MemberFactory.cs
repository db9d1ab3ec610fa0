/*
 * Walks an object graph depth first and copies it into members, with one ReferenceTarget for each
 * object that is not a simple value. Create handles one occurrence of a value and passes composite
 * ones to Snapshot, which calls Create again for their fields and items. The map of targets joins
 * repeated occurrences, gives out the ids and ends cycles. It belongs to one snapshot, so each
 * root gets a factory of its own.
 */
using System.Collections;

namespace Maltrove.Serialization;

/// <summary>
/// Takes the snapshot of an object graph, which can then be written while the objects change. It refuses what the
/// reader would refuse: a save that fails now is better than one that turns out corrupt at the next start.
/// </summary>
internal sealed class MemberFactory
{
    /// <summary>
    /// Compared by reference: two equal but separate objects must stay two after reading.
    /// </summary>
    private readonly Dictionary<object, ReferenceTarget> targets = new(ReferenceEqualityComparer.Instance);

    private MemberFactory()
    {
    }

    public static Member CreateRoot(object root) => new MemberFactory().Create(BinaryFormat.RootName, root, null, 1);

    private Member Create(string? name, object? value, Type? declared, int depth)
    {
        // The root counts as 1 here and as 0 in ObjectReader, which demands less than the maximum,
        // so both allow the same nesting.
        if (depth > TypeShape.MaxDepth)
            throw new NotSupportedException($"Stored objects may not nest more than {TypeShape.MaxDepth} deep.");
        if (value is null)
            return new Member(name, null, null);

        var type = SimpleValues.TypeOf(value);
        // Simple values have no target, so a byte array met twice is read back as two arrays. It
        // is cloned because its bytes could change before they are written.
        var content = value switch
        {
            // The pattern alone also matches arrays of signed bytes and of byte-sized enumerations.
            byte[] bytes when type == typeof(byte[]) => bytes.Clone(),
            _ when SimpleValues.IsSimple(type) => value,
            _ => Snapshot(value, type, depth),
        };
        // The reader falls back on the declared type, so only a different one is kept: an int in
        // an object field keeps its type, one in an int field does not. The root has no declared
        // type and keeps its own.
        return new Member(name, type == declared ? null : type, content);
    }

    private ReferenceTarget Snapshot(object value, Type type, int depth)
    {
        if (targets.TryGetValue(value, out var target))
        {
            // A count above 1 later makes the writer give the object an id.
            target.Count++;
            return target;
        }

        if (!StoredTypeNames.IsAllowed(type) || !TypeShape.CanCreate(type))
            throw new NotSupportedException($"A {type} could not be read back, so it cannot be stored.");

        // Registered before its content is visited; otherwise an object that reaches itself would
        // recurse until the depth check throws.
        targets[value] = target = new ReferenceTarget(targets.Count + 1, BinaryFormat.KindOf(type))
        {
            ItemTypes = BinaryFormat.ItemTypesOf(type),
            Dimensions = value is Array array ? DimensionsOf(array) : [],
        };

        foreach (var field in BinaryFormat.FieldsOf(type))
            target.Fields.Add(Create(field.StoredName(), field.GetValue(value), field.FieldType, depth + 1));
        // A dictionary's items alternate between key and value, so item 3 takes type 3 % 2 = 1,
        // the value type. A complex object has no item types, but no items either, so the
        // remainder is never taken by 0.
        foreach (var (index, item) in ItemsOf(value, target.Kind).Index())
            target.Items.Add(Create(null, item, target.ItemTypes[index % target.ItemTypes.Length], depth + 1));
        return target;
    }

    private static IEnumerable<object?> ItemsOf(object value, ElementKind kind) => kind switch
    {
        ElementKind.ComplexObject => [],
        ElementKind.Dictionary => KeysAndValues((IDictionary)value),
        _ => ((IEnumerable)value).Cast<object?>(),
    };

    private static IEnumerable<object?> KeysAndValues(IDictionary dictionary)
    {
        foreach (DictionaryEntry entry in dictionary)
        {
            yield return entry.Key;
            yield return entry.Value;
        }
    }

    private static (int, int)[] DimensionsOf(Array array) =>
        [.. Enumerable.Range(0, array.Rank).Select(i => (array.GetLength(i), array.GetLowerBound(i)))];
}
