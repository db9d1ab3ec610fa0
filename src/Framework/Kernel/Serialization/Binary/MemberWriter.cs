/*
 * Turns a snapshot into bytes by walking its members once. Each element starts with a header that
 * holds indexes into the two tables, which fill up as names and types are first met. An object
 * that occurs more than once is written in full with an id the first time and as a reference to
 * that id afterwards. The order of the writes is the format itself: ObjectReader reads the same
 * parts in the same order, so the two must change together.
 */
namespace Maltrove.Serialization;

/// <summary>Writes a snapshot as a stream: the names table, the types table, then the root element.</summary>
internal sealed class MemberWriter
{
    /// <summary>
    /// Each text maps to its index in the written table, in order of first use.
    /// </summary>
    private readonly Dictionary<string, int> names = [];
    private readonly Dictionary<string, int> types = [];
    private readonly BinaryWriter writer;

    private MemberWriter(BinaryWriter writer) => this.writer = writer;

    public static byte[] Write(Member root)
    {
        // The tables come first but are known last, so the elements wait in a buffer of their own.
        using MemoryStream body = new(), stream = new();
        using BinaryWriter bodyWriter = new(body), streamWriter = new(stream);
        var elements = new MemberWriter(bodyWriter);
        elements.WriteElement(root);

        WriteTable(streamWriter, elements.names);
        WriteTable(streamWriter, elements.types);
        body.WriteTo(stream);
        return stream.ToArray();
    }

    private static void WriteTable(BinaryWriter writer, Dictionary<string, int> table)
    {
        writer.WriteNumber(table.Count);
        // The reader finds an entry by its position, so entries must be written in the order of
        // their indexes.
        foreach (var (text, _) in table.OrderBy(entry => entry.Value))
        {
            // The empty text stands for no name or no type; it is stored as a lone false flag and
            // read back as null.
            writer.Write(text.Length > 0);
            if (text.Length > 0)
                writer.Write(text);
        }
    }

    private void WriteElement(Member member)
    {
        // The order of the cases matters: a target already written still has a count above 1 and
        // must be caught by the Reference case first.
        switch (member.Value)
        {
            case null:
                WriteHeader(ElementKind.Null, member);
                break;
            case ReferenceTarget { IsProcessed: true } target:
                WriteHeader(ElementKind.Reference, member);
                writer.WriteNumber(target.Id);
                break;
            case ReferenceTarget { Count: > 1 } target:
                // Set before the content is written, so that a cycle ends in a reference: an
                // object holding itself becomes ComplexObjectWithId 1 with a field Reference 1.
                // The mark stays on the target, so every call of Write needs a fresh snapshot.
                target.IsProcessed = true;
                WriteHeader(target.Kind.WithId(), member);
                writer.WriteNumber(target.Id);
                WriteContent(target);
                break;
            case ReferenceTarget target:
                WriteHeader(target.Kind, member);
                WriteContent(target);
                break;
            default:
                WriteHeader(ElementKind.SimpleObject, member);
                SimpleValues.Write(writer, member.Value);
                break;
        }
    }

    private void WriteHeader(ElementKind kind, Member member)
    {
        writer.Write((byte)kind);
        WriteIndex(names, member.Name ?? "");
        WriteType(member.Type);
    }

    private void WriteContent(ReferenceTarget target)
    {
        // The reader expects these directly after the id, two for a dictionary and one for a
        // collection or an array.
        foreach (var type in target.ItemTypes)
            WriteType(type);

        if (target.Kind == ElementKind.MultiArray)
        {
            WriteMultiArray(target);
            return;
        }

        // An array stores its lower bound in the place where other kinds store their fields.
        if (target.Kind == ElementKind.SingleArray)
            writer.WriteNumber(target.Dimensions[0].LowerBound);
        else
            WriteElements(target.Fields, target.Fields.Count);

        // The count is one of entries, not members: six items of a dictionary are three entries. A
        // complex object has no item types and must not reach this division.
        if (target.Kind != ElementKind.ComplexObject)
            WriteElements(target.Items, target.Items.Count / target.ItemTypes.Length);
    }

    private void WriteMultiArray(ReferenceTarget target)
    {
        writer.WriteNumber(target.Dimensions.Length);
        foreach (var (length, lowerBound) in target.Dimensions)
        {
            writer.WriteNumber(length);
            writer.WriteNumber(lowerBound);
        }

        writer.WriteNumber(target.Items.Count);
        foreach (var (position, item) in target.Items.Index())
        {
            // The rank is repeated before every item because the reader takes the indexes as a
            // counted list.
            writer.WriteNumber(target.Dimensions.Length);
            foreach (var index in BinaryFormat.IndexesOf(position, target.Dimensions))
                writer.WriteNumber(index);
            WriteElement(item);
        }
    }

    private void WriteElements(List<Member> members, int count)
    {
        writer.WriteNumber(count);
        members.ForEach(WriteElement);
    }

    private void WriteType(Type? type) =>
        WriteIndex(types, FormerlyKnownAsSupportingTypeNameConverter.ConvertToTypeName(type));

    private void WriteIndex(Dictionary<string, int> table, string text)
    {
        // Count is taken before the text is added, so a new text gets the next free index, and a
        // known one keeps its own. The root's name is the first and gets 0.
        table.TryAdd(text, table.Count);
        writer.WriteNumber(table[text]);
    }
}
