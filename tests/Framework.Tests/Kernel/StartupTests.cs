/*
 * Drives the static Core through starts, failures, restarts and shutdowns and checks the order in
 * which services are called. CoreHost takes the service types and configuration first and then
 * launches; tests with slow services go on to run frames until Core is ready. The services nested
 * below mostly write a plus or minus and their name to the shared Calls list, which the assertions
 * read as a timeline. Since Core and Calls are static, each host is disposed at the end of its
 * test.
 */
using Maltrove;
using Maltrove.Assets;
using Maltrove.Config;
using Maltrove.Engine;
using Maltrove.Initialization;
using Maltrove.Plugins;

namespace Brisklane.Framework.Tests.Kernel;

public sealed class StartupTests
{
    /// <summary>
    /// Static because Core creates the services itself and they have no reference to the running
    /// test.
    /// </summary>
    private static readonly List<string> Calls = [];

    /// <summary>
    /// xUnit constructs the class for each test, so every timeline starts empty.
    /// </summary>
    public StartupTests() => Calls.Clear();

    [Fact]
    public void Services_start_after_their_dependencies_and_otherwise_in_registration_order()
    {
        // Offers is registered third but needs Wallet and Collectibles, so it comes last. Those
        // two keep their registration order, not the order in which Offers names them.
        using var core = new CoreHost().With(FrameworkServices.All)
            .With(typeof(Consent), typeof(Promotion), typeof(Offers), typeof(Wallet), typeof(Collectibles)).Start();

        // The last word of each of these log lines is the name of the service.
        var started = core.Infos.Where(line => line.StartsWith("Will initialize service", StringComparison.Ordinal));

        Assert.Equal(
            "ILoggerConfiguratorService IFrameHostService IDataService IStateService ILocalizationService IUIService "
            + "IActivityService IInputService IAudioService IAssetsService "
            + "Consent Promotion Wallet Collectibles Offers",
            string.Join(' ', started.Select(line => line.Split(' ')[^1])));
        Assert.Same(Core.Assets, Core.GetService<IAssetsService>());
        Assert.Null(Core.Store);
    }

    [Fact]
    public void A_restart_waits_for_slow_services_stops_in_reverse_and_makes_new_instances()
    {
        using var core = new CoreHost().With(typeof(Slow), typeof(Wallet)).Launch();
        // Subscribing after the launch is early enough only because Slow holds the start open
        // until a later frame.
        Core.InitializationSucceeded += () => Calls.Add("up");
        // A start is already under way, so this callback must not be called; its entry would show
        // up in Calls.
        Core.Initialize(_ => Calls.Add("a second start"));
        core.RunUntil(() => Core.IsInitialized);
        var firstWallet = Core.GetService<Wallet>();
        // An object moved into the scene of Core has to disappear with it.
        var inCoreScene = new SceneObject("Leftover");
        inCoreScene.MoveTo(Core.Scene);

        core.Stop();

        // Success is announced after the last service, and stopping runs in the opposite order.
        Assert.Equal(["+Slow", "+Wallet", "up", "-Wallet", "-Slow"], Calls);
        Assert.Null(Core.FrameHost);
        Assert.Null(Core.GetService<Wallet>());
        Assert.False(inCoreScene.Exists());

        Core.Initialize();
        core.RunUntil(() => Core.IsInitialized);
        Assert.NotSame(firstWallet, Assert.IsType<Wallet>(Core.GetService<Wallet>()));
    }

