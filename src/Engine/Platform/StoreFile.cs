using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Brisklane.Engine.Platform.Digests;

namespace Brisklane.Engine.Platform;

/// <summary>
/// The store on disk: one flat JSON object, replaced whole, with a spare copy beside it. Its last member is a checksum,
/// because damage inside a value leaves the JSON sound. A file without one, as after an edit by hand, is trusted.
/// </summary>
internal sealed class StoreFile(string directory)
{
    private const string ChecksumKey = "$checksum";

    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string path = Path.Combine(directory, "store.json");
    private readonly string sparePath = Path.Combine(directory, "store.last-good.json");

    /// <summary>A missing file is a new game. An unreadable one is set aside, and the spare copy is used.</summary>
    public OrderedDictionary<string, object> Read(out string? notice)
    {
        notice = null;
        if (!File.Exists(path))
            return [];
        var values = Parse(path, out var isIntact);
        if (isIntact)
            return values!;

        // With nothing better to go on from, what can still be read is worth more than a new game.
        var spare = Parse(sparePath, out var isSpareIntact);
        if (values is not null && !isSpareIntact)
            return values;

        var aside = SetAside(path);
        if (spare is null && File.Exists(sparePath))
            SetAside(sparePath);

        notice = $"The saved game could not be read and was set aside as {aside}. "
            + (spare is null ? "There was no good copy, so a new game begins." : "The last good copy is in use.");
        return spare ?? [];
    }

    public void Write(OrderedDictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, Readable))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is double number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }

            writer.WriteString(ChecksumKey, Checksum(values));
            writer.WriteEndObject();
        }

        Replace(path, buffer);
        Replace(sparePath, buffer);
    }

    private static void Replace(string target, MemoryStream contents)
    {
        var temporary = target + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                contents.WriteTo(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, target, overwrite: true);
        }
        catch (IOException)
        {
            // A part of a store is no use to anyone, and on a full disk it holds the room that the next try needs.
            if (File.Exists(temporary))
                File.Delete(temporary);
            throw;
        }
    }

    // A copy, not a move: were the process to die next, a missing file would read as a new game.
    private static string SetAside(string source)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(source, $"unreadable-{number}.json"))
            .First(candidate => !File.Exists(candidate));
        File.Copy(source, aside);
        return Path.GetFileName(aside);
    }

    private static OrderedDictionary<string, object>? Parse(string source, out bool isIntact)
    {
        isIntact = false;
        if (!File.Exists(source))
            return null;

        try
        {
            using var stream = File.OpenRead(source);
            using var document = JsonDocument.Parse(stream);
            OrderedDictionary<string, object> values = [];
            foreach (var member in document.RootElement.EnumerateObject())
            {
                var value = member.Value;
                values[member.Name] = value.ValueKind == JsonValueKind.String ? value.GetString()! : Finite(value);
            }

            isIntact = !values.Remove(ChecksumKey, out var checksum) || checksum.Equals(Checksum(values));
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private static string Checksum(OrderedDictionary<string, object> values)
    {
        var lines = values.Select(entry => FormattableString.Invariant($"{entry.Key}={entry.Value}\n"));
        return Convert.ToHexStringLower(Sha256.HashData(Encoding.UTF8.GetBytes(string.Concat(lines))), 0, 8);
    }

    private static double Finite(JsonElement value) =>
        value.GetDouble() is var number && double.IsFinite(number) ? number : throw new FormatException();
}
