namespace Maltrove.Serialization;

/// <summary>One occurrence of a value in the snapshot of an object graph.</summary>
/// <param name="Type">The value's type; none where its position already declares it.</param>
/// <param name="Value">Nothing, a simple value, or the <see cref="ReferenceTarget"/> of any other object.</param>
internal readonly record struct Member(string? Name, Type? Type, object? Value);
