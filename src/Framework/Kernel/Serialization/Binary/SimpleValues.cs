/*
 * Converts primitives, enumerations, text, dates, byte arrays, type objects and the like to bytes
 * and back. A table maps each type to a pair of delegates; Write and Read put a flag before the
 * value and then pick the pair by type, with enumerations handled apart as 32-bit numbers.
 * IsSimple decides for the whole format which values take this path and which are split into
 * fields and items. The names in the types table pass through ReadText and ResolveType as well.
 */
using System.Text;

namespace Maltrove.Serialization;

/// <summary>The byte forms of the values that are written in one piece.</summary>
internal static class SimpleValues
{
    /// <summary>
    /// The return type of each read delegate fixes T, and with it both the key in the table and the
    /// overload of Write, so changing a reader changes what is written. A char goes out as a ushort
    /// because BinaryWriter.Write(char) refuses half of a surrogate pair.
    /// </summary>
    private static readonly Dictionary<Type, Form> Forms = new(
    [
        Of((writer, value) => writer.Write(value), reader => reader.ReadFlag()),
        Of((writer, value) => writer.Write(value), reader => reader.ReadByte()),
        Of((writer, value) => writer.Write(value), reader => reader.ReadSByte()),
        Of((writer, value) => writer.Write((ushort)value), reader => (char)reader.ReadUInt16()),
        Of((writer, value) => writer.Write(value), reader => reader.ReadInt16()),
        Of((writer, value) => writer.Write(value), reader => reader.ReadUInt16()),
        Of((writer, value) => writer.Write(value), reader => reader.ReadInt32()),
        Of((writer, value) => writer.Write(value), reader => reader.ReadUInt32()),
        Of((writer, value) => writer.Write(value), reader => reader.ReadInt64()),
        Of((writer, value) => writer.Write(value), reader => reader.ReadUInt64()),
        Of((writer, value) => writer.Write(value), reader => reader.ReadSingle()),
        Of((writer, value) => writer.Write(value), reader => reader.ReadDouble()),
        Of((writer, value) => writer.Write(value), reader => reader.ReadDecimal()),
        Of((writer, value) => writer.Write(value), ReadText),
        Of((writer, value) => writer.Write(value.ToBinary()), reader => DateTime.FromBinary(reader.ReadInt64())),
        Of((writer, value) => writer.Write(value.Ticks), reader => new TimeSpan(reader.ReadInt64())),
        Of((writer, value) => writer.Write(value.ToByteArray()), reader => new Guid(reader.ReadBlock(16))),
        Of(WriteBytes, reader => reader.ReadBlock(reader.ReadNumber())),
        Of((writer, value) => writer.Write(StoredTypeNames.Of(value)), reader => ResolveType(ReadText(reader))),
    ]);

    public static bool IsSimple(Type type) => type.IsPrimitive || type.IsEnum || Forms.ContainsKey(type);

    /// <summary>The value's type as a stream knows it: every type object is a plain <see cref="Type"/>.</summary>
    public static Type TypeOf(object value) => value is Type ? typeof(Type) : value.GetType();

    /// <summary>
    /// Nulls must be sorted out before this call, which MemberWriter does with an element of kind
    /// Null.
    /// </summary>
    public static void Write(BinaryWriter writer, object? value)
    {
        if (value is null)
            throw new ArgumentNullException(nameof(value), "Written data can not be null.");

        // The reader takes a false flag here for null. With the flag, the text ab becomes 01, 02,
        // 61, 62.
        writer.Write(true);
        // Enumeration types have no entry in the table, so they must be caught before FormOf.
        if (value is Enum member)
            writer.Write(NumberOf(member));
        else
            FormOf(TypeOf(value)).Write(writer, value);
    }

    public static object? Read(BinaryReader reader, Type type)
    {
        if (!reader.ReadFlag())
            return null;
        return type.IsEnum ? Enum.ToObject(type, reader.ReadInt32()) : FormOf(type).Read(reader);
    }

    /// <summary>
    /// Matches BinaryWriter.Write(string): the length in bytes, seven bits to a byte, then UTF-8.
    /// ReadBlock compares that length with what is left before it allocates.
    /// </summary>
    public static string ReadText(BinaryReader reader) =>
        Encoding.UTF8.GetString(reader.ReadBlock(reader.Read7BitEncodedInt()));

    public static Type ResolveType(string name) => FormerlyKnownAsSupportingTypeNameConverter.ConvertToType(name)
        ?? throw new TypeLoadException($"Type '{name}' is unknown or has no place in stored data.");

    /// <summary>
    /// A uint member above int.MaxValue keeps its bits, so 4294967295 is stored as -1 and
    /// Enum.ToObject restores it. For other underlying types, a number outside the range of int
    /// throws an OverflowException.
    /// </summary>
    private static int NumberOf(IConvertible member) =>
        member.GetTypeCode() == TypeCode.UInt32 ? (int)member.ToUInt32(null) : member.ToInt32(null);

    private static void WriteBytes(BinaryWriter writer, byte[] bytes)
    {
        // The length has the form that ReadNumber expects, not the seven-bit form used for text.
        writer.WriteNumber(bytes.Length);
        writer.Write(bytes);
    }

    /// <summary>
    /// IsSimple accepts every primitive, but one without an entry, such as nint, ends here with an
    /// exception.
    /// </summary>
    private static Form FormOf(Type type) =>
        Forms.GetValueOrDefault(type) ?? throw new InvalidOperationException($"Unknown simple type: {type}");

    /// <summary>
    /// Hides T behind object so that all forms fit one table. The cast unboxes, which demands
    /// exactly T, so a form must be chosen by the value's own type.
    /// </summary>
    private static KeyValuePair<Type, Form> Of<T>(Action<BinaryWriter, T> write, Func<BinaryReader, T> read)
        where T : notnull =>
        new(typeof(T), new Form((writer, value) => write(writer, (T)value), reader => read(reader)));

    private sealed record Form(Action<BinaryWriter, object> Write, Func<BinaryReader, object> Read);
}
