/*
 * Holds the rules on which the snapshot, the writer and the reader must agree: the kind of a type,
 * its stored fields and item types, the order of array items and the form of numbers. The snapshot
 * asks for kinds, fields and item types when it captures an object, and the reader asks again when
 * it rebuilds one, so a changed answer here alters which existing streams can be read. Numbers and
 * flags are checked as they are read, and a bad one throws.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Maltrove.Serialization;

/// <summary>The parts of the stream layout that its reader and writer share.</summary>
internal static class BinaryFormat
{
    public const string RootName = "Root";

    /// <summary>
    /// Snapshots and reads hold different locks and may get here at the same time, hence the
    /// concurrent map.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    private static readonly (ElementKind Plain, ElementKind WithId)[] Kinds =
    [
        (ElementKind.ComplexObject, ElementKind.ComplexObjectWithId),
        (ElementKind.Collection, ElementKind.CollectionWithId),
        (ElementKind.Dictionary, ElementKind.DictionaryWithId),
        (ElementKind.SingleArray, ElementKind.SingleArrayWithId),
        (ElementKind.MultiArray, ElementKind.MultiArrayWithId),
    ];

    /// <summary>
    /// Defined for the five paired kinds only; for another, Find gives a default pair and so 0,
    /// which is no ElementKind.
    /// </summary>
    public static ElementKind WithId(this ElementKind kind) => Array.Find(Kinds, pair => pair.Plain == kind).WithId;

    /// <summary>
    /// A kind that has no id comes back unchanged, and the reader takes that as the sign that no id
    /// follows.
    /// </summary>
    public static ElementKind WithoutId(this ElementKind kind) =>
        Array.FindIndex(Kinds, pair => pair.WithId == kind) is >= 0 and var index ? Kinds[index].Plain : kind;

    public static ElementKind KindOf(Type type)
    {
        // Simple types go first because a byte[] is also an array: byte[] is a SimpleObject, int[]
        // a SingleArray and int[,] a MultiArray.
        if (SimpleValues.IsSimple(type))
            return ElementKind.SimpleObject;
        if (type.IsArray)
            return type.GetArrayRank() == 1 ? ElementKind.SingleArray : ElementKind.MultiArray;
        if (TypeShape.EntryTypes(type) is not null)
            return ElementKind.Dictionary;
        return TypeShape.ElementType(type) is null ? ElementKind.ComplexObject : ElementKind.Collection;
    }

    public static Type[] ItemTypesOf(Type type) =>
        TypeShape.EntryTypes(type) ?? (TypeShape.ElementType(type) is { } element ? [element] : []);

    /// <summary>
    /// The cached array is handed out itself, so callers must not change it.
    /// </summary>
    public static FieldInfo[] FieldsOf(Type type) => Fields.GetOrAdd(type, static type =>
        [.. TypeShape.DataFields(type)
            .Where(field => (field.IsPublic || field.IsMarkedSerialized()) && !field.IsMarkedNonSerialized())]);

    /// <summary>The indexes of an array's item, counting items in the order that the array enumerates them.</summary>
    public static int[] IndexesOf(int item, (int Length, int LowerBound)[] dimensions)
    {
        var indexes = new int[dimensions.Length];
        // The last index runs fastest. With lengths 2 and 3 and lower bounds 0 and 5, item 4 gives
        // 4 / 3 = 1 remainder 1, so the last index is 5 + 1 = 6 and the first is 1.
        for (var i = dimensions.Length - 1; i >= 0; i--)
        {
            (item, var offset) = Math.DivRem(item, dimensions[i].Length);
            indexes[i] = dimensions[i].LowerBound + offset;
        }

        return indexes;
    }

    /// <summary>Writes a size byte and then the value in as few bytes as hold it.</summary>
    public static void WriteNumber(this BinaryWriter writer, int value)
    {
        // One byte is read back unsigned, so negative numbers take at least two: 200 becomes 1,
        // C8; 300 becomes 2, 2C, 01; -1 becomes 2, FF, FF; 40000 needs four bytes.
        byte size = value switch
        {
            0 => 0,
            > 0 and <= byte.MaxValue => 1,
            >= short.MinValue and <= short.MaxValue => 2,
            _ => 4,
        };

        writer.Write(size);
        for (var i = 0; i < size; i++)
            writer.Write((byte)(value >> (8 * i)));
    }

    public static int ReadNumber(this BinaryReader reader) => reader.ReadByte() switch
    {
        0 => 0,
        1 => reader.ReadByte(),
        2 => reader.ReadInt16(),
        4 => reader.ReadInt32(),
        var size => throw new InvalidDataException($"A number cannot be {size} bytes long."),
    };

    /// <summary>
    /// Stricter than ReadBoolean, which takes any byte but 0 for true, so that a damaged stream is
    /// noticed here.
    /// </summary>
    public static bool ReadFlag(this BinaryReader reader) => reader.ReadByte() switch
    {
        0 => false,
        1 => true,
        var flag => throw new InvalidDataException($"A flag cannot be {flag}."),
    };

    /// <summary>Reads that many bytes, without allocating for a length that the stream cannot hold.</summary>
    public static byte[] ReadBlock(this BinaryReader reader, int length) =>
        length >= 0 && length <= reader.BaseStream.Length - reader.BaseStream.Position
            ? reader.ReadBytes(length)
            : throw new EndOfStreamException();
}
