/*
 * Covers the life of objects and components: the order of their hooks, the loading and unloading
 * of scenes, quitting, cloning, and the cost of an idle frame. Most tests attach Probe components,
 * drive the host frame by frame and compare the text drained from the shared journal. Draining
 * also empties the journal, so each comparison covers only what happened since the last one, and
 * the constructor drains whatever an earlier test left.
 */
using Brisklane.Engine.Headless;
using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public LifecycleTests() => Probe.Drain();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Hooks_run_in_the_order_of_a_frame()
    {
        var probe = new SceneObject("a").Add<Probe>();
        Assert.Equal("a.wake a.enable", Probe.Drain());

        // A frame of 0.04 seconds holds two fixed steps, and the start hook comes ahead of both.
        host.FrameSeconds = 0.04;
        host.RunFrames();
        Assert.Equal("a.start a.step a.step a.frame a.late", Probe.Drain());

        // At scale 0 no steps run, but the frame hooks still do.
        Time.Scale = 0f;
        probe.SceneObject.Destroy();
        // Destroy only marks the object: it exists until the end of the next frame, where disable
        // and destroy follow the late hook. The second frame adds nothing.
        Assert.True(probe.Exists());
        host.RunFrames(2);
        Assert.Equal("a.frame a.late a.disable a.destroy", Probe.Drain());
        Assert.Null(probe.OrNull());
    }

    [Fact]
    public void A_scene_wakes_once_it_is_whole_in_call_order_and_inactive_objects_wait()
    {
        Stage.Register("level", _ =>
        {
            var root = new SceneObject("root");
            // This runs on each hook of the root, the first being its wake, and so proves that the
            // objects created further down already exist by then.
            root.Add(new Probe { Then = _ => Assert.NotNull(root.Transform.Find("early/hidden")) });
            var early = root.AddChild("early").Add<EarlyProbe>();
            early.SceneObject.AddChild("hidden").Add<Probe>().SceneObject.SetActive(false);
        });

        var load = Stage.LoadAsync("level");
        Assert.False(load.IsDone);
        host.RunFrames();

        Assert.True(load.Succeeded);
        // The early probe was added after the root's but has a lower call order, so it goes first.
        // The hidden one is missing, since it was inactive when the scene woke, and it wakes as
        // soon as it is switched on.
        Assert.StartsWith("early.wake early.enable root.wake root.enable early.start root.start", Probe.Drain());
        Stage.FindObject("root")!.Transform.Find("early/hidden")!.SceneObject.SetActive(true);
        Assert.Equal("hidden.wake hidden.enable", Probe.Drain());
    }

    [Fact]
    public void An_object_is_unloaded_with_the_scene_of_its_new_parent()
    {
        SceneObject parent = null!;
        var level = Stage.Create("level", _ => parent = new SceneObject("parent", null));
        parent.Transform.SetPose(new Vector3(5, 0, 0), Quaternion.Euler(0, 90, 0));
        parent.Transform.LocalScale = new Vector3(2);
        var (moved, kept) = (new SceneObject("moved"), new SceneObject("kept"));

        moved.Transform.SetParent(parent.Transform);
        // Taking a new parent keeps the world pose, even under one that is shifted, turned and
        // scaled. The world scale stays 1 because the local scale becomes 0.5 under a parent of 2.
        Assert.True(moved.Transform.Position.Length() < 1e-5f);
        Assert.Equal(1f, moved.Transform.WorldScale.X, 1e-5f);
        Stage.Unload(level);

        Assert.False(moved.Exists());
        Assert.True(kept.Exists());
        Assert.Null(Stage.FindObject("moved"));
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_others_still_run()
    {
        new SceneObject("bad").Add<Probe>().Then = hook => _ = hook == "frame" ? throw new FormatException() : 0;
        new SceneObject("good").Add<Probe>();

        // The host passes the exception on, but only after the remaining callbacks have run, as
        // the entry of the good probe shows.
        Assert.Throws<FormatException>(() => host.RunFrames());

        Assert.Contains("good.frame", Probe.Drain());
        Assert.Single(host.Messages(LogSeverity.Error));
    }

    [Fact]
    public void Quit_comes_once_and_before_any_teardown()
    {
        new SceneObject("a").Add<Probe>();
        Probe.Drain();

        host.World.RaiseQuit();
        host.World.RaiseQuit();
        // Disposal must not raise quit a third time; it only adds the disable and destroy hooks.
        host.World.Dispose();

        Assert.Equal("a.quit a.disable a.destroy", Probe.Drain());
    }

    [Fact]
    public void A_clone_remaps_inner_references_and_leaves_run_time_state_behind()
    {
        var outsider = new SceneObject("outsider");
        Resources.Register("template", () =>
        {
            var root = new SceneObject("root");
            var child = root.AddChild("child", new Vector3(1, 2, 3));
            // One link points inside the template and one outside it. A clone must redirect the
            // first to its own child and leave the second alone.
            root.Add(new Linked { links = [new Link(child.Transform), new Link(outsider.Transform)], Speed = 4f });
            return root;
        });
        var first = Resources.Load<Linked>("template")!.Instantiate();
        first.Changed = () => { };
        // Lets the first clone count some frames, so that a copied counter would differ from 0.
        host.RunFrames(3);

        var second = first.Instantiate(new Vector3(10, 0, 0), Quaternion.Identity);

        Assert.False(Resources.Load<Linked>("template")!.IsAwake);
        Assert.Same(second.Transform.Find("child"), second.links[0].Target);
        Assert.Same(outsider.Transform, second.links[1].Target);
        // The clone stands at x = 10 and its child at 1 from it, which makes 11. Reading this in
        // the wake hook shows that position and links are set before the clone wakes.
        Assert.Equal(new Vector3(11, 2, 3), second.FirstLinkAtWake);
        // The speed set on the template is carried over, while the frame count and the callback of
        // the first clone are not.
        Assert.Equal((4f, 0, null), (second.Speed, second.Frames, second.Changed));
        Assert.Null(Resources.Load<SceneObject>("missing"));
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        var owner = new SceneObject("a").Add(new Linked { links = [] });
        owner.StartRoutine(Forever());
        // The warm-up lets one-time allocations, such as growing lists, happen before the
        // measurement.
        host.RunFrames(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerator<Wait> Forever()
        {
            while (true)
                yield return Wait.NextFrame;
        }
    }

    [CallOrder(-1)]
    private sealed class EarlyProbe : Probe;

    /// <summary>
    /// The target sits in an object within a list, so remapping has to look through both.
    /// </summary>
    private sealed record Link(Transform Target);

    private sealed class Linked : Component
    {
        public List<Link> links = [];

        public float Speed { get; set; }

        public Action? Changed { get; set; }

        public int Frames { get; private set; }

        public Vector3? FirstLinkAtWake { get; private set; }

        protected override void OnWake() => FirstLinkAtWake = links.FirstOrDefault()?.Target.Position;

        protected override void OnFrame() => Frames++;
    }
}
