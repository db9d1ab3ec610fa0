/*
 * Checks the consent service: which view is asked for which types, what is stored and announced,
 * and how a wrong configuration is reported. Node builds the configuration that a rig is given
 * before its launch; a test then asks through the service or the Pivora facade, and rig.Accept
 * answers the popup. Calls that show views are run through the host's world.
 */
using System.Text.Json;
using Brisklane.Engine.Canvas;
using Maltrove.Data;
using Maltrove.Privacy;
using Quenfold.HyperCasual;

namespace Brisklane.Sdk.Tests.Consent;

public sealed class ConsentTests
{
    private const string Popup = "Maltrove.Privacy.PrivacyPolicyView";
    /// <summary>
    /// This view gives its answer without the player, so tests that use it need no Accept.
    /// </summary>
    private const string Silent = "Maltrove.Privacy.AdvertisingIdentifierConsentView";

    private static IConsentService Service => Core.GetService<IConsentService>()!;

    [Theory]
    [InlineData(ConsentType.Profiling, 2, Popup, "Unable to ask for consent. Unsupported consent type.")]
    [InlineData(ConsentType.Analytics, 2, "No.Such.View", "Unable to ask for consent. Unsupported consent type.")]
    [InlineData(ConsentType.Analytics, 2, Silent, "Configuration error. Invalid consent type for view.")]
    public async Task A_misconfigured_ask_is_an_error_that_changes_nothing(
        ConsentType asked, int served, string view, string error)
    {
        Task<ConsentViewResult> ask;
        using (var rig = new SdkRig(consentNode: Node((served, view))).Launch())
        {
            ask = Service.AskForConsentAsync(asked);
            Assert.Equal(ConsentStatus.Unknown, Service.GetConsentStatus(asked));
            Assert.NotEmpty(rig.Framework.Errors);
        }

        // The result is awaited after the rig is gone; the status and the log are checked while it
        // still runs.
        Assert.Equal(error, (await ask).Error);
    }

    [Fact]
    public void Views_are_shown_by_priority_for_all_their_types_and_only_changes_are_announced()
    {
        using var rig = new SdkRig(consentNode: Node((8, Silent), (3, Popup), (16, Popup))).Launch();
        List<ConsentType> changed = [];
        Service.ConsentStatusChanged += (type, _) => changed.Add(type);
        Service.SetConsentStatus(ConsentType.PrivacyPolicy, ConsentStatus.Granted);

        rig.Host.World.Run(() => Service.AskForConsentAsync(ConsentType.Analytics | ConsentType.AdvertisingIdentifier));
        rig.Accept();

        // Over16YearsOld was not asked for, but is answered along with the other type of the
        // popup's entry. PrivacyPolicy, set by hand, and AdvertisingIdentifier, which ends as
        // Denied, are not announced.
        Assert.Equal([ConsentType.Analytics, ConsentType.Over16YearsOld], changed);
        // The identifier's entry comes first in the configuration, yet its result is logged last,
        // so the order of the list does not decide.
        Assert.EndsWith(
            "Result is AdvertisingIdentifier: Denied", rig.Framework.Infos.Last(line => line.Contains("using view")));
        // A status can be read for a single type only; a combination gives Unknown and a warning.
        Assert.Equal(ConsentStatus.Unknown, Service.GetConsentStatus(ConsentType.All));
        Assert.Contains("bitmask", Assert.Single(rig.Framework.Warnings));
    }

    [Fact]
    public void The_notice_shows_only_links_with_an_address_in_the_devices_language()
    {
        using var rig = new SdkRig();
        rig.Host.Device = new() { Culture = new("fr-FR") };
        rig.Framework.Configure(PrivacyPolicyViewConfigNode.NodeKey, """
            {
              "termsOfServiceUrl": "https://example.org/terms",
              "localizedUrls": [{ "isoLanguageCode": "fr", "privacyPolicyUrl": "https://example.org/fr" }]
            }
            """);
        rig.Launch();

        SdkRig.Notice!.privacyButton.OnPointerClick(new PointerEvent());

        // The French entry replaces the general addresses as a whole: it has no terms address, so
        // that link is hidden although the general one exists.
        Assert.False(SdkRig.Notice.termsButton.SceneObject.ActiveSelf);
        Assert.Equal([new Uri("https://example.org/fr")], rig.Host.OpenedUrls);
    }

