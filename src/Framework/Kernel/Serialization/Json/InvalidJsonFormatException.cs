namespace Maltrove.Serialization.Json;

/// <summary>The text is not JSON, is cut off, or names a type that it may not.</summary>
public sealed class InvalidJsonFormatException(string message) : Exception(message);
