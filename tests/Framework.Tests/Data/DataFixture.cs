/*
 * Lets a data test stop the framework and start it again on the same saved data. A test edits
 * Config, calls Launch, works through Service and Int, and launches again to see what was stored.
 * Launch passes the configuration on as JSON, so edits made afterwards count only from the next
 * launch. Await turns a request that answers through a callback into a plain result by running
 * frames.
 */
using Brisklane.Engine.Platform;
using Maltrove;
using Maltrove.Data;
using Maltrove.Data.Configuration;
using Maltrove.Serialization.Json;
using Maltrove.Utility;

namespace Brisklane.Framework.Tests.Data;

/// <summary>
/// The data service on a store that outlives relaunches, each with whatever <see cref="Config"/> then holds.
/// </summary>
public abstract class DataFixture : IDisposable
{
    private CoreHost? running;

    /// <summary>
    /// Usable only after the first Launch; before that it is null.
    /// </summary>
    private protected CoreHost Running => running!;

    /// <summary>
    /// Looked up on each access, so it follows relaunches and profile switches. A test that needs
    /// the earlier instance must keep it in a variable.
    /// </summary>
    protected static IDataService Service => Core.Data;

    protected KeyValueStore Store { get; } = new();

    protected DataConfigNode Config { get; } = new();

    protected DataContainerConfiguration Local => Config.dataContainers![0];

    public void Dispose()
    {
        running?.Dispose();
        // The provider's state is static and would leak into the next test. It is reset after the
        // host is disposed, since shutting down can still complete saves.
        RemoteProvider.Reset();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// GetProperty gives null when the key already has another type, so this helper is for keys
    /// that hold an int.
    /// </summary>
    protected static SmartProperty<int> Int(string key, string container = "Local") =>
        Service.GetProperty(key, 0, container)!;

    /// <summary>Ends the running application without a pause or a quit, so that only what was saved survives.</summary>
    protected void Launch(string? dataDirectory = null)
    {
        running?.Dispose();
        // With a directory, the host gets no store and works on disk; Store and Stored then show
        // nothing of what it saves.
        running = new CoreHost(dataDirectory, dataDirectory is null ? Store : null);
        running.With(typeof(IDataService)).Configure(DataConfigNode.ConfigKey, Json.SerializeToString(Config)).Start();
    }

    protected DataContainerConfiguration AddContainer(string key)
    {
        var container = new DataContainerConfiguration
        {
            key = key,
            uniqueDataIdentifier = key,
            dataContainerDefinitionHistory = [DataContainerDefinition.CreateDefault()],
        };
        Config.dataContainers!.Add(container);
        return container;
    }

    /// <summary>
    /// Takes effect at the next Launch. False keeps the formatter already configured and does not
    /// switch back.
    /// </summary>
    protected void StorePerKey(bool perKey)
    {
        if (perKey)
            Local.CurrentDataContainerDefinition!.formatterTypeName = typeof(DictionaryContainerFormatter).FullName;
    }

    /// <summary>Makes a request and runs frames until it is answered.</summary>
    protected bool Await(Action<Action<bool>> request)
    {
        // Null means unanswered, which keeps an answer of false apart from none. A request may
        // also answer before it returns.
        bool? answer = null;
        request(result => answer = result);
        Running.Host.WaitUntil(() => answer is not null);
        return answer!.Value;
    }

    protected Dictionary<string, string> Stored() => Store.Keys.ToDictionary(key => key, key => Store.GetString(key));

    /// <summary>
    /// The folder need not exist, and listing a missing one would throw, hence the empty array.
    /// </summary>
    protected string[] Dumps() =>
        FileUtility.DirectoryExists("DataContainerDump", TargetDirectory.PersistentDataPath)
            ? Directory.GetFiles(Path.Combine(Running.Host.DataDirectory, "DataContainerDump"))
            : [];
}
