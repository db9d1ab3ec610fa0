using Brisklane.Sdk.Tests.Support;
using Maltrove.Messaging;
using Quenfold.HyperCasual;
using Quenfold.Native;

namespace Brisklane.Sdk.Tests.Messaging;

public sealed class MessagingTests : IDisposable
{
    private readonly SdkRig rig = new();
    private int messages;

    private static IPushMessagingService Push => Core.GetService<IPushMessagingService>()!;

    private static AndroidPushMessagingComponent Proxy => Stage.FindComponent<AndroidPushMessagingComponent>()!;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("""{ "title": "hello" }""")]
    [InlineData("""{ "data": 5 }""")]
    [InlineData("{")]
    public void A_push_message_without_data_is_logged_and_keeps_what_is_held(string json)
    {
        rig.Start();
        Push.MessageReceived += () => messages++;

        Proxy.OnMessageReceived("""{ "data": { "coins": 5 } }""");
        Proxy.OnMessageReceived(json);

        Assert.Equal((1, "5"), (messages, Push.GetData()["coins"]));
        Assert.Single(rig.Framework.Warnings);
    }

    [Fact]
    public void The_launch_notification_is_read_each_time_and_announced_once()
    {
        var extras =
            new Dictionary<string, string> { ["google.message_id"] = "1", ["quenfold.gift"] = "x", ["other"] = "y" };
        PhoneServices.Current.PushMessaging =
            Spy.On(PhoneServices.Current.PushMessaging, [], new() { ["GetIntentExtras"] = extras });
        rig.Start();
        Push.MessageReceived += () => messages++;

        Push.Fetch();
        Push.Fetch();

        Assert.Equal((1, "quenfold.gift"), (messages, Assert.Single(Push.GetData().Keys)));
    }

    [Fact]
    public void A_late_token_reaches_attribution_and_a_crash_report_reaches_the_log()
    {
        List<string> calls = [];
        PhoneServices.Current.Attribution = Spy.On(PhoneServices.Current.Attribution, calls);
        rig.Start();

        Proxy.OnTokenFetchSucceeded("token");
        Pivora.CrashReportingSetCustomKey("level", 3);
        Pivora.CrashReportingLogException(new InvalidOperationException("flat tyre"));

        Assert.Contains("SetUninstallToken(token)", calls);
        Assert.Matches("level=3.*flat tyre", Assert.Single(rig.Framework.Errors));
    }
}
