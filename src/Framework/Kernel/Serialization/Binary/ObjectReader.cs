/*
 * Reads the two tables first and then the root element, from which the whole graph follows by
 * recursion. ReadValue checks each element's type and kind and passes composite ones to ReadObject
 * or ReadArray, which call back for their fields and items. These methods share the stream
 * position, the depth, the remaining count and the objects known by id, so an instance reads one
 * stream only and is not used again after a failure. Problems surface as exceptions of several
 * kinds, which Plexwell wraps in a DeserializingException.
 */
namespace Maltrove.Serialization;

/// <summary>Builds the objects of a binary stream. It trusts nothing in it: no count, no depth and no type.</summary>
internal sealed class ObjectReader
{
    private readonly Dictionary<int, object> sharedObjects = [];
    private readonly BinaryReader reader;
    private readonly string?[] names;
    private readonly Type?[] types;

    /// <summary>
    /// Everything counted takes a byte at least, so all counts together cannot exceed the stream's length.
    /// </summary>
    private long countable;

    /// <summary>
    /// The number of composite elements being read at the moment.
    /// </summary>
    private int depth;

    private ObjectReader(BinaryReader reader)
    {
        this.reader = reader;
        // Must be set before the first table is read, since ReadCount draws on it.
        countable = reader.BaseStream.Length;
        names = ReadTable();
        // Every type in the table is resolved here, so one unknown name fails the stream before
        // any object is built.
        types = Array.ConvertAll(ReadTable(), name => name is null ? null : SimpleValues.ResolveType(name));
    }

    public static object? Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var root = new ObjectReader(reader).ReadItem(null);

        // A damaged count ends the graph early, which would otherwise pass for a save with fewer records.
        Require(reader.BaseStream.Position == bytes.Length, "Bytes follow the root element.");
        return root;
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidDataException(otherwise);
    }

    private string?[] ReadTable() => ReadMany(() => reader.ReadFlag() ? SimpleValues.ReadText(reader) : null);

    /// <summary>
    /// The count is read first, then the entries one by one in stream order.
    /// </summary>
    private T[] ReadMany<T>(Func<T> read) => [.. Enumerable.Range(0, ReadCount()).Select(_ => read())];

    private int ReadCount()
    {
        var count = reader.ReadNumber();
        // All counts share one budget: in a stream of 100 bytes, a count of 60 leaves 40, and a
        // later count of 50 fails before anything is allocated for it.
        countable -= count;
        Require(count >= 0 && countable >= 0, "A count is larger than the stream.");
        return count;
    }

    private T ReadEntry<T>(T[] table)
    {
        var index = reader.ReadNumber();
        // As an unsigned number -1 becomes 4294967295, so one comparison rejects negative indexes
        // as well.
        Require((uint)index < table.Length, "An index lies outside its table.");
        return table[index];
    }

    private Header ReadHeader()
    {
        var kind = (ElementKind)reader.ReadByte();
        Require(Enum.IsDefined(kind), "An element is of no known kind.");
        return new Header(kind, ReadEntry(names), ReadEntry(types));
    }

    private object? ReadItem(Type? declared) => ReadValue(ReadHeader(), declared);

    /// <summary>
    /// Takes the header separately because ReadObject needs the name in it to find the field, and
    /// with it the declared type.
    /// </summary>
    private object? ReadValue(Header header, Type? declared)
    {
        Require(depth < TypeShape.MaxDepth, "The elements are nested too deep.");
        if (header.Kind == ElementKind.Null)
            return null;
        // The object must have been shared earlier in the stream; an unknown id throws.
        if (header.Kind == ElementKind.Reference)
            return sharedObjects[reader.ReadNumber()];

        var kind = header.Kind.WithoutId();
        var type = header.Type ?? declared
            ?? throw new InvalidDataException($"Member type is not defined. Member: \"{header.Name}\"");
        // Checked before anything is created, so a stream cannot put an unrelated type in a field
        // or collection.
        Require(declared is null || type.IsAssignableTo(declared), "An element's type does not fit its place.");
        // The content is laid out by kind, so a type that has since turned from a class into a
        // collection must not be read with the old layout.
        Require(BinaryFormat.KindOf(type) == kind, "An element's kind does not fit its type.");
        if (kind == ElementKind.SimpleObject)
            return SimpleValues.Read(reader, type);

        int? id = kind == header.Kind ? null : reader.ReadNumber();
        // The stored item types become the declared types of the items, as the writer left out
        // each type that equals them. An empty entry falls back on the current type.
        var itemTypes = Array.ConvertAll(BinaryFormat.ItemTypesOf(type), current => ReadEntry(types) ?? current);
        depth++;
        var value = type.IsArray ? ReadArray(type, itemTypes[0], id) : ReadObject(type, itemTypes, id);
        depth--;
        return value;
    }

    private object ReadObject(Type type, Type[] itemTypes, int? id)
    {
        var instance = Share(TypeShape.Create(type), id);
        var fields = BinaryFormat.FieldsOf(type);
        for (var left = ReadCount(); left > 0; left--)
        {
            var header = ReadHeader();
            // A name without a matching field gives null. Its value, whose header must then carry
            // a type, is still read, because the next element starts behind it, and is dropped.
            var field = Array.Find(fields, field => field.StoredName() == header.Name);
            // A stored null is not assigned; the field keeps what TypeShape.Create gave it.
            if (ReadValue(header, field?.FieldType) is { } value)
                field?.SetValue(instance, value);
        }

        if (itemTypes.Length == 0)
            return instance;

        var add = TypeShape.Adder(instance, BinaryFormat.ItemTypesOf(type));
        for (var left = ReadCount(); left > 0; left--)
        {
            // One round reads a whole entry, for a dictionary the key and then the value. Without
            // an adder the items are read all the same, to move past them.
            var item = Array.ConvertAll(itemTypes, ReadItem);
            add?.Invoke(item);
        }

        return instance;
    }

    private Array ReadArray(Type type, Type itemType, int? id)
    {
        var isMulti = type.GetArrayRank() > 1;
        (int Length, int LowerBound)[] dimensions = isMulti
            ? ReadMany(() => (reader.ReadNumber(), reader.ReadNumber()))
            : [(0, reader.ReadNumber())];
        var count = ReadCount();
        if (!isMulti)
            dimensions[0].Length = count;

        var lengths = Array.ConvertAll(dimensions, dimension => dimension.Length);
        // Multiplied as doubles because an int would wrap: 65536 times 65536 would give 0 and
        // match a count of 0.
        Require(lengths.Aggregate(1.0, (cells, length) => cells * length) == count, "An array lacks items.");
        var lowerBounds = Array.ConvertAll(dimensions, dimension => dimension.LowerBound);
        // Shared while still empty, since an item may refer to the array that holds it.
        var array = Share(Array.CreateInstanceFromArrayType(type, lengths, lowerBounds), id);
        for (var position = 0; position < count; position++)
        {
            // A multidimensional item brings its own indexes; otherwise they follow from the
            // position, so with a lower bound of 5 the item at position 2 goes to 7.
            var indexes = isMulti ? ReadMany(reader.ReadNumber) : [lowerBounds[0] + position];
            array.SetValue(ReadItem(itemType), indexes);
        }

        return array;
    }

    /// <summary>Registers an object before its content is read, so that references inside it resolve.</summary>
    private T Share<T>(T instance, int? id) where T : class
    {
        // Only objects that occur more than once have an id. Add throws when a stream uses an id
        // twice.
        if (id is { } key)
            sharedObjects.Add(key, instance);
        return instance;
    }

    private readonly record struct Header(ElementKind Kind, string? Name, Type? Type);
}
