using System.Globalization;

namespace Brisklane.Engine.Platform;

/// <summary>
/// Strings and numbers by key. Changes stay in memory until <see cref="Flush"/>, which the engine also calls on pause
/// and quit. A key that holds another kind of value reads as missing.
/// </summary>
public sealed class KeyValueStore
{
    private const int UnixDiskFull = 28;
    private const int WindowsDiskFull = unchecked((int)0x80070070);

    private readonly StoreFile? file;
    private readonly OrderedDictionary<string, object> values;
    private bool changed;

    /// <summary>A store that lives in memory only.</summary>
    public KeyValueStore() => values = [];

    private KeyValueStore(StoreFile file)
    {
        this.file = file;
        values = file.Read(out var notice);
        RecoveryNotice = notice;
        changed = notice is not null;
    }

    /// <summary>A flush failed; the argument is a sentence for the player.</summary>
    public event Action<string>? FlushFailed;

    /// <summary>A sentence for the player when the stored file was unreadable, otherwise null.</summary>
    public string? RecoveryNotice { get; }

    public IEnumerable<string> Keys => values.Keys;

    /// <summary>Why the last flush failed, in a few words for the player; null once one succeeds.</summary>
    public string? UnsavedReason { get; private set; }

    /// <summary>
    /// Opens the store of a data folder. Throws when the file is there but the system will not hand it over.
    /// </summary>
    public static KeyValueStore Open(string directory)
    {
        var store = new KeyValueStore(new StoreFile(directory));
        if (store.RecoveryNotice is { } notice)
        {
            EngineLog.Warning(notice);
            store.Flush();
        }

        return store;
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0f) => values.GetValueOrDefault(key) switch
    {
        double number => (float)number,
        string text and ("NaN" or "Infinity" or "-Infinity") => float.Parse(text, CultureInfo.InvariantCulture),
        _ => fallback,
    };

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value)
    {
        // By way of its text, so that 0.1f is stored as 0.1. JSON has no numbers for NaN and the infinities.
        var text = value.ToString(CultureInfo.InvariantCulture);
        Set(key, float.IsFinite(value) ? double.Parse(text, CultureInfo.InvariantCulture) : text);
    }

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Makes the changes durable. When that fails they are kept, and the next flush tries again.</summary>
    public bool Flush()
    {
        if (!changed)
            return true;

        try
        {
            file?.Write(values);
            changed = false;
            UnsavedReason = null;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            var isDiskFull = exception.HResult is UnixDiskFull or WindowsDiskFull;
            UnsavedReason = isDiskFull ? "the disk is full" : exception.Message.TrimEnd('.');
            var message = isDiskFull
                ? $"Progress could not be saved: {UnsavedReason}. "
                    + "Make some room before you quit, and nothing will be lost."
                : $"Progress could not be saved: {exception.Message}";
            EngineLog.Error(message);
            EngineLog.Guard(FlushFailed, message);
            return false;
        }
    }

    private void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
