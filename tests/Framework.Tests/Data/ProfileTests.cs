/*
 * Checks that profiles keep separate values while sharing the record of which profile is current.
 * The constructor configures two profiles before any launch, and a test may replace them. A switch
 * restarts the framework, so the tests read Service and Int again after it and keep the earlier
 * service only to see whether a restart took place.
 */
namespace Brisklane.Framework.Tests.Data;

public sealed class ProfileTests : DataFixture
{
    public ProfileTests()
    {
        Config.profiles = [new() { key = "Ada", uniqueIdentifier = "" }, new() { key = "Bo", uniqueIdentifier = "7" }];
        // The restart behind a switch meets this mapping a second time; the first test expects no
        // error from that.
        Config.formerTypeNameDefinitions = [new() { typeName = GetType().FullName!, formerTypeName = "Old.Profiles" }];
    }

    [Fact]
    public void A_switch_restarts_the_framework_and_each_profile_keeps_its_own_values()
    {
        Launch();
        var (first, host) = (Service, Core.FrameHost);
        Int("coins").Value = 1;
        // Asked for without waiting. The switch follows at once, and the value 1 must still be
        // there on the way back.
        Service.SaveAll();

        Service.SwitchProfile("Bo");
        Assert.NotSame(first, Service);
        Assert.NotSame(host, Core.FrameHost);
        Assert.Equal(("Bo", 0), (Service.CurrentProfileKey, Int("coins").Value));
        Int("coins").Value = 2;
        // Quitting is what saves the 2 and the choice of "Bo"; Launch alone would drop whatever
        // was not yet saved.
        Running.Host.World.RaiseQuit();

        Launch();
        Assert.Equal(("Bo", 2), (Service.CurrentProfileKey, Int("coins").Value));
        Service.SwitchProfile("Ada");
        Assert.Equal(1, Int("coins").Value);
        Assert.Empty(Running.Errors);
    }

    [Fact]
    public void A_switch_to_the_current_or_an_unknown_profile_is_refused()
    {
        Launch();
        var service = Service;
        // "Ada" is current without any switch. Both refusals must leave the running service in
        // place and only log a warning.
        Service.SwitchProfile("Ada");
        Service.SwitchProfile("Cy");

        Assert.Same(service, Service);
        Assert.Equal(["Profile already set to 'Ada'", "Profile does not exist 'Cy'"], Running.Warnings);
    }

    [Fact]
    public void A_profile_configured_without_an_identifier_becomes_current_and_stays_so()
    {
        Config.profiles = [new() { key = "Bo", uniqueIdentifier = "7" }, new() { key = "Guest" }];
        Launch();
        Service.SwitchProfile("Guest");
        var service = Service;
        Assert.Equal("Guest", Service.CurrentProfileKey);

        // The profile must be recognised as current although its configuration gives no
        // identifier; otherwise this would restart the framework again.
        Service.SwitchProfile("Guest");
        Assert.Same(service, Service);
        Assert.Equal(["Profile already set to 'Guest'"], Running.Warnings);
        Launch();
        Assert.Equal("Guest", Service.CurrentProfileKey);
    }

    [Fact]
    public void Clearing_a_profile_touches_neither_other_profiles_nor_shared_data()
    {
        Launch();
        // The states follow the order of the configuration, "Ada" and then "Bo".
        Assert.Equal([true, true], EmptyProfiles());
        Service.SaveAllImmediately();
        Service.SwitchProfile("Bo");
        // No property was created, yet a save alone is enough for a profile to count as not empty.
        Service.SaveAllImmediately();
        Assert.Equal([false, false], EmptyProfiles());

        Assert.True(Await(done => Service.ClearProfileData("Ada", done)));
        Assert.Equal([true, false], EmptyProfiles());
        Launch();
        // The current profile is recorded outside the profiles' own data, so clearing "Ada" must
        // leave it alone.
        Assert.Equal("Bo", Service.CurrentProfileKey);
    }

    [Fact]
    public void Saves_after_clearing_the_current_profile_are_kept()
    {
        Launch();
        Int("coins").Value = 1;
        Service.SaveAllImmediately();
        Assert.True(Await(done => Service.ClearProfileData("Ada", "Local", done)));
        // Clearing removes the stored data but not the value in the cell, so this makes 1 into 2,
        // and the next save must store it.
        Int("coins").Value++;
        Service.SaveAllImmediately();
        Launch();

        Assert.Equal(2, Int("coins").Value);
    }

    [Fact]
    public void A_switch_still_works_after_everything_was_cleared()
    {
        Launch();
        // This takes the stored choice of profile along with the rest, and the switch must be able
        // to record a new one.
        Service.ClearAll();
        Service.SwitchProfile("Bo");

        Assert.Equal("Bo", Service.CurrentProfileKey);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Clear_and_reinitialize_restarts_even_when_it_may_not_clear(bool allowed, int coins)
    {
        Config.allowClear = allowed;
        Launch();
        var service = Service;
        Int("coins").Value = 1;
        Service.SaveAllImmediately();

        // The answer tells whether data was cleared, while the restart happens in both cases:
        // coins are 0 after clearing and 1 when it was not allowed.
        Assert.Equal(allowed, Await(done => Service.ClearAndReinitialize("Local", done)));
        Assert.NotSame(service, Service);
        Assert.Equal(coins, Int("coins").Value);
    }

    private static List<bool> EmptyProfiles()
    {
        var empty = new List<bool>();
        // The list is returned right after the call, so this relies on the states being delivered
        // before GetProfilesStates returns.
        Service.GetProfilesStates((_, states) => empty.AddRange(states.Select(state => state.IsEmpty)));
        return empty;
    }
}
