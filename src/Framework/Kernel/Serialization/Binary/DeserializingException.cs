namespace Maltrove.Serialization;

/// <summary>A binary stream is malformed; the inner exception says how.</summary>
public sealed class DeserializingException(Exception cause)
    : Exception("An error occured during the deserialization. Details are in the inner exception.", cause);
