using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Brisklane.Engine.Headless;
using Brisklane.Engine.Platform;
using Maltrove;
using Maltrove.Config;
using Maltrove.Engine;
using Maltrove.Initialization;
using Maltrove.Logging;

namespace Brisklane.Testing;

/// <summary>
/// The framework on a headless host, with only the services and configuration that a test asks for:
/// <c>using var core = new CoreHost().With(typeof(IDataService)).Configure("data", "{...}").Start();</c>
/// </summary>
internal sealed class CoreHost : IDisposable
{
    private static readonly ConcurrentQueue<Exception> LostExceptions = new();

    private readonly Dictionary<string, string> nodes = [];
    private readonly Dictionary<string, string> implementations = [];
    private readonly List<Type> services = [typeof(IFrameHostService), typeof(ILoggerConfiguratorService)];

    /// <param name="dataDirectory">The folder of an earlier host, to test a relaunch. It is not deleted.</param>
    /// <param name="store">The store of an earlier host, to test a relaunch without files.</param>
    public CoreHost(string? dataDirectory = null, KeyValueStore? store = null)
    {
        ForgetCore();
        Host = new HeadlessHost(dataDirectory, store);
    }

    public HeadlessHost Host { get; }

    public List<string> Infos => Host.Messages(LogSeverity.Info);

    public List<string> Warnings => Host.Messages(LogSeverity.Warning);

    public List<string> Errors => Host.Messages(LogSeverity.Error);

    /// <summary>Adds service interfaces or classes to the frame host and the logger configurator.</summary>
    public CoreHost With(params IEnumerable<Type> serviceTypes)
    {
        services.AddRange(serviceTypes);
        return this;
    }

    /// <summary>Adds a service interface with another implementation than its default, such as a fake.</summary>
    public CoreHost With<TService, TImplementation>()
        where TImplementation : TService
    {
        implementations[typeof(TService).GetCustomAttribute<ServiceTypeKeyAttribute>()!.TypeKey] =
            typeof(TImplementation).FullName!;
        return With(typeof(TService));
    }

    public CoreHost Configure(string key, string json)
    {
        nodes[key] = json;
        return this;
    }

    /// <summary>Starts the framework and runs frames until the services are up and the first switch is over.</summary>
    public CoreHost Start()
    {
        Launch();
        Host.RunUntil(() => !Core.IsInitializing && Core.States?.IsSwitchingState != true);
        Assert.True(Core.IsInitialized, "Start-up failed:\n" + string.Join('\n', Errors));
        return this;
    }

    /// <summary>Only calls the entry point, for tests of start-up itself.</summary>
    public CoreHost Launch()
    {
        var text = "{" + string.Join(',', nodes.Select(node => $"\"{node.Key}\":{node.Value}")) + "}";
        Resources.Register(ConfigTools.ConfigResourcePath, () => text);
        var config = ConfigTools.LoadConfig(forceReload: true);
        foreach (var (path, typeName) in implementations)
            config.GetProperty(path, "").Value = typeName;

        var ordered = FrameworkServices.All.Intersect(services).Union(services);
        Host.World.Run(() => Core.RuntimeInitializeOnLoad(ordered));
        return this;
    }

    public void RunFrames(int count = 1) => Host.RunFrames(count);

    public void RunFor(double seconds) => Host.RunFor(seconds);

    public void RunUntil(Func<bool> condition, double withinSeconds = 30) => Host.RunUntil(condition, withinSeconds);

    /// <summary>Deinitialises the framework and runs frames until that is done.</summary>
    public void Stop()
    {
        var stopped = false;
        Core.Deinitialize(() => stopped = true);
        Host.WaitUntil(() => stopped, withinRealSeconds: 10);
    }

    /// <summary>
    /// Stops the framework, and fails when a task of the game threw with nobody to await it, or a thread of the game
    /// threw.
    /// </summary>
    public void Dispose()
    {
        try
        {
            using (Host)
            {
                if (Core.IsInitialized && !Core.IsDeinitializing)
                    Stop();
            }
        }
        finally
        {
            ForgetCore();
        }

        // Such a task tells of its exception only when the collector finalises it.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var lost = new List<Exception>();
        while (LostExceptions.TryDequeue(out var exception))
            lost.Add(exception);
        if (lost.Count > 0)
            throw new AggregateException("A thread, or a task that nobody awaited, threw", lost);
    }

    // The logger is built once per process. Doing so before any world exists keeps it from taking its filters from,
    // and writing its own messages into, whichever test happens to run first.
    [ModuleInitializer]
    internal static void CreateLogger() => RuntimeHelpers.RunClassConstructor(typeof(Log).TypeHandle);

    // The test runner reports a thread that threw without failing a test or ending the process, and an unawaited
    // task's exception is only ever seen by this event: either would otherwise pass in silence.
    [ModuleInitializer]
    internal static void WatchThreads()
    {
        AppDomain.CurrentDomain.UnhandledException += (_, thrown) =>
            LostExceptions.Enqueue((Exception)thrown.ExceptionObject);
        TaskScheduler.UnobservedTaskException += (_, lost) => LostExceptions.Enqueue(lost.Exception);
    }

    // Slots and event subscribers are process-wide, and a failed or unfinished start-up leaves them behind.
    private static void ForgetCore()
    {
        foreach (var field in typeof(Core).GetFields(BindingFlags.Static | BindingFlags.NonPublic))
        {
            var isInitializer = field.FieldType.Name.StartsWith("CoreInitializer", StringComparison.Ordinal);
            field.SetValue(
                null, isInitializer ? Activator.CreateInstance(field.FieldType, typeof(Core), Type.EmptyTypes) : null);
        }

        ConfigTools.ResetConfigCache();
        Exceptions.Initialize(null);
    }
}
