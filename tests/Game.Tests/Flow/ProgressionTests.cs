/*
 * Checks how Settings moves through the levels: regular and bonus order, relaunch, direct choice,
 * remote reordering and vehicle tiers. The tests drive the shared Settings.Instance, which the rig
 * sets up, and compare level names and indices. A bonus level is reached by SetLevel(1) followed
 * by TryAdvance, a pair that several tests use as their starting point.
 */
using Tollgrove;

namespace Brisklane.Game.Tests.Flow;

public sealed class ProgressionTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the relaunch test swaps in a second rig; Dispose then ends whichever
    /// is current.
    /// </summary>
    private LevelRig rig = new();

    private static Settings Settings => Settings.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Bonus_levels_come_between_the_others_and_never_twice_running()
    {
        // Each level is noted before advancing, so the loop also records the last one. During a
        // bonus level the index already points at the next regular level, which is why bonus_01
        // and level_03 both show 2 and bonus_03 shows 7, one past the end.
        List<string> played = [];
        do
            played.Add($"{Settings.levelName.Value}@{Settings.levelIndex.Value}");
        while (Settings.TryAdvance());

        Assert.Equal(
            "level_01@0 level_02@1 bonus_01@2 level_03@2 bonus_02@3 level_04@3 level_05@4 level_06@5 level_07@6 "
            + "bonus_03@7",
            string.Join(' ', played));
        Assert.Null(Settings.CurrentLevel);
    }

    [Fact]
    public void A_relaunch_in_a_bonus_level_goes_on_with_the_next_regular_one()
    {
        Settings.SetLevel(1);
        Settings.TryAdvance();
        // The host is kept in a local because its store must outlive the first rig. Quit is raised
        // before Dispose, and the new rig starts from the same store.
        var host = rig.Framework.Host;
        host.World.RaiseQuit();
        rig.Dispose();

        rig = new LevelRig(host.Store);

        Assert.Equal(
            ("level_03", "Scenery_1", false),
            (Settings.levelName.Value, Settings.sceneryName.Value, Settings.CurrentIsBonusLevel.Value));
    }

    [Fact]
    public void Choosing_a_level_ends_a_bonus_level_unless_there_is_no_such_level()
    {
        Settings.SetLevel(1);
        Settings.TryAdvance();

        // Valid indices run from 0 to 6. Both calls must return false for the assertion to hold,
        // and neither may disturb the bonus level.
        Assert.False(Settings.SetLevel(7) || Settings.SetLevel(-1));
        Assert.Equal(("bonus_01", true), (Settings.levelName.Value, Settings.CurrentIsBonusLevel.Value));
        Assert.True(Settings.SetLevel(4));
        Assert.Equal(("level_05", false), (Settings.levelName.Value, Settings.CurrentIsBonusLevel.Value));
    }

    /// <summary>
    /// Commas and semicolons both separate entries, and empty entries are skipped. A short list
    /// replaces only the first slots, so "1" yields level_02 twice. One bad entry rejects the whole
    /// order, even the valid 2 in front of it.
    /// </summary>
    [Theory]
    [InlineData("2,0;1", "level_03 level_01 level_02", null)]
    [InlineData("1", "level_02 level_02 level_03", null)]
    [InlineData(";;", "level_01 level_02 level_03", null)]
    [InlineData("2;x;1", "level_01 level_02 level_03", "Error while parsing remote 'LevelOrder' value -> 'x'")]
    [InlineData("2;7;1", "level_01 level_02 level_03", "Remote LevelOrder failed! Can't replace level with index '7'")]
    public void A_remote_order_applies_whole_or_not_at_all(string order, string expected, string? warning)
    {
        var settings = Settings;
        rig.Framework.Host.ClearLog();

        settings.RemoteOverride(order);

        var names = Enumerable.Range(0, 3).Select(i => settings.GetLevel(i, out var data) ? data.level : "");
        Assert.Equal(expected, string.Join(' ', names));
        // The expected list must begin with the current level name, so levelName follows slot 0 at
        // once, while CurrentLevel still reports level_01.
        Assert.StartsWith(settings.levelName.Value!, expected);
        Assert.Equal("level_01", settings.CurrentLevel!.level);
        Assert.Equal(warning, rig.Framework.Warnings.SingleOrDefault());
    }

    [Fact]
    public void A_remote_order_leaves_free_drive_and_a_bonus_level_in_place()
    {
        Settings.SetFreeDrive();
        Settings.RemoteOverride("3");
        Assert.True(Settings.IsFreeDrive);

        Settings.SetLevel(1);
        Settings.TryAdvance();
        // Slot 2 becomes level_06, which shows only when the bonus level ends.
        Settings.RemoteOverride("0,1,5");
        Assert.Equal("bonus_01", Settings.levelName.Value);

        Settings.TryAdvance();
        Assert.Equal("level_06", Settings.levelName.Value);
    }

    [Theory]
    [InlineData(0, "car", 1)]
    [InlineData(5, "car", 1)]
    [InlineData(6, "car", 2)]
    [InlineData(6, "taxi", 2)]
    [InlineData(6, "van", 1)]
    public void Five_earlier_levels_of_the_driven_type_raise_the_tier(int index, string driven, int tier)
    {
        Settings.SetLevel(index);
        VehicleManager.Instance!.DefaultLevelVehicleType = driven;

        // The tuple is evaluated from left to right, so CurrentTier is read after the calculation,
        // and both must agree.
        Assert.Equal((tier, tier), (Settings.GetCalculatedCurrentTier(), Settings.CurrentTier.Value));
    }
}
