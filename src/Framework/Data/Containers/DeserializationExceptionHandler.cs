namespace Maltrove.Data;

/// <summary>Hears of stored text that cannot be decoded, and decides whether that is logged and dumped.</summary>
public delegate void DeserializationExceptionHandler(Exception exception, Action<bool> signal);
