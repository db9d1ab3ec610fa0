/*
 * Checks when data is written, in which order, and how overlapping saves, deletions and clears
 * affect each other. A Launch without a quit plays the part of a crash, so whatever is found
 * afterwards had really been saved. Many tests issue a second request inside the Await of the
 * first, to catch work that is still under way. Tests that count flushes or reject writes put
 * RemoteProvider behind a container.
 */
using Maltrove.Config;
using Maltrove.Data.Configuration;

namespace Brisklane.Framework.Tests.Data;

public sealed class SavingTests : DataFixture
{
    /// <summary>
    /// The pause falls between the two assignments. Minimal saves at the pause and keeps 1, the
    /// aggressive mode saves the later change as well and keeps 2, and the manual mode stores
    /// nothing, which reads as the default 0.
    /// </summary>
    [Theory]
    [InlineData(SavingMode.Minimal, 1)]
    [InlineData(SavingMode.Aggresive, 2)]
    [InlineData(SavingMode.ManualOnly, 0)]
    public void The_saving_mode_decides_what_survives_a_crash(SavingMode mode, int expected)
    {
        Local.savingMode = mode;
        Launch();
        Int("a").Value = 1;
        Running.Host.World.SetPaused(true);
        Int("a").Value = 2;
        Running.Host.World.SetPaused(false);
        Launch();

        Assert.Equal(expected, Int("a").Value);
    }

    [Fact]
    public void The_aggressive_mode_follows_loaded_adopted_and_removed_properties()
    {
        Local.savingMode = SavingMode.Aggresive;
        Launch();
        Int("loaded").Value = Int("removed").Value = 1;
        // Turns both properties from newly created into loaded ones, which the mode has to follow
        // too.
        Launch();
        // No save is requested; the removal alone must reach the storage.
        Service.RemoveProperty("removed");
        Int("loaded").Value = 2;
        Launch();
        Assert.Equal((2, false), (Int("loaded").Value, Service.ContainsPropertyKey("removed")));

        Service.GetTemporaryProperty("adopted", 0);
        // Asking through Int moves the temporary property into "Local", and from then on its
        // changes must be stored.
        Int("adopted").Value = 3;
        Launch();
        Assert.Equal(3, Int("adopted").Value);
    }

    [Fact]
    public void A_patch_changes_the_saving_mode_even_after_a_restart()
    {
        Launch();
        // Restarts the framework, so the patch below has to reach the service that runs now and
        // not the one before it.
        Assert.True(Await(Service.ClearAllAndReinitialize));
        var cell = Int("a");
        // The "0" is the position of "Local" in the list. The cell already exists at this point
        // and must still follow the new mode.
        ConfigTools.ApplyPatch("""{"data":{"dataContainers":{"0":{"savingMode":"Aggresive"}}}}""", permanent: false);
        cell.Value = 1;
        Launch();

        Assert.Equal(1, Int("a").Value);
    }

    [Fact]
    public void A_moved_property_is_written_where_it_goes_before_it_leaves_and_other_containers_save_too()
    {
        AddContainer("Target");
        AddContainer("Bystander");
        Launch();
        Int("moving").Value = 1;
        Service.SaveAllImmediately();
        // Makes sure that "moving" is loaded from "Local" and not merely created there.
        Launch();
        // Naming "Target" moves the property, and its value goes from 1 to 2.
        Int("moving", "Target").Value++;
        Int("staying", "Bystander").Value = 3;
        var order = new List<string>();
        Service.SavingContainerSucceeded += order.Add;

        Assert.True(Await(Service.SaveAll));
        // The new container must be stored before the old one drops the property; in the reverse
        // order, a crash in between would lose the value from both.
        Assert.Equal(["Target", "Local"], order.Where(key => key is "Target" or "Local"));
        Launch();
        Assert.Equal((2, 3), (Int("moving", "Target").Value, Int("staying", "Bystander").Value));
        // This message would mean that "Local" still had a copy and that the move was being
        // repeated at startup.
        Assert.DoesNotContain(Running.Infos, line => line.StartsWith("Changing container", StringComparison.Ordinal));
    }

