/*
 * Builds a table of remote values from the shipped resource and a local file, whose entries win
 * key by key. Fetch posts Read, which parses both sources, swaps in the new table and tells the
 * receiver. GetRemoteConfigs returns a copy of the latest table, empty before the first successful
 * read.
 */
using System.Text.Json;
using Brisklane.Engine.Platform;
using Maltrove;
using Quenfold.HyperCasual;

namespace Quenfold.Local;

/// <summary>
/// The shipped remote values, overridden by a file in the data folder. Reading costs nothing, so every fetch reads it,
/// however soon after the last.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfigPlugin
{
    public const string ShippedValuesPath = "Sdk/RemoteValues";
    public const string FileName = "remote-config.json";

    private const int MaxFileCharacters = 1 << 16;

    private IRemoteConfigReceiver? receiver;
    private Dictionary<string, string>? values;

    public void Initialize(int minimumFetchSeconds, IRemoteConfigReceiver receiver)
    {
        this.receiver = receiver;
        Later.Answer(receiver.OnInitializeSucceeded);
    }

    public void Fetch() => Later.Answer(Read);

    public IReadOnlyList<KeyValuePair<string, string>> GetRemoteConfigs() => [.. values ?? []];

    private static Dictionary<string, string>? TryRead(string source, Func<string, string?> load)
    {
        try
        {
            // A missing source counts as an empty table; null is kept for one that cannot be read
            // or parsed.
            return JsonTable.Parse(load(source) ?? "{}");
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The remote values in '{source}' cannot be read. {failure.Message}");
            return null;
        }
    }

    private static string? LoadFile(string path)
    {
        if (!File.Exists(path))
            return null;

        using var reader = new StreamReader(path);
        // One character beyond the limit is enough to tell that a file is too long: 65,536 pass,
        // 65,537 throw, and TryRead turns that into a warning.
        var text = new char[MaxFileCharacters + 1];
        var length = reader.ReadBlock(text);
        return length <= MaxFileCharacters
            ? new string(text, 0, length)
            : throw new IOException($"The file is longer than {MaxFileCharacters} characters.");
    }

    private void Read()
    {
        var table = TryRead(ShippedValuesPath, Resources.Load<string>);
        var overrides = TryRead(Path.Combine(Application.DataDirectory, FileName), LoadFile);

        // With no earlier values to keep, a bad file must not cost the player the shipped ones.
        if (table is not null && (overrides is not null || values is null))
        {
            foreach (var (key, value) in overrides ?? [])
                table[key] = value;
            // Stored first, so that the receiver can read the new values during the call.
            values = table;
            receiver?.OnFetchSucceeded();
        }

        // A bad file on the first read reports success for the shipped values and then failure.
        // Later it reports failure alone, and the earlier values stay.
        if (table is null || overrides is null)
            receiver?.OnFetchFailed();
    }
}