    [Fact]
    public void Missing_and_ambiguous_requirements_refuse_the_start_before_anything_is_created()
    {
        // Picky needs Wallet, which is not registered, and ITwin, which two types implement. Both
        // faults must appear in a single error.
        using var core = new CoreHost().With(typeof(Picky), typeof(Twin), typeof(OtherTwin)).Launch();

        Assert.False(Core.IsInitialized || Core.IsInitializing);
        Assert.Null(Core.FrameHost);
        Assert.Equal(
            $"Cannot Initialize Core. Services required by '{typeof(Picky)}' are not set up correctly.\n"
            + $"Missing required services: '{typeof(Wallet)}'.\n"
            + "Redundant implementations found of required service types:\n"
            + $"'{typeof(ITwin)}': '{typeof(Twin)}', '{typeof(OtherTwin)}', \n"
            + "Check Service Facade Config Node, install missing services or remove redundant "
            + "implementations of services.",
            Assert.Single(core.Errors));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fatal_failure_stops_the_start_unless_the_configuration_ignores_it(bool ignored)
    {
        // The broken service comes first, so whether Wallet was started tells if the start went on
        // after the failure. When the failure is not to be ignored, the null is filled in as empty
        // text and the list names no type.
        using var core = new CoreHost().With(typeof(Broken), typeof(Wallet))
            .Configure(
                "servicesFacade",
                $$"""{"ignoredInitializationFailureTypes":["{{(ignored ? typeof(Broken) : null)}}"]}""")
            .Launch();

        Assert.Equal((ignored, ignored), (Core.IsInitialized, Calls.Contains("+Wallet")));
    }

    [Fact]
    public void A_retry_from_the_callback_of_a_failed_start_is_answered_in_its_turn()
    {
        // The automatic start is switched off so that the only attempts are the two made here.
        using var core = new CoreHost().With(typeof(Faltering))
            .Configure("servicesFacade", """{"initializeCoreAutomatically":false}""").Launch();

        // The second attempt is made while the first is still reporting its failure. It must get
        // its own answer, neither lost nor taken for part of the first.
        Core.Initialize(first =>
        {
            Calls.Add($"first {first}");
            Core.Initialize(second => Calls.Add($"second {second}"));
        });
        // Faltering answers through the frame host, so each attempt needs frames to finish.
        core.RunFrames(4);

        Assert.Equal(["first False", "second False"], Calls);
    }

    [Fact]
    public void A_dependency_cycle_is_an_error()
    {
        using var core = new CoreHost().With(typeof(Narcissus));

        // Called directly instead of through Launch so that the exception reaches the assertion. A
        // service that waits for itself is the smallest cycle.
        var failure = Assert.Throws<InvalidOperationException>(() => Core.RuntimeInitializeOnLoad([typeof(Narcissus)]));

        Assert.StartsWith("Cyclic dependency found on item 'Narcissus - ", failure.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// An empty name gives the built-in frame host, and so does its older name. An unknown one
    /// leaves no frame host, so the requirement of OldFashioned is not met and Core does not start.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("Maltrove.Engine.FrameHost", true)]
    [InlineData("No.Such.Type", false)]
    public void The_configured_name_decides_the_implementation_and_an_old_alias_still_requires_it(
        string name, bool starts)
    {
        // Three dollar signs, because the JSON itself ends in doubled braces.
        using var core = new CoreHost().With(typeof(OldFashioned))
            .Configure("servicesFacade", $$$"""{"servicesConfig":{"frameHostServiceType":"{{{name}}}"}}""").Launch();

        Assert.Equal((starts, starts), (Core.IsInitialized, Core.FrameHost is FrameHostService));
    }

    [Fact]
    public void The_former_names_of_the_window_and_language_services_still_mean_them()
    {
        using var core = new CoreHost().With(FrameworkServices.All).With(typeof(Nostalgic)).Start();

        var started = core.Infos.Where(line => line.StartsWith("Will initialize service", StringComparison.Ordinal))
            .Select(line => line.Split(' ')[^1]).ToList();
        // Localization starts before the UI service, as the order in the first test shows, so a
        // place after the UI service is a place after both.
        Assert.True(started.IndexOf(nameof(Nostalgic)) > started.IndexOf("IUIService"));
    }

    [Fact]
    public void A_plug_ins_service_supplies_a_patch_and_hears_of_a_changed_configuration()
    {
        // The plug-in returns its patch from GetParameter. It must end up in the live
        // configuration and in a file, and the changed configuration is reported through LogEvent.
        using var core = new CoreHost().With<IPluginsService, Plugins>().Start();

        Assert.Equal("remote", Core.Config.GetProperty("source")?.Value);
        Assert.True(File.Exists(Path.Combine(core.Host.DataDirectory, ConfigTools.LastPatchFilename)));
        Assert.Contains("core_config_hash_mismatch", Calls);
    }

    [Fact]
    public void Start_up_can_wait_for_remote_values_behind_a_scene_of_its_own()
    {
        using var core = new CoreHost().With(typeof(Wallet)).Configure("servicesFacade", $$"""
            {"remoteConfigHandlerTypeName":"{{typeof(Handler)}}","waitForRemoteConfig":true,"coreInitScenePath":"Logo"}
            """);
        // Registered before the launch, which asks for this scene by name.
        Stage.Register("Logo", _ => { });

        // Several frames pass and Wallet still has not started: only the handler runs until the
        // values arrive.
        core.Launch().RunFrames(3);
        Assert.Equal(["+Handler"], Calls);
        Assert.NotNull(Stage.Find("Logo"));

        // Plays the part of the finished download by calling the callback the handler kept.
        Assert.IsType<Handler>(Core.RemoteConfigHandler).Downloaded!();
        // The scene goes away separately from the end of the start, so both are awaited.
        core.RunUntil(() => Core.IsInitialized && Stage.Find("Logo") is null);
        // The handler was first to start and is last to stop, after the services.
        Core.ShutDown(clearServiceInstances: true);

        Assert.Equal(["+Handler", "+Wallet", "-Wallet", "-Handler"], Calls);
        Assert.Null(Core.RemoteConfigHandler);
    }

    [Fact]
    public void A_service_refuses_a_second_start_and_a_stop_before_its_start_yet_an_async_one_still_reports_it()
    {
        using var core = new CoreHost();
        // Held by its interface because Recording declares these methods protected.
        ICoreServiceBase wallet = new Wallet();
        var quick = new Quick();
        var heard = new List<string>();
        quick.WillDeinitialize += () => heard.Add("will stop");
        quick.Deinitialized += () => heard.Add("stopped");

        wallet.Deinitialize();
        wallet.Initialize();
        // Only a warning follows; Calls shows that the service was not started twice.
        wallet.Initialize();
        ((ICoreServiceBase)quick).Deinitialize();

        Assert.Equal((true, false), (wallet.IsInitialized, quick.IsInitialized));
        Assert.Equal(["+Wallet"], Calls);
        // A caller waiting for the stop still gets an answer, but no advance notice, since nothing
        // was running.
        Assert.Equal(["stopped"], heard);
        Assert.Equal(
            [
                $"Cannot deinitialize service of type '{typeof(Wallet).FullName}'. It is not initialized.",
                $"Cannot initialize service of type '{typeof(Wallet).FullName}'. It's already initialized.",
                $"Cannot deinitialize service of type '{typeof(Quick).FullName}'. It is not initialized.",
            ],
            core.Warnings);
    }

    [Fact]
    public void A_second_attempt_releases_the_remote_handler_of_the_one_that_failed()
    {
        using var core = new CoreHost().With(typeof(Broken))
            .Configure("servicesFacade", $$"""{"remoteConfigHandlerTypeName":"{{typeof(Handler)}}"}""").Launch();

        // The launch has already failed on Broken and left its handler behind. This attempt must
        // stop that one before creating the next, and fails again itself.
        Core.Initialize();

        Assert.Equal(["+Handler", "-Handler", "+Handler"], Calls);
    }

    public sealed class Handler : IRemoteConfigHandler
    {
        /// <summary>
        /// Kept so that a test can decide when the download is finished.
        /// </summary>
        public Action? Downloaded { get; private set; }

        public void Initialize(Action? configDownloadedCallback)
        {
            Calls.Add("+Handler");
            Downloaded = configDownloadedCallback;
        }

        public void Deinitialize(Action callback)
        {
            Calls.Add("-Handler");
            callback();
        }
    }

    /// <summary>
    /// Logs the runtime type name, so a subclass needs no body and differs only in its attributes.
    /// </summary>
    public abstract class Recording : CoreService, ICoreService
    {
        protected override void Initialize() => Calls.Add("+" + GetType().Name);

        protected override void Deinitialize() => Calls.Add("-" + GetType().Name);
    }

    public sealed class Consent : Recording;

    public sealed class Wallet : Recording;

    public sealed class Collectibles : Recording;

    [RequiredServices(typeof(IAssetsService))]
    [InitializeAfterServices(typeof(Consent))]
    public sealed class Promotion : Recording;

    [RequiredServices(typeof(Collectibles), typeof(Wallet))]
    public sealed class Offers : Recording;

    /// <summary>
    /// Marks the interface as the type by which its services are known, so that Twin and OtherTwin
    /// compete for one place.
    /// </summary>
    [ServiceIdentifyingType]
    public interface ITwin : ICoreService;

    public sealed class Twin : Recording, ITwin;

    public sealed class OtherTwin : Recording, ITwin;

    [RequiredServices(typeof(Wallet), typeof(ITwin))]
    public sealed class Picky : Recording;

    [InitializeAfterServices(typeof(Narcissus))]
    public sealed class Narcissus : Recording;

    /// <summary>
    /// These names are given as text and have to be mapped to the present service types before the
    /// requirement can be met.
    /// </summary>
    [RequiredServices(
        "Maltrove.UI.IUIModule",
        "Maltrove.UI.UIModule",
        "Maltrove.Localization.ILocaleService",
        "Maltrove.Localization.ILocaleModule",
        "Maltrove.Localization.Locale",
        "Maltrove.Localization.LocaleService")]
    public sealed class Nostalgic : Recording;

    [RequiredModules("Maltrove.Engine.IFrameHostModule")]
    public sealed class OldFashioned : Recording;

    public sealed class Slow : AsyncCoreService, ICoreService
    {
        protected override void Initialize(Action<bool> callback) => Later("+Slow", () => callback(true));

        protected override void Deinitialize(Action callback) => Later("-Slow", callback);

        /// <summary>
        /// Joins two delegates, which run in order, so the call is recorded before Core hears that
        /// it is finished. Going through the frame host postpones both until after the method has
        /// returned; it must therefore still be there when Slow stops.
        /// </summary>
        private static void Later(string call, Action callback) =>
            Core.FrameHost.InvokeAfter((() => Calls.Add(call)) + callback, 0);
    }

    /// <summary>
    /// Answers before returning and records nothing; its test listens to the events instead.
    /// </summary>
    public sealed class Quick : AsyncCoreService, ICoreService
    {
        protected override void Initialize(Action<bool> callback) => callback(true);

        protected override void Deinitialize(Action callback) => callback();
    }

    /// <summary>
    /// The attribute makes the failure of this service a failure of the whole start, unless the
    /// configuration lists the type.
    /// </summary>
    [ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
    public sealed class Broken : AsyncCoreService, ICoreService
    {
        protected override void Initialize(Action<bool> callback) => callback(false);

        protected override void Deinitialize(Action callback) => callback();
    }

    [ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
    public sealed class Faltering : AsyncCoreService, ICoreService
    {
        /// <summary>
        /// Fails only after Initialize has returned, unlike Broken, so the start is really pending
        /// in between.
        /// </summary>
        protected override void Initialize(Action<bool> callback) =>
            Core.FrameHost.InvokeAfter(() => callback(false), 0);

        protected override void Deinitialize(Action callback) => callback();
    }

    /// <summary>
    /// One object stands in for the service, its configuration and its tracking.
    /// </summary>
    [RequiredServices]
    public sealed class Plugins : Recording, IPluginsService, IPluginsConfiguration, IPluginsTracking
    {
        /// <summary>
        /// Subscribers are accepted and dropped; neither event is ever raised.
        /// </summary>
        public event Action? Initialized { add { } remove { } }

        public event Action? NewConfigDownloaded { add { } remove { } }

        public IPluginsConfiguration Configuration => this;

        public IPluginsTracking Tracking => this;

        public IPluginsSystem System => throw new NotSupportedException();

        /// <summary>
        /// Only the key for the configuration patch has a value; others get the default of the
        /// caller.
        /// </summary>
        public string GetParameter(string key, string defaultValue) =>
            key == "CORE_CONFIG_DIFF" ? """{"source":"remote"}""" : defaultValue;

        public void LogEvent(string name) => Calls.Add(name);
    }
}
