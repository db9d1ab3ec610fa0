using System.Text;

namespace Maltrove.Serialization.Json;

/// <summary>The working state of one call that writes an object.</summary>
internal sealed class JsonSerializationArgs(IGenericDataProvider? dataProvider)
{
    public readonly StringBuilder builder = new();
    public readonly IGenericDataProvider? dataProvider = dataProvider;

    /// <summary>The objects being written, from the top one down, by which a cycle is noticed.</summary>
    public readonly HashSet<object> openObjects = new(ReferenceEqualityComparer.Instance);

    public string currentPath = "";

    /// <summary>
    /// Writes children between brackets, with commas between them and the path leading to each in turn.
    /// </summary>
    public void WriteChildren<T>(string brackets, IEnumerable<(string Step, T Child)> children, Action<T> write)
    {
        var path = currentPath;
        var separator = "";
        builder.Append(brackets[0]);
        foreach (var (step, child) in children)
        {
            builder.Append(separator);
            separator = ",";
            currentPath = path.Length == 0 ? step : $"{path}/{step}";
            write(child);
        }

        builder.Append(brackets[1]);
        currentPath = path;
    }

    /// <summary>Reports a value that cannot be written, and keeps the text well formed without it.</summary>
    public void Refuse(string reason)
    {
        Log.Error(reason);
        builder.Append(JsonProperty.NullText);
    }
}
