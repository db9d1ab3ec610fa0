/*
 * Checks the states of town objects, which follow one another and may depend on other items.
 * TownRig starts the service with its configuration, and Unlock and Item address entries by key.
 */
using Collectibles;
using static Brisklane.Game.Tests.Meta.TownRig;

namespace Brisklane.Game.Tests.Meta;

public sealed class CollectiblesTests
{
    [Fact]
    public void The_states_of_an_object_follow_each_other_and_know_what_is_bought()
    {
        using var rig = new TownRig();
        var service = CollectiblesService.Instance!;
        var (a, b) = (service.Config.planes[0].subObjects[0], service.Config.planes[0].subObjects[1]);
        List<string> changes = [];
        service.Config.ItemStateChanged += (item, unlocked) => changes.Add($"{item.key}={unlocked}");
        // A1 is skipped, so the active index is the highest bought state, 2, not the number
        // bought. B has nothing and reports -1. Unlocking A2 twice raises the event twice.
        Unlock("A0", "A2", "A2");

        Assert.Equal(("A2", null, null), (CollectiblesService.GetNextState(Item("A1"))?.key,
            CollectiblesService.GetNextState(Item("A3")), CollectiblesService.GetNextState(null)));
        Assert.Equal((2, -1, false), (a.FindCurrentlyActiveIndex(), b.FindCurrentlyActiveIndex(), b.HasUnlockedItems()));
        Assert.Equal((true, false), (service.IsUpgrade(Item("A2")), service.IsUpgrade(Item("A0"))));
        Assert.Equal(["A0=True", "A2=True", "A2=True"], changes);
    }

    [Fact]
    public void Requirements_are_met_only_by_bought_items_that_exist()
    {
        using var rig = new TownRig();
        Unlock("A2");
        // The text "A2||nope" splits into two requirements. A2 is bought, but the unknown id makes
        // the whole check fail and logs an error.
        var orphan = new Item("Town", "Z", 1, "", "A2||nope");

        Assert.Equal(["A2", "nope"], orphan.requirements);
        Assert.Equal((true, true, false, false), (Item("A1").IsRequirementsMeet(), Item("A3").IsRequirementsMeet(),
            Item("B3").IsRequirementsMeet(), orphan.IsRequirementsMeet()));
        Assert.Equal("Couldn't find item with id 'nope'", rig.Framework.Errors[^1]);
    }
}
