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

    private IRemoteConfigReceiver? receiver;
    private Dictionary<string, string> values = [];

    public void Initialize(int minimumFetchSeconds, IRemoteConfigReceiver receiver)
    {
        this.receiver = receiver;
        Later.Answer(receiver.OnInitializeSucceeded);
    }

    public void Fetch() => Later.Answer(() =>
    {
        if (TryRead())
            receiver?.OnFetchSucceeded();
        else
            receiver?.OnFetchFailed();
    });

    public IReadOnlyList<KeyValuePair<string, string>> GetRemoteConfigs() => [.. values];

    private bool TryRead()
    {
        var path = Path.Combine(Application.DataDirectory, FileName);
        var source = ShippedValuesPath;
        try
        {
            var table = JsonTable.Parse(Resources.Load<string>(ShippedValuesPath) ?? "{}");
            source = path;
            foreach (var (key, value) in File.Exists(path) ? JsonTable.Parse(File.ReadAllText(path)) : [])
                table[key] = value;

            values = table;
            return true;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The remote values in '{source}' cannot be read. {failure.Message}");
            return false;
        }
    }
}