    [Fact]
    public void A_property_that_the_configuration_moves_reaches_its_new_container_before_it_leaves()
    {
        Launch();
        Int("moving").Value = 4;
        Running.Host.World.RaiseQuit();
        // Moves the property by configuration alone; the next launch finds it in "Local" although
        // it now belongs to the internal container.
        Config.internalDataContainer!.propertiesDefinitions!.Add(new() { key = "moving" });
        Launch();
        // The pause triggers the save that carries out the move, and the launch after it drops
        // anything left unsaved.
        Running.Host.World.SetPaused(true);
        Launch();

        Assert.True(Store.Has("moving"));
        Assert.Equal(4, Int("moving", "Internal").Value);
    }

    [Fact]
    public void A_property_does_not_leave_its_container_while_the_new_one_cannot_take_it()
    {
        AddContainer("Target").CurrentDataContainerDefinition!.providerTypeName = typeof(RemoteProvider).FullName;
        Launch();
        Int("moving").Value = 1;
        Service.SaveImmediately("Local");
        // Holds only what is in Store. The entries of "Target" live in RemoteProvider and do not
        // count in the comparison.
        var before = Stored();
        Launch();
        Int("moving", "Target");
        RemoteProvider.RejectsWrites = true;
        Running.Host.World.SetPaused(true);

        // "Local" must not be written without the property while "Target" refuses it, or the value
        // would be stored nowhere.
        Assert.Equal(before, Stored());
    }

    /// <summary>
    /// The full save starts with both values at 1, and "a" is then saved as 2 before the first save
    /// has answered. The late save must not put the old 1 back, yet it still has to store "b",
    /// which nothing else saves.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_late_save_overwrites_no_newer_one_and_loses_nothing_of_its_own(bool perKey)
    {
        StorePerKey(perKey);
        Launch();
        Int("a").Value = Int("b").Value = 1;

        Assert.True(Await(done =>
        {
            Service.SaveAll(done);
            Int("a").Value = 2;
            Service.SavePropertyImmediately("a");
        }));
        Launch();
        Assert.Equal((2, 1), (Int("a").Value, Int("b").Value));
    }

