/*
 * Checks the small value holders of the framework: an observable property, a counting semaphore
 * and two object pools. Most tests have observers or factory callbacks write short strings to a
 * list, then compare that list with the exact expected sequence, so the order of calls counts as
 * much as their number. The semaphore and component pool tests also need a CoreHost, which is
 * disposed at the end of the test.
 */
using Maltrove;
using Semaphore = Maltrove.Semaphore;

namespace Brisklane.Framework.Tests.Kernel;

public sealed class ValueTests
{
    [Fact]
    public void A_property_announces_real_changes_only_and_in_order()
    {
        var property = new SmartProperty<int>(5);
        List<string> heard = [];
        ((ISmartProperty)property).ValueChanged += _ => heard.Add("untyped");
        // The untyped observer subscribed first but is heard last, so the expected order comes
        // from the kind of event and not from the order of subscription.
        property.ValueChangedFrom += (now, before) => heard.Add($"{before} to {now}");
        property.ValueChanged += now => heard.Add($"{now}");

        // Setting the value already held raises nothing. Update stores 6 and returns true, also in
        // silence, which is why the next change reports 6 as the value before.
        property.Value = 5;
        Assert.True(property.Update(6));
        Assert.Empty(heard);

        property.Value = 7;
        Assert.Equal(["7", "6 to 7", "untyped"], heard);
    }

    [Fact]
    public void A_change_made_by_an_observer_does_not_alter_what_the_outer_change_reports()
    {
        var property = new SmartProperty<int>(5);
        List<string> heard = [];
        property.ValueChanged += now =>
        {
            heard.Add($"{now}");
            if (now == 6)
                property.Value = 7;
        };
        property.ValueChangedFrom += (now, before) => heard.Add($"{before} to {now}");

        property.Value = 6;

        // The outer change to 6 is heard first. Its observer then sets 7, whose whole round ("7",
        // "6 to 7") runs before the outer one goes on with "5 to 6", although the property already
        // holds 7.
        Assert.Equal(["6", "7", "6 to 7", "5 to 6"], heard);
        Assert.Equal(7, property.Value);
    }

    [Fact]
    public void The_untyped_setter_takes_the_type_or_an_enumeration_s_number_and_nothing_else()
    {
        ISmartProperty day = new SmartProperty<DayOfWeek> { Value = DayOfWeek.Monday };
        ISmartProperty number = new SmartProperty<int>(5);
        var events = 0;
        day.ValueChanged += _ => events++;
        number.ValueChanged += _ => events++;

        // The int 2 is taken as Tuesday and raises the one event counted below. Each refused value
        // throws without changing the value or raising an event, even 3L, a number of another
        // type.
        day.Value = 2;

        Assert.All(
            new object?[] { "3", 3f, null, ConsoleColor.Red, 3L },
            wrong => Assert.Throws<InvalidCastException>(() => day.Value = wrong));
        Assert.All(
            new object?[] { DayOfWeek.Monday, 1u, null },
            wrong => Assert.Throws<InvalidCastException>(() => number.Value = wrong));
        Assert.Equal((DayOfWeek.Tuesday, 5, 1), (day.Value, number.Value, events));
    }

    [Fact]
    public void A_semaphore_announces_its_edges_and_an_extra_release_follows_the_diagnostics_switch()
    {
        using var core = new CoreHost().Configure("diagnostics", """{"throwExceptions":false}""").Start();
        var semaphore = new Semaphore();
        var edges = "";
        semaphore.Locked += () => edges += "+";
        semaphore.Unlocked += () => edges += "-";

        // Two raises count 0 to 1 to 2, and only the first is an edge. Two releases count back to
        // 0 with one edge, and the third finds 0 and logs an error.
        semaphore.Raise();
        semaphore.Raise();
        semaphore.Release();
        semaphore.Release();
        semaphore.Release();

        Assert.Equal(("+-", 0), (edges, semaphore.Value));
        Assert.Equal(
            ["Exception has not been thrown! Semaphore exception: Value is 0 when trying to release"], core.Errors);

        Maltrove.Config.ConfigTools.ApplyPatch("""{"diagnostics":{"throwExceptions":"TRUE"}}""", permanent: false);
        Assert.Throws<InvalidOperationException>(semaphore.Release);
    }

    [Fact]
    public void A_capped_pool_destroys_its_surplus_and_counts_only_what_is_in_use_as_active()
    {
        List<string> calls = [];
        var made = 0;
        var pool =
            new ObjectPool<string>(() => $"{++made}", it => calls.Add("destroy " + it), it => calls.Add("reset " + it))
            {
                MaximumInactiveElements = 2,
            };
        List<string> taken = [pool.Get(), pool.Get(), pool.Get()];

        // The cap of 2 keeps "1" and "2", while "3" is reset and then destroyed. Releasing "1"
        // again calls nothing and changes no count.
        taken.ForEach(pool.Release);
        pool.Release(taken[0]);

        Assert.Equal(["reset 1", "reset 2", "reset 3", "destroy 3"], calls);
        Assert.Equal((0, 2), (pool.Active, pool.Inactive));
        // The element released last among those kept comes back first. Clear then drops the
        // waiting "1" but leaves "2" counted as active.
        Assert.Equal("2", pool.Get());
        pool.Clear();
        Assert.Equal((1, 0), (pool.Active, pool.Inactive));
    }

    [Fact]
    public void A_pool_skips_a_component_that_was_destroyed_while_it_waited()
    {
        using var core = new CoreHost();
        var pool = new ComponentObjectPool<LifetimeWatcher>();
        var first = pool.Get();
        pool.Release(first);

        first.DestroyNow();

        Assert.True(pool.Get().Exists());
        Assert.Equal(1, pool.Count);
    }
}
