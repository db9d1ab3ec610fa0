using System.Runtime.CompilerServices;
using Maltrove;
using Maltrove.Config;
using Maltrove.FilteredLogger;
using Maltrove.FilteredLogger.Config;
using Maltrove.FilteredLogger.Output;
using Maltrove.FilteredLoggerConfigurator;

namespace Brisklane.Framework.Tests.Kernel;

public sealed class LoggerTests : IDisposable
{
    private readonly CoreHost core = new();
    private readonly Logger logger = new();

    public void Dispose() => core.Dispose();

    [Fact]
    public void A_filtered_entry_is_never_built_and_removing_the_filter_brings_the_built_in_output_back()
    {
        var errorsOnly = new LoggerOutputConfig { releaseBuildFilterSettings = { typeFilter = Severity.Error } };
        logger.AddConfig(errorsOnly);

        logger.Log(() => throw new InvalidOperationException("built"), 0, Severity.Warning);
        logger.LogFormat(new MessageArgs("{0} of {1}", 0.5, "it"), 0, Severity.Error);
        logger.RemoveConfig(errorsOnly);
        logger.Log("back", 0, Severity.Info);

        Assert.Equal(["0.5 of it", "back"], core.Host.Log.Select(entry => entry.Message));
    }

    [Fact]
    public void An_absent_argument_array_is_an_argument_error()
    {
        object?[]? none = null;
        Action[] calls =
        [
            () => Log.InfoFormat("{0}", none),
            () => Log.WarningFormat(5, "{0}", none),
            () => Log.ErrorFormat((SceneObject?)null, "{0}", none),
            () => logger.LogFormat(new MessageArgs("{0}", none), 0, Severity.Info),
        ];

        Assert.All(calls, call => Assert.Equal("args", Assert.Throws<ArgumentNullException>(call).ParamName));
    }

    [Theory]
    [InlineData("Other", 0, false)]
    [InlineData("Brisklane.Framework", 4, false)]
    [InlineData("Brisklane.Framework", 5, true)]
    [InlineData("Brisklane.Framework.Tests.Kernel.LoggerTests.Warn", 5, true)]
    public void The_most_specific_category_of_the_caller_decides(string category, uint priority, bool shown)
    {
        var config = new LoggerOutputConfig
        {
            customCategories =
            [
                new CategoryConfig { category = "Brisklane", logTypeFilter = Severity.Info },
                new CategoryConfig { category = category, minimumPriority = 5 },
            ],
        };

        Warn(config, priority);

        Assert.Equal(shown ? 1 : 0, core.Warnings.Count);
    }

    [Fact]
    public void Faulty_configurations_are_reported_and_leave_the_log_working()
    {
        var repeated =
            new LoggerOutputConfig { customCategories = [new() { category = "A" }, new() { category = "A" }] };

        logger.AddConfig(new LoggerOutputConfig { releaseBuildFilterSettings = { outputType = "No.Such.Output" } });
        logger.AddConfig(
            new LoggerOutputConfig { releaseBuildFilterSettings = { OutputProviderType = typeof(BrokenOutput) } });
        logger.AddConfig(repeated);
        logger.AddConfig(repeated);

        Assert.Equal(3, core.Errors.Count);
        Assert.Contains("contains duplicate categories:\nA\nFirst found", core.Warnings[0], StringComparison.Ordinal);
        Assert.Equal("You are trying to load already loaded config.", core.Warnings[1]);
    }

    [Fact]
    public void The_loader_reads_the_logger_node_and_announces_a_patch_to_it()
    {
        core.Configure("logger", """{"releaseBuildFilterSettings":{"typeFilter":6}}""").Start();
        var loader = new LoggerConfiguratorOutputLoader();
        List<Severity?> filters = [loader.Load()?.TypeFilter];
        loader.LoggerOutputConfigChangedFrom += (changed, _) => filters.Add(changed?.TypeFilter);

        ConfigTools.ApplyPatch(
            """{"logger":{"releaseBuildFilterSettings":{"typeFilter":"Error"}}}""", permanent: false);

        Assert.Equal([Severity.Warning | Severity.Error, Severity.Error], filters);
    }

    [Fact]
    public void A_loader_that_gives_a_configuration_is_asked_once_more_and_its_second_answer_is_used()
    {
        Assert.Equal(2, Repeating.Given.Count);
        Assert.True(Log.CanDisplayLog(Repeating.Given[0], Severity.Error), "the first answer is not in use");
        Assert.False(Log.CanDisplayLog(Repeating.Given[1], Severity.Error), "the second answer is in use");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Warn(ILoggerOutputConfig config, uint priority)
    {
        Log.AutogenerateCategories = true;
        Log.AddConfig(config);
        Log.WarningFormat(priority, "careful");
        Log.RemoveConfig(config);
    }

    // The process's logger finds and asks this loader as it finds any other. What it gives lets nothing through and
    // keeps the built-in output, so that no other test sees it.
    public sealed class Repeating : ILoggerOutputConfigLoader
    {
        public event Action<ILoggerOutputConfig?, ILoggerOutputConfig?>? LoggerOutputConfigChangedFrom
        {
            add { }
            remove { }
        }

        public static List<ILoggerOutputConfig> Given { get; } = [];

        public bool AutogenerateCategories => false;

        public ILoggerOutputConfig Load()
        {
            var config = new Silent();
            Given.Add(config);
            return config;
        }
    }

    public sealed class Silent : ILoggerOutputConfig
    {
        public IEnumerable<CategoryConfig>? Categories => null;

        public Severity TypeFilter => Severity.None;

        public Type OutputProviderType => typeof(EngineOutput);

        public bool DisableBuiltInOutput => false;
    }

    public sealed class BrokenOutput : ILoggerOutput
    {
        public BrokenOutput() => throw new IOException("The log file is locked.");

        public void Log(object? message, uint priority, Severity severity, SceneObject? context) => Assert.Fail();

        public void Log(object? message, uint priority, Severity severity) => Assert.Fail();
    }
}
