/*
 * Tests what happens when hooks, listeners and routines change the objects that the engine is
 * going through at that moment. On hangs an action onto one hook of a probe; the host then runs a
 * frame or a scene is unloaded, and the journal or the surviving objects show the outcome. Some
 * tests write words of their own into the same journal, to mark points between the hooks. The
 * constructor empties it, so that no entries carry over from elsewhere.
 */
using Brisklane.Engine.Headless;
using Brisklane.Engine.Input;

namespace Brisklane.Engine.Tests.Scenes;

/// <summary>Hooks that switch, move and destroy the very objects that the engine is working through.</summary>
public sealed class ReentrancyTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public ReentrancyTests() => Probe.Drain();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_component_that_switches_itself_on_while_waking_is_enabled_afterwards()
    {
        var probe = new Probe { Enabled = false };
        On(probe, "wake", () =>
        {
            // Enabling from within the wake hook must not call the enable hook on the spot:
            // "woken" has to come before "a.enable".
            probe.Enabled = true;
            Probe.Journal.Add("woken");
        });

        new SceneObject("a").Add(probe);

        Assert.Equal("a.wake woken a.enable", Probe.Drain());
    }

    [Fact]
    public void An_object_destroyed_in_mid_frame_gets_no_further_call_and_a_newcomer_starts_first()
    {
        var (first, second) = (new SceneObject("a").Add<Probe>(), new SceneObject("b").Add<Probe>());
        host.RunFrames();
        On(first, "frame", () =>
        {
            second.SceneObject.DestroyNow();
            first.SceneObject.DestroyNow();
            new SceneObject("c").Add<Probe>();
        });
        Probe.Drain();

        host.RunFrames();

        // The second object gets no frame hook, as it was destroyed before its turn, and neither
        // of the two gets a late hook. The newcomer wakes at once and starts before its late hook,
        // but has no frame hook in this frame.
        Assert.Equal(
            "a.step b.step a.frame b.disable b.destroy a.disable a.destroy c.wake c.enable c.start c.late",
            Probe.Drain());
    }

    [Fact]
    public void What_a_destruction_hook_moves_away_lives_on()
    {
        Probe parent = null!, child = null!, neighbour = null!;
        var level = Stage.Create("level", _ =>
        {
            parent = new SceneObject("parent").Add<Probe>();
            child = parent.SceneObject.AddChild("child").Add<Probe>();
            neighbour = new SceneObject("neighbour").Add<Probe>();
        });
        // When this runs, the unload is under way: the child would go down with its parent, and
        // the neighbour is another root of the same scene. Moving both to the persistent stage has
        // to take them out of it.
        On(parent, "destroy", () =>
        {
            child.SceneObject.MoveTo(Stage.Persistent);
            neighbour.SceneObject.MoveTo(Stage.Persistent);
        });

        Stage.Unload(level);

        Assert.Equal((false, true, true), (parent.Exists(), child.IsActive, neighbour.IsActive));
        Assert.DoesNotContain("child.destroy", Probe.Drain());
    }

    [Fact]
    public void A_destroyed_object_cannot_be_put_back_into_a_tree()
    {
        var (holder, dead) = (new SceneObject("holder"), new SceneObject("dead"));
        dead.DestroyNow();

        // Both calls are ignored without an exception, and the dead object appears neither among
        // the holder's children nor among the roots.
        dead.Transform.SetParent(holder.Transform);
        dead.MoveTo(Stage.Persistent);

        Assert.Empty(holder.Transform.Children);
        Assert.Equal([holder], Stage.Persistent.Roots);
    }

    [Fact]
    public void A_listener_or_an_asset_that_throws_does_not_hold_up_the_others()
    {
        // With rethrowing off, the exceptions only reach the log and RunFrames returns normally.
        host.RethrowsExceptions = false;
        var (heard, doomed) = (false, new SceneObject("doomed"));
        InputSystem.Current.Received += _ => throw new FormatException();
        InputSystem.Current.Received += _ => heard = true;
        host.Send(InputEvent.KeyDown(Key.Escape));
        // The asset that throws is destroyed ahead of the doomed object, so its failure has the
        // chance to hold that one up.
        new Brittle().Destroy();
        doomed.Destroy();

        host.RunFrames();

        // Two log entries are expected, one from the listener and one from the asset.
        Assert.Equal((true, false, 2), (heard, doomed.Exists(), host.Log.Count));
    }

    [Fact]
    public void A_routine_that_destroys_its_owner_ends_at_its_next_wait_and_frees_those_who_wait_for_it()
    {
        var (owner, watcher) = (new SceneObject("owner").Transform, new SceneObject("watcher").Transform);
        watcher.StartRoutine(Await(owner.StartRoutine(Leave())));

        host.RunFrames(3);

        Assert.Equal("left freed", Probe.Drain());

        IEnumerator<Wait> Leave()
        {
            yield return Wait.NextFrame;
            // Destroying the owner does not cut off the code that is running, so "left" is still
            // noted. The routine ends at the wait after it, and the watcher is released although
            // the iterator never reached its end.
            owner.SceneObject.DestroyNow();
            Probe.Journal.Add("left");
            yield return Wait.NextFrame;
            Probe.Journal.Add("came back");
        }

        static IEnumerator<Wait> Await(Routine other)
        {
            yield return other;
            Probe.Journal.Add("freed");
        }
    }

    [Fact]
    public void A_clone_has_collections_of_its_own_that_lead_into_itself()
    {
        var source = new SceneObject("source");
        // The object refers to itself from a set and from a table, so a clone that shared or
        // merely copied the entries would still lead back to the source.
        source.Add(new Collector { set = [source], table = { ["self"] = source } });

        var clone = source.Instantiate();

        Assert.Equal([clone], clone.Get<Collector>()!.set);
        Assert.Same(clone, clone.Get<Collector>()!.table["self"]);
    }

    /// <summary>
    /// Replaces any earlier callback of the probe, so only one hook can be acted on at a time.
    /// </summary>
    private static void On(Probe probe, string hook, Action action) => probe.Then = called =>
    {
        if (called == hook)
            action();
    };

    private sealed class Brittle : Asset
    {
        protected override void OnDestroy() => throw new FormatException();
    }

    private sealed class Collector : Component
    {
        public HashSet<SceneObject> set = [];
        public OrderedDictionary<string, SceneObject> table = [];
    }
}
