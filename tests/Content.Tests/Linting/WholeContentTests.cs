/*
 * Starts the services on a headless host and tests two things: that the linter passes the content
 * yet reports planted mistakes, and that the services start in an order that meets their needs.
 * Each test runs inside FreshGame.Run and calls StartServices first, because the linter and
 * StartOrder both read what start-up has built. BuildSlips supplies most of the planted mistakes,
 * and the test that uses it adds the rest.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using Brisklane.Engine.Headless;
using Maltrove;
using Maltrove.Events;
using Maltrove.Initialization;
using Maltrove.UI;
using Tollgrove;
using Tollgrove.Cameras;
using Tollgrove.Pickup;
using Tollgrove.Waypoints;

namespace Brisklane.Content.Tests.Linting;

public sealed class WholeContentTests
{
    [Fact]
    public void Every_name_in_the_content_resolves() => FreshGame.Run(static () =>
    {
        using var host = StartServices();

        var faults = ContentLinter.FindFaults();

        Assert.True(faults.Length == 0, string.Join('\n', faults));
    });

    [Fact]
    public void Each_kind_of_slip_is_found() => FreshGame.Run(static () =>
    {
        using var host = StartServices();
        // Registers the existing names again with builders that add nothing, so the names still
        // resolve as scenes. They are copied first because registering while enumerating could
        // break the loop.
        foreach (var name in Stage.RegisteredNames.ToList())
            Stage.Register(name, _ => { });
        Stage.Register("Slips", _ => BuildSlips());
        // Gives two faults, an unknown tag and an unknown layer, and reaches the linter as a
        // resource rather than through a scene.
        Resources.Register("Slips/Template", () => new SceneObject("Slip") { Tag = "Vehicel", Layer = 30 });
        // This fault is reported outside the Slips scene, so the name itself has to carry the word
        // that the filter below looks for.
        Core.GetService<LevelManager>()!.FreeDrive.scenery = "Slip_9";

        // Keeps the faults that mention the planted names and cuts each down to its kind, the
        // words after "which is no".
        var found = ContentLinter.FindFaults()
            .Where(fault => fault.Contains("Slip", StringComparison.Ordinal))
            .Select(fault => Regex.Match(fault, "which is no (.*)").Groups[1].Value);

        // Comparing the whole sorted list makes a missing, extra or repeated fault fail alike. The
        // two tags are Vehicel on the template and Player in the barrier's validTags.
        Assert.Equal(
            "action, entry of Pickups/types, entry of Vehicles/vehicles, layer, layer mask, resource, scene, sound, "
            + "tag, tag, window",
            string.Join(", ", found.Order(StringComparer.Ordinal)));
    });

    [Fact]
    public void The_services_start_after_those_they_need() => FreshGame.Run(static () =>
    {
        using var host = StartServices();

        // StartOrder fetches a private field by its name, so renaming that field breaks this test
        // at run time and not at compile time.
        var entries = StartOrder();
        var configured = entries.FindAll(entry => entry is TypeConfigurableCoreServiceInitializer<ICoreService>);
        // Pairs each entry's position with the positions of the entries it needs. A null list and
        // an empty one differ in NeedsOf: with both lists null an entry waits for the configured
        // ones, while one empty list is enough to make it wait for none.
        var needs = entries.SelectMany((entry, place) => NeedsOf(entry)
            .Select(needed => (Service: entry.ServiceType!.Name, Place: place, Needed: needed.ServiceType!.Name,
                NeededPlace: entries.IndexOf(needed)))).ToList();

        // Known needs of each kind, so that needs which went unread cannot pass for needs that are met.
        var pairs = needs.Select(need => (need.Service, need.Needed)).ToList();
        Assert.Contains(("DataService", "FrameHostService"), pairs);
        Assert.Contains(("OfferSystem", "WalletService"), pairs);
        Assert.Contains(("ConsentService", "AssetsService"), pairs);
        // Positions count from the start of start-up, so a needed service with the larger number
        // started too late.
        Assert.Empty(needs.Where(need => need.NeededPlace > need.Place)
            .Select(need => $"{need.Service} starts before {need.Needed}"));

        // A service that declares no requirements waits for every configured one.
        IEnumerable<CoreServiceInitializer<ICoreService>> NeedsOf(CoreServiceInitializer<ICoreService> entry) =>
            entry.RequiredServices is null && entry.InitializeAfterServices is null
                ? configured.Where(other => other != entry)
                : (entry.RequiredServices ?? []).Concat(entry.InitializeAfterServices ?? [])
                    .SelectMany(type => entries.FindAll(other => other.Matches(type)));
    });

    [Fact]
    public void The_services_start_in_the_order_that_their_needs_and_registration_give() => FreshGame.Run(static () =>
    {
        using var host = StartServices();

        // Pins the exact sequence, so a new or moved service has to be entered here. The word
        // Service is cut from the names on both ends of the list and between, which is why
        // DataService reads Data.
        Assert.Equal(
            "LoggerConfigurator FrameHost Data State Localization UI Activity Input Audio Assets "
            + "Consent CrossPromo Avatar Wallet Collectibles OfferSystem IdleIncome AdsManager LevelManager "
            + "RemoteOverride TrafficWatcher VehicleManager PickupManager "
            + "AndroidPushMessaging AndroidInAppMessaging AndroidCrashReporting",
            string.Join(' ', StartOrder().Select(entry => entry.ServiceType!.Name)).Replace("Service", ""));
    });

    /// <summary>The entries that start-up went through, in the order in which it started them, one at a time.</summary>
    private static List<CoreServiceInitializer<ICoreService>> StartOrder() =>
        ((IEnumerable)Core.CoreInitializer.GetType()
            .GetField("coreServiceInitializers", BindingFlags.Instance | BindingFlags.NonPublic)!
            .GetValue(Core.CoreInitializer)!).Cast<CoreServiceInitializer<ICoreService>>().ToList();

    /// <summary>
    /// The caller owns the host and must dispose it. The content is installed before the host runs,
    /// as initialisation cannot finish without frames to run in.
    /// </summary>
    private static HeadlessHost StartServices()
    {
        var host = new HeadlessHost();
        host.World.Run(GameContent.Install);
        host.RunUntil(() => Core.IsInitialized);
        return host;
    }

    private static void BuildSlips()
    {
        var slips = new SceneObject("Slips");
        // ReadTree still finds the components of an inactive object, because it asks for inactive
        // ones too.
        slips.SetActive(false);
        var misspelt = new Event().Call(UICommands.HideWindow, "Setings").Call(Train.TryPlayRandomTrack);
        // Call takes a real method, so the wrong name has to be written in afterwards. Index 1 is
        // the second call; the first stays valid and carries the misspelt window.
        misspelt.actions[1].classMethod = "TryPlayRandomTruck";
        slips.Add(new ButtonEventBinding { events = misspelt });
        slips.Add(new CrownPickup { type = "Clown", collectSound = "Coyn" });
        slips.Add(new VehicleSpawner { vehicleType = "hovercraft" });
        // The first tag is valid and gives no fault, which shows that the entries of a list are
        // judged one by one.
        slips.Add(new LiftingBarrier { validTags = [Tags.Vehicle, "Player"] });
        slips.Add(new Waypoint { waypointVisualPath = "Templates/Nowhere" });
        // Layer 29 lies below the top bit, so the mask is not negative and does get checked.
        slips.Add(new ObstaclesCheck { collisionLayerMask = LayerMask.Of(29) });
    }
}
