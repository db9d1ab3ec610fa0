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
        foreach (var name in Stage.RegisteredNames.ToList())
            Stage.Register(name, _ => { });
        Stage.Register("Slips", _ => BuildSlips());
        Resources.Register("Slips/Template", () => new SceneObject("Slip") { Tag = "Vehicel", Layer = 30 });
        Core.GetService<LevelManager>()!.FreeDrive.scenery = "Slip_9";

        var found = ContentLinter.FindFaults()
            .Where(fault => fault.Contains("Slip", StringComparison.Ordinal))
            .Select(fault => Regex.Match(fault, "which is no (.*)").Groups[1].Value);

        Assert.Equal(
            "action, entry of Pickups/types, entry of Vehicles/vehicles, layer, layer mask, resource, scene, sound, "
            + "tag, tag, window",
            string.Join(", ", found.Order(StringComparer.Ordinal)));
    });

    [Fact]
    public void The_services_start_after_those_they_need() => FreshGame.Run(static () =>
    {
        using var host = StartServices();

        var entries = ((IEnumerable)Core.CoreInitializer.GetType()
            .GetField("coreServiceInitializers", BindingFlags.Instance | BindingFlags.NonPublic)!
            .GetValue(Core.CoreInitializer)!).Cast<CoreServiceInitializer<ICoreService>>().ToList();
        var needs = entries.SelectMany((entry, place) =>
            (entry.RequiredServices ?? []).Concat(entry.InitializeAfterServices ?? [])
            .SelectMany(type => entries.FindAll(other => other.Matches(type)))
            .Select(needed => (Service: entry.ServiceType!.Name, Place: place, Needed: needed.ServiceType!.Name,
                NeededPlace: entries.IndexOf(needed)))).ToList();

        // Two that are known, so that needs which went unread cannot pass for needs that are met.
        Assert.Contains(("DataService", "FrameHostService"), needs.Select(need => (need.Service, need.Needed)));
        Assert.Contains(("OfferSystem", "WalletService"), needs.Select(need => (need.Service, need.Needed)));
        Assert.Empty(needs.Where(need => need.NeededPlace > need.Place)
            .Select(need => $"{need.Service} starts before {need.Needed}"));
    });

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
        slips.SetActive(false);
        var misspelt = new Event().Call(UICommands.HideWindow, "Setings").Call(Train.TryPlayRandomTrack);
        misspelt.actions[1].classMethod = "TryPlayRandomTruck";
        slips.Add(new ButtonEventBinding { events = misspelt });
        slips.Add(new CrownPickup { type = "Clown", collectSound = "Coyn" });
        slips.Add(new VehicleSpawner { vehicleType = "hovercraft" });
        slips.Add(new LiftingBarrier { validTags = [Tags.Vehicle, "Player"] });
        slips.Add(new Waypoint { waypointVisualPath = "Templates/Nowhere" });
        slips.Add(new ObstaclesCheck { collisionLayerMask = LayerMask.Of(29) });
    }
}
