using Maltrove.Data.Configuration;
using Maltrove.Serialization;
using Maltrove.Serialization.Json;

namespace Maltrove.Data;

/// <summary>
/// Turns records into text and back, and keeps track of the encodings that are still on a worker thread.
/// </summary>
internal sealed class RecordCodec
{
    private const string JsonValuePath = "property/storedValue";

    /// <summary>For each encoding in flight, how to do it here and now instead.</summary>
    private readonly List<Action> inFlight = [];

    public bool IsBusy => inFlight.Count > 0;

    /// <summary>Throws unless the text holds what was asked for, with no record and no value cell missing.</summary>
    public static T Decode<T>(string text, SerializationFormat format) where T : class
    {
        var decoded = format switch
        {
            SerializationFormat.Binary => BinarySerializer.Deserialize<T>(text),
            SerializationFormat.Json => DecodeJson<T>(text),
            _ => throw new ArgumentOutOfRangeException(nameof(format)),
        };
        return IsComplete(decoded) ? decoded! : throw new InvalidDataException("A stored record or value is missing.");
    }

    /// <param name="callback">Gets true and the text, or false and the error.</param>
    public void Encode(object value, SerializationFormat format, bool onThread, Action<bool, string> callback)
    {
        if (onThread && format == SerializationFormat.Json)
            Log.Warning("Serialization on thread is not supported by JSON serializer.");

        string text;
        try
        {
            if (onThread && format == SerializationFormat.Binary)
            {
                EncodeOnThread(value, callback);
                return;
            }

            text = format switch
            {
                SerializationFormat.Binary => BinarySerializer.SerializeToString(value)!,
                SerializationFormat.Json => Json.SerializeToString(value),
                _ => throw new ArgumentOutOfRangeException(nameof(format)),
            };
        }
        catch (Exception error)
        {
            Log.Error(error);
            callback(false, error.ToString());
            return;
        }

        callback(true, text);
    }

    /// <summary>Completes every encoding in flight now. What their threads deliver later is ignored.</summary>
    public void Finish()
    {
        while (inFlight is [var encodeNow, ..])
        {
            inFlight.RemoveAt(0);
            encodeNow();
        }
    }

    private static T? DecodeJson<T>(string text) where T : class
    {
        // The reader lets a missing key pass for a default, which would replace the player's value at the next save.
        var decoded = Json.DeserializeFromString<T>(text);
        var tree = Json.GetPropertyTreeFromJson(text);
        var records = decoded is PropertyData ? [tree] : tree.PropertyTrees.Values;
        return records.All(record => record.ContainsKey(JsonValuePath)) ? decoded : null;
    }

    private static bool IsComplete(object? decoded) => decoded switch
    {
        PropertyData record => record.Property is not null,
        Dictionary<string, PropertyData> records => records.Values.All(IsComplete),
        _ => decoded is not null,
    };

    private void EncodeOnThread(object value, Action<bool, string> callback)
    {
        var encodeNow = () => Encode(value, SerializationFormat.Binary, onThread: false, callback);
        BinarySerializer.SerializeToStringAsync(value, text =>
        {
            if (inFlight.Remove(encodeNow))
                callback(text is not null, text ?? "Serialization on thread failed.");
        });
        inFlight.Add(encodeNow);
    }
}
