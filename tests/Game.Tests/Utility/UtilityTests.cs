/*
 * Exercises the small helpers that the game shares: easing, texture tiling, bounds, waits, render
 * queues, collider copies, text wrapping and colour text. Most tests call a static helper directly
 * and compare its result, while the tiling test needs the host to run a frame so that its
 * component acts. The headless host is created for each test and disposed after it.
 */
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Headless;
using Brisklane.Engine.Physics;
using Tollgrove;
using Tollgrove.Ease;

namespace Brisklane.Game.Tests.Utility;

public sealed class UtilityTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Halfway through, the curve is already above 1, so a result clamped to the range 0 to 1 would
    /// fail.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 1.0027621f)]
    [InlineData(1f, 1f)]
    public void The_elastic_curve_overshoots_and_ends_exactly(float t, float eased) =>
        Assert.Equal(eased, EasingFunctions.EaseOutElastic(t), 1e-6f);

    /// <summary>
    /// Scale x drives u and scale z drives v, rounded to whole tiles: 4 * 1.6 = 6.4 gives 6, and
    /// 2.5 gives 2. A z scale of 0 leaves both at 1, even u, which would otherwise be 4.
    /// </summary>
    [Theory]
    [InlineData(4f, 2f, 1f, 8f, 4f)]
    [InlineData(4f, 1f, 1.6f, 4f, 6f)]
    [InlineData(2.5f, 1f, 1f, 2f, 2f)]
    [InlineData(4f, 1f, 0f, 1f, 1f)]
    public void Tiling_follows_the_grandparent_while_the_object_lives(float tiles, float x, float z, float u, float v)
    {
        var (road, material) = (new SceneObject("Road") { Transform = { LocalScale = new(x, 1f, z) } }, new Material());
        var surface = road.AddChild("Lane").AddChild("Surface");
        surface.Add(new MeshRenderer { Material = material });
        surface.Add(new ScaleTiling { baseScalling = tiles });

        host.RunFrames();
        Assert.Equal(new Vector2(u, v), material.MainTextureScale);

        // The material outlives the object, so its tiling has to be put back when the object goes.
        road.DestroyNow();
        Assert.Equal(Vector2.One, material.MainTextureScale);
    }

    [Fact]
    public void Bounds_start_at_the_first_renderer_that_has_any_and_take_in_every_later_one()
    {
        var root = new SceneObject("Root");
        // This renderer has no mesh and comes first; were it counted, the box would stretch to the
        // origin.
        root.Add<MeshRenderer>();
        var sign = root.AddChild("Sign", Vector3.Right * 5f);
        sign.Add(new MeshRenderer { Mesh = Util.PrepareMesh(20, 40) });
        Assert.Equal(new Bounds(new(4f, -2f, 0f), new(6f, 2f, 0f)), Util.CalculateObjectBounds(root));

        // Once a box has been started, a renderer without a mesh does count, as a point at the
        // origin: the minimum x drops from 4 to 0, while the maximum stays 6 although the post
        // stands at 8.
        sign.AddChild("Post", Vector3.Right * 3f).Add<MeshRenderer>();
        Assert.Equal(new Bounds(new(0f, -2f, 0f), new(6f, 2f, 0f)), Util.CalculateObjectBounds(root));
    }

    [Theory]
    [InlineData(-2, 0)]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    public void Frame_waits_wait_for_as_many_frame_ends(int frames, int waits)
    {
        var routine = Util.WaitForFrames(frames);
        var seen = new List<Wait>();
        // Stepped by hand, so the waits are collected without a frame passing; a negative count
        // must end at once.
        while (routine.MoveNext())
            seen.Add(routine.Current);

        Assert.Equal(Enumerable.Repeat(Yielders.EndOfFrame, waits), seen);
    }

    [Fact]
    public void A_duration_is_waited_on_with_one_shared_object()
    {
        Assert.Same(Yielders.Get(0.5f), Yielders.Get(0.5f));
        Assert.NotSame(Yielders.Get(0.5f), Yielders.Get(0.75f));
    }

    /// <summary>
    /// The mode is neither rounded nor truncated: 1.5 would become 2 or 1 and get 2450 or 3000, yet
    /// it falls to 2000, while 2.05 is near enough to 2.
    /// </summary>
    [Theory]
    [InlineData(1f, 3000)]
    [InlineData(2.05f, 2450)]
    [InlineData(1.5f, 2000)]
    public void A_material_returns_to_the_queue_of_its_mode(float mode, int queue)
    {
        // Starts from a queue that no case expects, so a call that changes nothing fails.
        var material = new Material { RenderQueue = 1 };
        material.SetFloat("_Mode", mode);

        Util.setBackStandardShaderRenderQueue(material);

        Assert.Equal(queue, material.RenderQueue);
    }

    [Fact]
    public void A_copied_collider_takes_the_shape_and_only_a_box_takes_the_centre()
    {
        var box = Copy(new BoxCollider { Center = Vector3.Right, Size = new(1f, 2f, 3f) }, new BoxCollider());
        var sphere = Copy(new SphereCollider { Center = Vector3.Right, Radius = 2f }, new SphereCollider
        {
            Center = Vector3.Up,
        });
        var capsule = Copy(
            new CapsuleCollider { Center = Vector3.Right, Radius = 0.5f, Height = 3f },
            new CapsuleCollider { Center = Vector3.Up });

        Assert.Equal((Vector3.Right, new Vector3(1f, 2f, 3f)), (box.Center, box.Size));
        Assert.Equal((Vector3.Up, 2f), (sphere.Center, sphere.Radius));
        Assert.Equal((Vector3.Up, 0.5f, 3f), (capsule.Center, capsule.Radius, capsule.Height));

        // Into the collider of that kind that the target already has.
        static T Copy<T>(Collider source, T into)
            where T : Collider
        {
            var target = new SceneObject("Copy");
            // The collider is attached before the copy, which must write into this instance, since
            // the assertions read it.
            target.Add(into);
            Util.CopyColliderToObject(new SceneObject("Source").Add(source), target);
            return into;
        }
    }

    /// <summary>
    /// Text within the width comes back untouched. Once wrapped, each line ends in a break, the
    /// last one too, and a word without spaces is cut after 6 characters.
    /// </summary>
    [Theory]
    [InlineData("short", "short")]
    [InlineData("mind the kerb", "mind\nthe\nkerb\n")]
    [InlineData("roundabout", "rounda\nbout\n")]
    public void Text_wraps_at_spaces_where_it_can(string text, string wrapped) =>
        Assert.Equal(wrapped, Util.Wrap(text, 6));

    /// <summary>
    /// Alpha is not carried: 0 goes in, yet the result equals a colour built without one. A third
    /// has no short decimal form, so it shows that no digits are lost.
    /// </summary>
    [Fact]
    public void A_colour_survives_its_text_form_and_anything_else_reads_as_white()
    {
        Assert.Equal(new Color(0.25f, 0.5f, 1f), Util.ColorFromString(Util.ColorToString(new(0.25f, 0.5f, 1f, 0f))));
        Assert.Equal(new Color(1f / 3f, 0.7f, 0.1f), Util.ColorFromString(Util.ColorToString(new(1f / 3f, 0.7f, 0.1f))));
        // One unreadable part turns the whole colour white; the readable 1 and 0 are not kept.
        Assert.Equal(Color.White, Util.ColorFromString("1\u001ex\u001e0"));
    }
}
