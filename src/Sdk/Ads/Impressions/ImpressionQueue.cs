/*
 * Holds the records in memory and rewrites the whole list in the store after each addition or
 * removal, so that a later run can load it again when the queue is constructed.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Brisklane.Engine.Platform;
using Maltrove;

namespace Quenfold.HyperCasual;

/// <summary>The impression records that no server has accepted yet, oldest first, kept in the store.</summary>
internal sealed class ImpressionQueue
{
    private const string StoreKey = "MP_IMP_LIST";

    private readonly Queue<JsonObject> records = new(DeserializeImpressions());

    public JsonObject? Head => records.TryPeek(out var record) ? record : null;

    public void Add(JsonObject record)
    {
        records.Enqueue(record);
        SerializeImpressions();
        Application.Store.Flush();
    }

    /// <summary>
    /// Needs a record to remove: on an empty queue Dequeue throws, so check Head first.
    /// </summary>
    public void RemoveHead()
    {
        records.Dequeue();
        SerializeImpressions();
    }

    private static IEnumerable<JsonObject> DeserializeImpressions()
    {
        try
        {
            // A repeated property name fails here as a JsonException, which is caught below, and
            // not later when the record is first used.
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            var stored = JsonNode.Parse(Application.Store.GetString(StoreKey, "[]"), documentOptions: options);
            // Anything but an array gives an empty queue, and elements that aren't objects are
            // skipped.
            return (stored as JsonArray)?.OfType<JsonObject>() ?? [];
        }
        catch (JsonException failure)
        {
            Log.Error("AdImpressionTracker :: DeserializeImpressions :: Can't Deserialize impression list :: " +
                failure.Message);
            return [];
        }
    }

    private void SerializeImpressions()
    {
        if (records.Count > 0)
            Application.Store.SetString(StoreKey, JsonSerializer.Serialize(records));
        else
            Application.Store.Delete(StoreKey);
    }
}
