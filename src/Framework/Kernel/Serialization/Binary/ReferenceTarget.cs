namespace Maltrove.Serialization;

/// <summary>
/// The snapshot of an object, collection, dictionary or array, shared by all its occurrences in a graph.
/// </summary>
internal sealed class ReferenceTarget(int id, ElementKind kind)
{
    public int Id { get; } = id;

    public ElementKind Kind { get; } = kind;

    /// <summary>How often the object occurs in the graph.</summary>
    public int Count { get; set; } = 1;

    /// <summary>The content is in the stream; from now on a reference stands for it.</summary>
    public bool IsProcessed { get; set; }

    /// <summary>The element type, or a dictionary's key and value types.</summary>
    public Type[] ItemTypes { get; init; } = [];

    public (int Length, int LowerBound)[] Dimensions { get; init; } = [];

    public List<Member> Fields { get; } = [];

    /// <summary>The items in order; for a dictionary, each key followed by its value.</summary>
    public List<Member> Items { get; } = [];
}
