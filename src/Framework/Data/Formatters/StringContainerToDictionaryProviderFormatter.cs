using System.Globalization;

namespace Maltrove.Data;

/// <summary>Cuts one long text into numbered chunks, so that no stored value grows without bound.</summary>
public sealed class StringContainerToDictionaryProviderFormatter
    : DictionaryProviderFormatter, IStringContainerFormatter
{
    public const int MaxStringLength = 262139;
    public const string DataKeyFormat = "chunk_{0}_{1}";

    public void PushData(string data, string? dataIdentifier)
    {
        if (data is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(data)));
            return;
        }

        SetAllData(ChunksUpto(data, MaxStringLength).Index().ToDictionary(
            chunk => string.Format(CultureInfo.InvariantCulture, DataKeyFormat, dataIdentifier, chunk.Index),
            chunk => chunk.Item));
    }

    public string PullData() =>
        string.Concat(GetAllData().OrderBy(chunk => IndexOf(chunk.Key)).Select(chunk => chunk.Value));

    private static IEnumerable<string> ChunksUpto(string input, int maxChunkLength)
    {
        for (var start = 0; start < input.Length; start += maxChunkLength)
            yield return input.Substring(start, Math.Min(maxChunkLength, input.Length - start));
    }

    private static int IndexOf(string key) =>
        int.TryParse(key.AsSpan(key.LastIndexOf('_') + 1), CultureInfo.InvariantCulture, out var index) ? index : -1;
}
