using System.Diagnostics.CodeAnalysis;
using Maltrove.Data.Configuration;

namespace Maltrove.Data;

/// <summary>Stores all records as one text, so every save or deletion encodes the whole container.</summary>
public sealed class StringSerializedDataContainer : DataContainer
{
    private const string EncodingError = "Unable to serialize data.";

    private IStringContainerFormatter formatter = null!;

    /// <summary>The records as last loaded or saved; missing at first and after a failed decoding.</summary>
    private Dictionary<string, PropertyData>? cache;

    // Writes are numbered as they are requested, because worker threads may finish them in any order.
    private int requestedWrites;
    private (int Number, bool Succeeded) newestWrite;

    public override void SetupProvider(
        IDataProvider providerInstance, string? formatterTypeName, SerializationFormat serializationFormat)
    {
        base.SetupProvider(providerInstance, formatterTypeName, serializationFormat);
        if (providerInstance.FormatterObject is IStringContainerFormatter stringFormatter)
        {
            formatter = stringFormatter;
            return;
        }

        Exceptions.Throw(new InvalidOperationException(
            $"Invalid Formatter type '{formatterTypeName}'. Possible invalid config manipulation."));
    }

    public override bool TryLoadAll(
        [NotNullWhen(true)] out Dictionary<string, PropertyData>? propertiesData,
        DeserializationExceptionHandler? handler = null)
    {
        Provider.LoadAll();
        if (formatter.PullData() is { Length: > 0 } text)
            TryDeserialize(text, out cache, handler);
        else
            cache ??= [];

        propertiesData = cache;
        return propertiesData is not null;
    }

    public override bool TryLoad(string key, [NotNullWhen(true)] out PropertyData? propertyData) =>
        LoadedCache().TryGetValue(key, out propertyData);

    public override void SaveAll(
        Dictionary<string, PropertyData> propertiesData,
        bool forceSynchronousSerialization,
        Action<bool, string?>? callback) =>
        Write(propertiesData, forceSynchronousSerialization, EncodingError, callback);

    public override void SaveProperties(
        Dictionary<string, PropertyData> propertiesData,
        bool forceSynchronousSerialization,
        Action<bool, string?>? callback)
    {
        var records = new Dictionary<string, PropertyData>(LoadedCache());
        foreach (var (key, record) in propertiesData)
            records[key] = record;
        Write(records, forceSynchronousSerialization, EncodingError, callback);
    }

    public override void SaveProperty(
        PropertyData propertyData, bool forceSynchronousSerialization, Action<PropertyData, bool, string?>? callback) =>
        SaveProperties(
            new() { [propertyData.Key] = propertyData },
            forceSynchronousSerialization,
            (saved, error) => callback?.Invoke(propertyData, saved, error));

    public override void DeleteProperty(string key, bool forceSynchronousSerialization, Action<bool>? callback) =>
        Delete([key], forceSynchronousSerialization, nameof(DeleteProperty), callback);

    public override void DeleteProperties(
        IReadOnlyList<string> keys, bool forceSynchronousSerialization, Action<bool>? callback) =>
        Delete(keys, forceSynchronousSerialization, nameof(DeleteProperties), callback);

    protected override void OnCleared()
    {
        cache = [];
        newestWrite = (++requestedWrites, true);
    }

    private Dictionary<string, PropertyData> LoadedCache()
    {
        // While a write is in flight, the store is older than even an empty cache.
        if (cache is null || (cache.Count == 0 && !IsSerializing))
            TryLoadAll(out _);
        return cache ?? [];
    }

    private void Delete(IReadOnlyList<string> keys, bool forceSynchronous, string operation, Action<bool>? callback)
    {
        var stored = LoadedCache();
        if (cache is null || !keys.All(stored.ContainsKey))
        {
            callback?.Invoke(false);
            return;
        }

        Write(
            stored.ExceptBy(keys, record => record.Key).ToDictionary(),
            forceSynchronous,
            $"{nameof(StringSerializedDataContainer)} {operation} {EncodingError}",
            (deleted, _) => callback?.Invoke(deleted));
    }

    private void Write(
        Dictionary<string, PropertyData> records, bool forceSynchronous, string report, Action<bool, string?>? callback)
    {
        // The cache changes now, so that a later write that overtakes this one builds on it.
        var (number, previous) = (++requestedWrites, cache);
        cache = records;
        TrySerialize(records, forceSynchronous, (encoded, text) =>
        {
            if (encoded)
            {
                Store(number, text, AsSaveResult(callback));
                return;
            }

            if (cache == records)
                cache = previous;
            Log.Error(report);
            callback?.Invoke(false, text);
        });
    }

    private void Store(int number, string text, Action<bool> callback)
    {
        if (number < newestWrite.Number)
        {
            callback(newestWrite.Succeeded);
            return;
        }

        newestWrite = (number, true);
        formatter.PushData(text, Provider.DataIdentifier);
        Provider.SaveAll(saved =>
        {
            if (number == newestWrite.Number)
                newestWrite.Succeeded = saved;
            callback(saved);
        });
    }
}
