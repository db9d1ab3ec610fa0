/*
 * Checks how push and in-app messages become maps of text that the game reads, and how a token and
 * a crash report travel on. Tests call the Android components directly with JSON, in place of the
 * phone, and then look at the service behind them, its MessageReceived event and the framework's
 * warnings. Plug-ins are replaced by spies before the rig starts, and the services and components
 * are looked up after it.
 */
using Brisklane.Sdk.Tests.Support;
using Maltrove.Messaging;
using Quenfold.HyperCasual;
using Quenfold.Native;

namespace Brisklane.Sdk.Tests.Messaging;

public sealed class MessagingTests : IDisposable
{
    /// <summary>
    /// Built for each test but not started, so a test can still swap plug-ins.
    /// </summary>
    private readonly SdkRig rig = new();
    private int messages;

    /// <summary>
    /// Looked up at each use, because there is no service to find until the rig has started.
    /// </summary>
    private static IPushMessagingService Push => Core.GetService<IPushMessagingService>()!;

    private static AndroidPushMessagingComponent Proxy => Stage.FindComponent<AndroidPushMessagingComponent>()!;

    private static IInAppMessagingService InApp => Core.GetService<IInAppMessagingService>()!;

    private static AndroidInAppMessagingComponent InAppProxy => Stage.FindComponent<AndroidInAppMessagingComponent>()!;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A push message needs an object under "data", while an in-app message is itself the map. A
    /// repeated key is refused at either level. The last column is only the beginning of the
    /// warning.
    /// </summary>
    [Theory]
    [InlineData(true, """{ "title": "hello" }""", "A push message without data was ignored.")]
    [InlineData(true, """{ "data": 5 }""", "A push message without data was ignored.")]
    [InlineData(true, "{", "A push message was ignored. The text is not valid JSON")]
    [InlineData(true, """{ "data": {}, "data": {} }""", "A push message was ignored. The key 'data' occurs twice.")]
    [InlineData(true, """{ "data": { "coins": 1, "coins": 2 } }""", "A push message was ignored. The key 'coins'")]
    [InlineData(false, "[5]", "An in-app message was ignored. The text is not a JSON object.")]
    [InlineData(false, """{ "coins": 1, "coins": 2 }""", "An in-app message was ignored. The key 'coins' occurs")]
    public void An_unreadable_message_is_ignored_with_its_reason_and_keeps_what_is_held(
        bool isPush, string json, string warning)
    {
        rig.Start();
        Push.MessageReceived += () => messages++;
        // Both events feed one counter, so a total of 1 shows that the bad message raised neither
        // of them.
        InApp.MessageReceived += () => messages++;
        Action<string> receive = isPush ? Proxy.OnMessageReceived : InAppProxy.OnMessageReceived;

        // A good message comes first, so there is something to lose. Its number 5 is held as the
        // text "5", and the bad rows with other coins must not change it.
        receive(isPush ? """{ "data": { "coins": 5 } }""" : """{ "coins": 5 }""");
        receive(json);

        Assert.Equal((1, "5"), (messages, (isPush ? Push.GetData() : InApp.GetData())["coins"]));
        Assert.StartsWith(warning, Assert.Single(rig.Framework.Warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void Each_message_refills_the_map_that_a_reader_holds()
    {
        var extras = new Dictionary<string, string> { ["google.message_id"] = "1", ["quenfold.gift"] = "x" };
        PhoneServices.Current.PushMessaging =
            Spy.On(PhoneServices.Current.PushMessaging, [], new() { ["GetIntentExtras"] = extras });
        rig.Start();
        // The maps are fetched once and not again, so the checks below pass only if the services
        // refill these same objects.
        var (notification, custom) = (Push.GetData(), InApp.GetData());

        Proxy.OnMessageReceived("""{ "data": { "coins": "5" } }""");
        InAppProxy.OnMessageReceived("""{ "theme": "dusk" }""");
        Assert.Equal(("5", "dusk"), (notification["coins"], custom["theme"]));

        Proxy.OnMessageReceived("""{ "data": { "gems": 2 } }""");
        InAppProxy.OnMessageReceived("""{ "level": 3 }""");
        // Single also proves that the keys of the previous message are gone, not merely joined by
        // new ones.
        Assert.Equal(("gems", "level"), (Assert.Single(notification.Keys), Assert.Single(custom.Keys)));

        // Fetch reads the launch extras into the same map, which removes "gems".
        Push.Fetch();
        Assert.Equal("quenfold.gift", Assert.Single(notification.Keys));
    }

    [Fact]
    public void The_launch_notification_is_read_each_time_and_announced_once()
    {
        var extras =
            new Dictionary<string, string> { ["google.message_id"] = "1", ["quenfold.gift"] = "x", ["other"] = "y" };
        PhoneServices.Current.PushMessaging =
            Spy.On(PhoneServices.Current.PushMessaging, [], new() { ["GetIntentExtras"] = extras });
        rig.Start();
        // Added after Start, so the single count has to come from the two Fetch calls below.
        Push.MessageReceived += () => messages++;

        Push.Fetch();
        Push.Fetch();

        // Of the three extras only the one that starts with "quenfold." is kept, and its key stays
        // whole.
        Assert.Equal((1, "quenfold.gift"), (messages, Assert.Single(Push.GetData().Keys)));
    }

    [Fact]
    public void A_late_token_reaches_attribution_and_a_crash_report_reaches_the_log()
    {
        List<string> calls = [];
        PhoneServices.Current.Attribution = Spy.On(PhoneServices.Current.Attribution, calls);
        rig.Start();

        Proxy.OnTokenFetchSucceeded("token");
        // Set before the exception is logged, since the report carries the keys known at that
        // time.
        Pivora.CrashReportingSetCustomKey("level", 3);
        Pivora.CrashReportingLogException(new InvalidOperationException("flat tyre"));

        Assert.Contains("SetUninstallToken(token)", calls);
        // A dot does not match a line break, so the key and the exception text must stand on one
        // line of the log.
        Assert.Matches("level=3.*flat tyre", Assert.Single(rig.Framework.Errors));
    }
}