    [Fact]
    public void Decisions_can_be_kept_by_the_data_service()
    {
        // Swaps the class named in the configuration, which decides where decisions are stored.
        using var rig = new SdkRig(consentNode: SdkRig.ConsentNode.Replace("KeyValue", "DataService"));
        rig.Framework.With(typeof(IDataService));
        rig.Start();

        Assert.Equal(ConsentStatus.Granted, Core.Data.GetProperty<ConsentStatus>("consent_status_Analytics")!.Value);
        // The decision must not be kept in the key-value store as well.
        Assert.False(rig.Store.Has("consent_status_Analytics"));
        Assert.Empty(rig.Framework.Errors);
    }

    [Fact]
    public void A_change_of_the_platforms_tracking_switch_is_announced_once()
    {
        using var rig = new SdkRig();
        List<ConsentStatus> heard = [];
        rig.Store.SetInt("consent_status_AdvertisingIdentifier", (int)ConsentStatus.Granted);

        for (var launch = 0; launch < 2; launch++)
        {
            // The handler is attached after the constructor returns, so the change has to be
            // announced later, in the frames run next. The first launch finds Granted stored
            // against a denied switch; the second finds the new status already stored.
            rig.Host.World.Run(() => new PlatformAdvertisingIdentifierStatusData().ConsentStatusChanged += heard.Add);
            rig.Host.RunFrames(2);
        }

        Assert.Equal([ConsentStatus.Denied], heard);
    }

    [Fact]
    public void The_facade_asks_again_on_request_and_the_management_view_applies_its_answers()
    {
        // Position 1 is just behind the opening brace of the JSON, hence the comma at the end.
        var node = SdkRig.ConsentNode.Insert(1, $"\"consentManagementViewTypeName\": \"{Popup}\",");
        using var rig = new SdkRig(consentNode: node).Start();

        foreach (var ask in (Func<Task>[])[Pivora.ShowConsent, Service.OpenConsentManagementAsync])
        {
            // Set back to Denied each time, so that Granted can only come from the answer just
            // given.
            Service.SetConsentStatus(ConsentType.Analytics, ConsentStatus.Denied);
            rig.Host.World.Run(() => ask());
            rig.Accept();
            Assert.Equal(ConsentStatus.Granted, Service.GetConsentStatus(ConsentType.Analytics));
        }
    }

    [Theory]
    [InlineData(ConsentStatus.Granted, "", 1)]
    [InlineData(ConsentStatus.Granted, "False", 0)]
    [InlineData(ConsentStatus.Denied, "", 0)]
    public void Review_mode_asks_about_the_identifier_at_most_once(ConsentStatus status, string popup, int asks)
    {
        using var rig = new SdkRig(consentNode: Node((8, Silent)), settings: [$"Pivora_SHOW_IDFA_POPUP={popup}"]);
        rig.Launch().Store.SetInt("consent_status_AdvertisingIdentifier", (int)status);

        // The calls turn review mode off, on and on again; one ask in total means that the second
        // "on" does not repeat it.
        foreach (var isInReview in (bool[])[false, true, true])
            rig.Host.World.Run(() => Pivora.SetReviewMode(isInReview));

        // Each ask leaves one such line in the log, which makes the lines a count of asks.
        Assert.Equal(asks, rig.Framework.Infos.Count(line => line.Contains("Result is AdvertisingIdentifier")));
    }

    private static string Node(params (int Types, string View)[] views) => JsonSerializer.Serialize(new
    {
        consentStatusDataTypeName = typeof(KeyValueConsentStatusData).FullName,
        consentTypeViewConfigurations =
            views.Select(view => new { consentType = view.Types, consentViewTypeName = view.View }),
    });
}
