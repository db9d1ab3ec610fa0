using System.Diagnostics.CodeAnalysis;
using Maltrove.Data.Configuration;

namespace Maltrove.Data;

/// <summary>Stores every record as a text of its own, under the property's key.</summary>
public sealed class DictionaryDataContainer : DataContainer
{
    // Writes are numbered as they are requested, because worker threads may finish them in any order.
    private readonly Dictionary<string, int> newestWriteOfKey = [];
    private int newestWriteOfAll;
    private int requestedWrites;

    private IDictionaryContainerFormatter containerFormatter = null!;

    public override void SetupProvider(
        IDataProvider providerInstance, string? formatterTypeName, SerializationFormat serializationFormat)
    {
        base.SetupProvider(providerInstance, formatterTypeName, serializationFormat);
        if (providerInstance.FormatterObject is IDictionaryContainerFormatter formatter)
        {
            containerFormatter = formatter;
            return;
        }

        Exceptions.Throw(new InvalidOperationException($"Invalid Formatter type '{formatterTypeName}'. Formatter is "
            + "required to implement IDictionaryFormatter interface. Possible invalid remote config manipulation."));
    }

    /// <summary>Decodes every entry even after one has failed; the record of such an entry is null.</summary>
    public override bool TryLoadAll(
        [NotNullWhen(true)] out Dictionary<string, PropertyData>? propertiesData,
        DeserializationExceptionHandler? handler = null)
    {
        Provider.LoadAll();
        propertiesData = [];
        var allDecoded = true;
        foreach (var (key, text) in containerFormatter.PullAllData())
        {
            allDecoded &= TryDeserialize<PropertyData>(text, out var record, handler);
            propertiesData[key] = record!;
        }

        return allDecoded;
    }

    public override bool TryLoad(string key, [NotNullWhen(true)] out PropertyData? propertyData)
    {
        var wasKnown = containerFormatter.PullData(key) is not null;
        Provider.Load(key);
        var text = containerFormatter.PullData(key);

        // Looking for a key must not leave an empty entry for the next save: it would read back as corrupt.
        if (!wasKnown && string.IsNullOrEmpty(text))
            containerFormatter.DeleteKey(key);
        return TryDeserialize(text, out propertyData, null);
    }

    public override void SaveAll(
        Dictionary<string, PropertyData> propertiesData,
        bool forceSynchronousSerialization,
        Action<bool, string?>? callback) =>
        Encode(propertiesData, forceSynchronousSerialization, callback, (number, texts) =>
        {
            foreach (var (key, text) in containerFormatter.PullAllData().Where(pair => IsOvertaken(number, pair.Key)))
                texts[key] = text;
            newestWriteOfAll = Math.Max(newestWriteOfAll, number);
            containerFormatter.PushAllData(texts);
            Provider.SaveAll(AsSaveResult(callback));
        });

    public override void SaveProperties(
        Dictionary<string, PropertyData> propertiesData,
        bool forceSynchronousSerialization,
        Action<bool, string?>? callback) =>
        Encode(propertiesData, forceSynchronousSerialization, callback, (_, texts) =>
        {
            containerFormatter.PushSelectedData(texts);
            Provider.SaveProperties(texts.Keys, AsSaveResult(callback));
        });

    public override void SaveProperty(
        PropertyData propertyData, bool forceSynchronousSerialization, Action<PropertyData, bool, string?>? callback)
    {
        var key = propertyData.Key;
        Encode(new() { [key] = propertyData }, forceSynchronousSerialization, Answer, (_, texts) =>
        {
            var answer = AsSaveResult(Answer, "Data provider failed to save property.");
            if (!texts.TryGetValue(key, out var text))
            {
                Provider.SaveProperties([], answer);
                return;
            }

            containerFormatter.PushData(key, text);
            Provider.SaveProperty(key, answer);
        });

        void Answer(bool saved, string? error) => callback?.Invoke(propertyData, saved, error);
    }

    public override void DeleteProperty(string key, bool forceSynchronousSerialization, Action<bool>? callback) =>
        DeleteProperties([key], forceSynchronousSerialization, callback);

    public override void DeleteProperties(
        IReadOnlyList<string> keys, bool forceSynchronousSerialization, Action<bool>? callback)
    {
        var stored = containerFormatter.PullAllData();
        if (!keys.All(stored.ContainsKey))
        {
            callback?.Invoke(false);
            return;
        }

        MarkWritten(++requestedWrites, keys);
        containerFormatter.PushAllData(stored.ExceptBy(keys, pair => pair.Key).ToDictionary());
        Provider.SaveAll(callback);
    }

    protected override void OnCleared() => newestWriteOfAll = ++requestedWrites;

    private bool IsOvertaken(int number, string key) =>
        number < Math.Max(newestWriteOfAll, newestWriteOfKey.GetValueOrDefault(key));

    private void MarkWritten(int number, IEnumerable<string> keys)
    {
        foreach (var key in keys)
            newestWriteOfKey[key] = number;
    }

    /// <summary>
    /// Encodes the records one after another, and hands on the texts that nothing newer has replaced.
    /// </summary>
    private void Encode(
        Dictionary<string, PropertyData> records,
        bool forceSynchronous,
        Action<bool, string?>? fail,
        Action<int, Dictionary<string, string>> store)
    {
        var number = ++requestedWrites;
        var texts = new Dictionary<string, string>();
        CallbackFlow.InTurn(records, EncodeRecord, allEncoded =>
        {
            if (!allEncoded)
                return;

            var current = texts.Where(pair => !IsOvertaken(number, pair.Key)).ToDictionary();
            MarkWritten(number, current.Keys);
            store(number, current);
        });

        void EncodeRecord(KeyValuePair<string, PropertyData> record, Action<bool> next) =>
            TrySerialize(record.Value, forceSynchronous, (encoded, text) =>
            {
                if (encoded)
                {
                    texts[record.Key] = text;
                }
                else
                {
                    Log.Error($"Unable to serialize property '{record.Key}'. Data save will fail.");
                    fail?.Invoke(false, text);
                }

                next(encoded);
            });
    }
}
