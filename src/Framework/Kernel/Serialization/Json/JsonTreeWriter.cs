/*
 * Turns a tree into JSON text depth first: Write appends one tree's brackets, keys and values to
 * the caller's builder and calls itself for each subtree.
 */
using System.Text;

namespace Maltrove.Serialization.Json;

/// <summary>Writes a tree as compact JSON.</summary>
internal static class JsonTreeWriter
{
    public static void Write(PropertyTree tree, StringBuilder builder)
    {
        var isArray = tree.HasSequentialLayout;
        builder.Append(isArray ? '[' : '{');
        var separator = "";
        foreach (var key in JsonUtility.ChildKeys(tree, isArray))
        {
            builder.Append(separator);
            separator = ",";
            if (!isArray)
                builder.AppendQuoted(key).Append(':');

            // A key that is no leaf must name a subtree, so the indexer finds it. Only a
            // JsonProperty with EnquoteValue off goes out bare, as 5 rather than "5".
            if (!tree.Properties.TryGetValue(key, out var leaf))
                Write(tree.PropertyTrees[key], builder);
            else if (leaf is JsonProperty { EnquoteValue: false })
                builder.Append(leaf.Value);
            else
                builder.AppendQuoted(leaf.Value);
        }

        builder.Append(isArray ? ']' : '}');
    }

    public static StringBuilder AppendQuoted(this StringBuilder builder, string? text) =>
        builder.Append('"').Append(Json.Escape(text)).Append('"');
}