    /// <summary>
    /// Both kinds of immediate save run before the deletion has answered. Neither may write "gone"
    /// again, while "kept" must survive.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_does_not_bring_back_a_property_whose_deletion_is_under_way(bool perKey)
    {
        StorePerKey(perKey);
        Launch();
        Int("gone").Value = Int("kept").Value = 1;
        Service.SaveAllImmediately();

        Assert.True(Await(done =>
        {
            Service.DeleteProperty("gone", done);
            Service.SaveAllImmediately();
            Service.SavePropertyImmediately("gone");
        }));
        Launch();
        Assert.Equal((0, 1), (Int("gone").Value, Int("kept").Value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cleared_data_does_not_come_back(bool perKey)
    {
        StorePerKey(perKey);
        Launch();
        Int("old").Value = 1;
        Service.SaveAllImmediately();

        // Only the fact that the save answers matters here, so the result is ignored. Whatever it
        // had prepared must not be written after the clear.
        Await(done =>
        {
            Service.SaveAll(done);
            Service.ClearAll();
        });
        Assert.Empty(Stored());
        // Clearing must leave the container usable: new properties can be saved and deleted, and
        // "old" must not be written along with them.
        Int("new").Value = Int("other").Value = 2;
        Service.SavePropertyImmediately("new");
        Service.SavePropertyImmediately("other");
        Assert.True(Await(done => Service.DeleteProperty("other", done)));
        Launch();
        Assert.Equal((0, 2), (Int("old").Value, Int("new").Value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Shutting_down_completes_the_saves_that_were_asked_for(bool batched)
    {
        Local.enableSaveBatching = batched;
        Launch();
        Int("a").Value = 1;
        var saved = false;
        // No frame runs after this request. Disposing the host in Launch has to finish the save
        // and answer it, even if a batching window is still open.
        Service.SaveAll(result => saved = result);
        Launch();

        Assert.Equal((true, 1), (saved, Int("a").Value));
    }

    [Fact]
    public void A_window_of_requests_costs_one_save_whatever_the_time_scale()
    {
        LaunchBatching(onThread: false);
        // Stops scaled time, so the window has to be measured without it.
        Time.Scale = 0f;
        var answers = new List<string>();
        Service.Save("Local", (key, _) => answers.Add(key));
        Service.SaveProperty("a", (key, _) => answers.Add(key));
        Running.RunFrames();
        Service.SaveProperty("a", (key, _) => answers.Add(key));
        // Three requests have been made so far, and none may have caused a write of its own.
        Assert.Equal(0, RemoteProvider.Flushes);

        Running.RunFrames(5);
        // Requests for properties are answered before the one for the whole container, although
        // that one came first.
        Assert.Equal(["a", "a", "Local"], answers);
        Assert.Equal(1, RemoteProvider.Flushes);

        Service.SaveProperty("a", (key, _) => answers.Add(key));
        Service.SavePropertyImmediately("a");
        // The immediate save also answers the request that was waiting, which makes the fourth
        // answer. The window then has nothing left to write, so the flushes stop at 2.
        Assert.Equal(4, answers.Count);
        Running.RunFrames(5);
        Assert.Equal(2, RemoteProvider.Flushes);
    }

    [Fact]
    public void A_running_save_does_not_answer_a_request_that_came_after_it()
    {
        LaunchBatching(onThread: true);
        bool firstAnswered = false, secondAnswered = false;
        Service.Save("Local", (_, _) => firstAnswered = true);
        // Gives the first save time to start. It may have read the data already, so it cannot
        // vouch for a request made from now on.
        Running.RunFrames(2);
        Service.Save("Local", (_, _) => secondAnswered = true);

        Running.Host.WaitUntil(() => firstAnswered);
        Assert.False(secondAnswered);
        Running.RunFrames(2);
        Running.Host.WaitUntil(() => secondAnswered);
    }

    [Fact]
    public void A_container_that_is_not_loaded_answers_every_request_and_saves_once_it_is()
    {
        Local.initializeAutomatically = false;
        Launch();
        Int("a").Value = 1;

        // A request to an unloaded container must be answered with false; without an answer, Await
        // would keep waiting.
        Assert.False(Await(done => Service.CanSave("Local", (_, possible) => done(possible))));
        Assert.False(Await(done => Service.Save("Local", (_, saved) => done(saved))));
        Assert.False(Await(done => Service.DeleteProperty("a", done)));
        Assert.False(Await(done => Service.GetProfilesStates((answered, _) => done(answered))));
        Assert.True(Await(done => Service.ClearProfileData("DefaultProfile", done)));

        Assert.True(Await(done => Service.InitializeDataContainer("Local", done)));
        // The container is already loaded, so a second request is refused. After the
        // deinitialization below, loading works again.
        Assert.False(Await(done => Service.InitializeDataContainer("Local", done)));
        Assert.True(Await(done => Service.DeinitializeDataContainer("Local", done)));
        Assert.True(Await(done => Service.InitializeDataContainer("Local", done)));
        Running.Host.World.RaiseQuit();
        // The value set before loading is stored at the quit, which shows that the earlier
        // refusals did not discard it.
        Assert.True(Store.Has("chunk_0_0"));
    }

    private void LaunchBatching(bool onThread)
    {
        (Local.enableSaveBatching, Local.serializeOnThread) = (true, onThread);
        Local.CurrentDataContainerDefinition!.providerTypeName = typeof(RemoteProvider).FullName;
        Launch();
        // Creates the property that the requests name, so that there is something to save.
        Int("a");
    }
}
