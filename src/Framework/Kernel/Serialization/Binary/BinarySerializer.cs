using Maltrove.Utility;

namespace Maltrove.Serialization;

/// <summary>The binary form of saved objects, as bytes or as Base64 text.</summary>
public static class BinarySerializer
{
    private static readonly Plexwell Serializer = new();

    public static byte[] Serialize(object input)
    {
        if (input is null)
            Exceptions.Throw(new ArgumentNullException(nameof(input)));
        return Serializer.Serialize(Serializer.CreateMember(input!));
    }

    public static string? SerializeToString(object input) => ToText(Serialize(input));

    /// <summary>Captures the values now and writes them on a thread of its own.</summary>
    /// <param name="callback">Runs on the main thread: with the bytes, or with none when writing failed.</param>
    public static void SerializeAsync(object input, Action<byte[]?> callback)
    {
        ArgumentNullException.ThrowIfNull(input);
        ArgumentNullException.ThrowIfNull(callback);
        var snapshot = Serializer.CreateMember(input);
        new Thread(() => ThreadUtility.ExecuteOnMainThread(Write(snapshot, callback))) { IsBackground = true }.Start();
    }

    /// <inheritdoc cref="SerializeAsync"/>
    public static void SerializeToStringAsync(object input, Action<string?> callback)
    {
        ArgumentNullException.ThrowIfNull(input);
        ArgumentNullException.ThrowIfNull(callback);
        SerializeAsync(input, bytes => callback(ToText(bytes)));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="DeserializingException">The stream is malformed.</exception>
    public static T? Deserialize<T>(string? input) => Deserialize<T>(Convert.FromBase64String(input ?? ""));

    /// <exception cref="DeserializingException">The stream is malformed.</exception>
    public static T? Deserialize<T>(byte[]? input)
    {
        if (input is { Length: > 0 })
            return (T?)Serializer.Deserialize(input);

        Exceptions.Throw(new ArgumentNullException(nameof(input)));
        return default;
    }

    /// <summary>Writes the snapshot and returns the answer that the main thread is to give.</summary>
    private static Action Write(Member snapshot, Action<byte[]?> callback)
    {
        try
        {
            var bytes = Serializer.Serialize(snapshot);
            return () => callback(bytes);
        }
        catch (Exception error)
        {
            return () =>
            {
                Log.Error(error);
                callback(null);
            };
        }
    }

    private static string? ToText(byte[]? bytes) => bytes is { Length: > 0 } ? Convert.ToBase64String(bytes) : null;
}
