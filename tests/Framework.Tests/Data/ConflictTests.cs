/*
 * Exercises how the data service reports two differing copies of saved data and how an answer
 * settles them. The constructor saves "coins" twice into the dictionary that RemoteProvider
 * instances share and keeps a copy from between the two saves. A test subscribes to the service's
 * events first, then passes that copy to FindConflict and closes the check with EndCheck, which is
 * when the service reports. The last test uses no conflict: it swaps the stored text and announces
 * an update.
 */
using Maltrove.Data;

namespace Brisklane.Framework.Tests.Data;

public sealed class ConflictTests : DataFixture
{
    /// <summary>A copy of both containers that holds 1 coin, where the current one holds 2.</summary>
    private readonly Dictionary<string, string> otherCopy;

    public ConflictTests()
    {
        AddContainer("Second");
        foreach (var container in Config.dataContainers!)
            container.CurrentDataContainerDefinition!.providerTypeName = typeof(RemoteProvider).FullName;
        // Must come before Launch, which serializes the configuration; a later edit would not
        // reach the running service.
        Local.initializeConflictingContainers = true;
        Launch();
        Int("coins").Value = 1;
        Service.SaveAllImmediately();
        // The constructor copies the entries, so the next save changes Shared but leaves 1 in this
        // copy.
        otherCopy = new(RemoteProvider.Shared);
        Int("coins").Value = 2;
        Service.SaveAllImmediately();
    }

    [Fact]
    public void Conflicts_found_together_are_reported_as_one_and_resolve_once_each()
    {
        var conflicts = new List<IDataConflict>();
        IDataConflictResolutionStatus? status = null;
        Service.DataConflict += conflicts.Add;
        Service.DataConflictResolutionFinished += finished => status = finished;
        RemoteProvider local = RemoteProvider.Of("Local"), second = RemoteProvider.Of("Second");

        // Both checks have found something before either ends, so the service has to hold its
        // report until the last one is closed.
        local.FindConflict(otherCopy);
        second.FindConflict(otherCopy);
        local.EndCheck();
        Assert.Empty(conflicts);
        second.EndCheck();

        var conflict = Assert.Single(conflicts);
        Assert.Equal(2, conflict.GetCurrentReadOnlyDataContainer("Local")!.GetPropertyValue<int>("coins"));
        Assert.Equal(1, conflict.GetAlternativeReadOnlyDataContainer("Local")!.GetPropertyValue<int>("coins"));
        Assert.True(conflict.GetAlternativeReadOnlyDataContainer("Local", "DefaultProfile")!.IsInitialized);
        // The copy for "Second" is still closed here, whereas the older event in the next test
        // hands its copy over already open.
        Assert.False(conflict.GetAlternativeReadOnlyDataContainer("Second")!.IsInitialized);

        // Settles "Local" only. No status may arrive yet, because "Second" is still undecided.
        conflict.DataContainersConflicts["Local"].UseAlternativeData();
        Assert.Null(status);
        conflict.ConflictResolutionFailed();
        // Resolved means that each container has an outcome, not that it went well. The restart is
        // due to "Local", whose alternative was chosen before the failure.
        Assert.Equal((true, false, true), (conflict.IsResolved, status!.IsSuccessful, status.IsCoreRestartRequired));
        // The null belongs to "Local", which was settled without an error; "gave up" is what the
        // provider's failure callback passes for "Second".
        Assert.Equal(
            [null, "gave up"],
            status.ConflictingDataContainersKeys.Select(status.GetDataContainerConflictResolutionError));
    }

    [Fact]
    public void The_older_event_gets_open_copies_and_may_answer_at_once()
    {
        var succeeded = false;
        Service.DataConflictResolutionFinished += status => succeeded = status.IsSuccessful;
        // The handler answers from inside the event, so the service must cope with a resolution
        // that arrives while it is still reporting.
        Service.DataConflictLegacy += (_, _, alternative, useCurrent, _) =>
        {
            Assert.True(alternative!.IsInitialized);
            useCurrent();
        };
        RemoteProvider.Of("Second").FindConflict(otherCopy);
        RemoteProvider.Of("Second").EndCheck();

        Assert.True(succeeded);
        Assert.Contains("but DataConflict event is not subscribed to", Assert.Single(Running.Errors));
    }

    [Fact]
    public void Reading_a_missing_value_of_a_copy_leaves_nothing_that_a_later_save_would_store()
    {
        // Drops what the constructor stored in the chunked layout, so that the per-key formatter
        // starts without data.
        RemoteProvider.Reset();
        StorePerKey(true);
        Launch();
        (Int("coins").Value, Int("gems").Value) = (1, 1);
        Service.SaveAllImmediately();
        Service.DataConflict += conflict =>
        {
            // The read must yield the default, 0, without adding "missing" to the container; an
            // entry left behind would be written by the deletion below and met by the next launch.
            Assert.Equal(0, conflict.GetCurrentReadOnlyDataContainer("Local")!.GetPropertyValue<int>("missing"));
            conflict.UseCurrentData();
        };
        RemoteProvider.Of("Local").FindConflict([]);
        RemoteProvider.Of("Local").EndCheck();
        Assert.True(Await(done => Service.DeleteProperty("gems", done)));

        Launch();
        Assert.Equal((true, 1), (Service.IsDataFormatCorrect("Local"), Int("coins").Value));
    }

    [Fact]
    public void A_change_from_outside_reaches_the_cells_in_use_unless_it_is_damaged()
    {
        // Taken before the change, so the final check shows that a reload fills this same cell
        // instead of replacing it.
        var coins = Int("coins");
        var corrupted = new List<string>();
        Service.DataFormatError += corrupted.Add;

        RemoteProvider.Shared["chunk_0_0"] = otherCopy["chunk_0_0"];
        RemoteProvider.Of("Local").AnnounceUpdate();
        // Undecodable text must raise the format error and leave the cell at 1, the value of the
        // update before it.
        RemoteProvider.Shared["chunk_0_0"] = "damaged";
        RemoteProvider.Of("Local").AnnounceUpdate();

        Assert.Equal(1, coins.Value);
        Assert.Equal(["Local"], corrupted);
    }
}
