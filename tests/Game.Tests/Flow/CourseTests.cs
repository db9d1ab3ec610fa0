/*
 * Drives the rig's vehicle through courses of trigger boxes and checks which waypoints count, how
 * their markers fade and how marker visuals take size and colour. Play hands LevelRig a builder
 * that makes the WaypointManager and its waypoints, and the handlers wired there fill the visits
 * list that the tests compare. The builder runs again on a restart, so both manager and handlers
 * are then new. Marker templates have to be in Resources before Play. The tint, ring and frame
 * tests load no level and use only the engine that the rig has started.
 */
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Modelling;
using Brisklane.Engine.Graphics.Particles;
using Tollgrove.Gameplay;
using Tollgrove.Waypoints;

namespace Brisklane.Game.Tests.Flow;

/// <summary>Waypoints stand every 10 m along z.</summary>
public sealed class CourseTests : IDisposable
{
    /// <summary>
    /// The alpha of 0.8 lets the tint test tell a scaled alpha from a replaced one: at visibility
    /// 0.25 it becomes 0.2.
    /// </summary>
    private static readonly Color Orange = new(1f, 0.5f, 0f, 0.8f);

    private readonly LevelRig rig = new();
    private readonly List<string> visits = [];

    /// <summary>
    /// Looked up on each use, because a restart builds a new manager and a kept reference would
    /// point at the old one.
    /// </summary>
    private static WaypointManager Course => WaypointManager.Instance!;

    private static IEnumerable<float> Visibilities =>
        Course.Waypoints.Select(waypoint => waypoint.waypointVisualInstance!.Visibility);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Waypoints_count_only_in_order_and_a_restart_begins_anew()
    {
        Play(3);

        // Waypoint 0 stands at z = 10, 1 at 20 and 2 at 30. The stop at 20 comes too early and is
        // ignored, 10 counts as 0, 30 is too early again, then 20 and 30 complete the course and
        // the last 10 adds nothing.
        foreach (var z in new[] { 20f, 10f, 30f, 20f, 30f, 10f })
            rig.Put(0f, z);
        Assert.Equal(["0", "1", "2", "all"], visits);

        rig.Load(GameManager.RestartLevel);
        Assert.Equal((3, 0, false), (Course.Count, Course.ActiveWaypointIndex, Course.VisitedAll));
    }

    [Theory]
    [InlineData(WaypointGroup.VisitMode.OrderedRequireAll, "")]
    [InlineData(WaypointGroup.VisitMode.OrderedAllowSkipping, "skipped-0 skipped-1 skipped-2 all")]
    public void Driving_past_skips_waypoints_where_the_course_allows(WaypointGroup.VisitMode mode, string seen)
    {
        Play(3, mode);
        // The boxes reach from x = -2 to 2 and the vehicle, 2 m wide, now covers 4 to 6, so it
        // touches no trigger. At 10 m/s for 5 s it passes the last waypoint at z = 30, and
        // skipping can come only from driving past.
        rig.Put(5f, 0f);

        rig.Vehicle.Rigidbody.Velocity = Vector3.Forward * 10f;
        rig.RunFor(5);

        Assert.Equal(seen, string.Join(' ', visits));
    }

    [Fact]
    public void An_empty_course_is_complete()
    {
        Play(0, WaypointGroup.VisitMode.OrderedAllowSkipping);

        Assert.True(Course.VisitedAll);
    }

    [Fact]
    public void The_next_three_markers_show_and_a_passed_one_fades_even_in_a_pause()
    {
        Resources.Register(Waypoint.DefaultVisualPath, Marker<ParticleWaypointVisual>);
        Play(5);
        rig.RunFor(0.6);
        Assert.Equal([1f, 0.25f, 0.1f, 0f, 0f], Visibilities);

        rig.Put(0f, 10f);
        // Waypoint 0 was passed just before, so its fade has to run while the pause holds the time
        // scale at 0.
        rig.Manager.PauseLevel(true);
        rig.RunFor(0.6);

        Assert.Equal([0f, 1f, 0.25f, 0.1f, 0f], Visibilities);
        var passed = Course.Waypoints[0].waypointVisualInstance!;
        var active = Course.Waypoints[1].waypointVisualInstance!;
        Assert.Equal((false, new Color(1f, 1f, 0f, 0.5f)), (passed.Enabled, passed.Color));
        // The alpha of 35 keeps this colour distinct from plain green, the one that makes a ring
        // marker swap its effect.
        Assert.Equal((true, new Color(0f, 1f, 0f, 35f)), (active.Enabled, active.Color));
    }

    [Theory]
    [InlineData(WaypointVisualType.Default, 4f, 1.5f, 0.05f)]
    [InlineData(WaypointVisualType.Ring, 4f, 1.5f, 0.05f)]
    [InlineData(WaypointVisualType.Letterbox, 4f / 3f, 0.4f, 0f)]
    [InlineData(WaypointVisualType.Column, 4f, 2f, -0.4475f)]
    public void A_marker_is_fitted_to_its_box_and_a_missing_one_falls_back(
        WaypointVisualType type, float width, float height, float lift)
    {
        // No template is registered for Ring, so it falls back to the default marker and expects
        // the same numbers as the Default row.
        Resources.Register(Waypoint.DefaultVisualPath, Marker<ParticleWaypointVisual>);
        Resources.Register("Templates/Particles/WayPointLetter", Marker<ParticleWaypointVisualLetter>);
        Resources.Register("Templates/Particles/WayPointColumn", Marker<ParticleWaypointVisualColumn>);

        Play(1, type: type);

        var marker = Course.Waypoints[0].waypointVisualInstance!.Transform;
        LevelRig.AssertNear(new Vector3(width, height, 1f), marker.LocalScale);
        // The tolerance is tighter than the usual 0.01, which would let a lift of -0.45 pass for
        // -0.4475.
        LevelRig.AssertNear(new Vector3(0f, lift, 10f), marker.Position, 1e-3f);
    }

    [Fact]
    public void A_marker_tints_one_copy_of_a_shared_material_and_keeps_its_alpha()
    {
        Resources.Register("Marker", Marker<ParticleWaypointVisual>);
        var template = Resources.Load<ParticleWaypointVisual>("Marker")!;
        var marker = template.Instantiate();
        // Both renderers share one material in the template. The copy must share one as well, or a
        // tint would reach only part of the marker.
        var material = Assert.Single(marker.renderers.Select(renderer => renderer.Material).Distinct());

        marker.Visibility = 0.25f;
        Assert.Equal(Orange.WithAlpha(0.2f), material.GetColor("_TintColor"));
        marker.Color = new Color(0f, 1f, 0f, 35f);
        // The colour's own alpha of 35 is dropped; the material keeps 0.8 * 0.25 = 0.2.
        Assert.Equal(Color.Green.WithAlpha(0.2f), material.GetColor("_TintColor"));

        Assert.Equal((Orange, Orange), (marker.DefaultColor, template.renderers[0].Material.GetColor("_TintColor")));
    }

    /// <summary>
    /// Green is compared with a small tolerance, so 0.999999 still swaps, while another alpha or a
    /// red part does not.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 1f, false)]
    [InlineData(0f, 0.999999f, 0f, 1f, false)]
    [InlineData(0f, 1f, 0f, 35f, true)]
    [InlineData(1f, 1f, 0f, 0.5f, true)]
    public void Only_plain_green_swaps_a_ring_for_its_second_effect(float r, float g, float b, float a, bool ringShown)
    {
        var root = new SceneObject("Ring");
        ParticleEmitter[] effects =
            [root.AddChild("Loop").Add<ParticleEmitter>(), root.AddChild("Burst").Add<ParticleEmitter>()];
        var marker = root.Add(new ParticleWaypointVisualCircle { particles = effects, allowColorChanges = true });

        marker.Color = new Color(r, g, b, a);
        Assert.Equal((ringShown, !ringShown), (effects[0].Emits, effects[1].SceneObject.ActiveSelf));

        marker.Color = Color.Yellow;
        Assert.Equal((true, false), (effects[0].Emits, effects[1].SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_frame_lays_the_same_eight_tiles_for_each_size()
    {
        Resources.Register("Tile", () => Cube(new SceneObject("Tile"), new Material()));
        var tile = Resources.Load<SceneObject>("Tile")!;
        var frame = new SceneObject("Frame").Add(new FrameVisual { frameCorner = tile, frameSide = tile });

        // The size is set twice to show that the second layout reuses the tiles: four corners and
        // four sides stay eight, not sixteen.
        frame.Size = new Vector3(9f);
        frame.Size = new Vector3(4f, 1f, 6f);

        Assert.Equal((8, 8), (frame.Transform.Children.Count, frame.renderers.Length));
        // With tiles 1 m wide, the corner centre lies half a tile inside the edge: x = -4 / 2 +
        // 0.5 = -1.5 and z = 6 / 2 - 0.5 = 2.5. The sides fill what the corners leave, 4 - 2 = 2
        // and 6 - 2 = 4, each stretched along its own z.
        LevelRig.AssertNear(new Vector3(-1.5f, 0f, 2.5f), frame.Transform.Find("FrontLeft")!.LocalPosition);
        Assert.Equal(2f, frame.Transform.Find("Back")!.LocalScale.Z, 1e-4f);
        Assert.Equal(4f, frame.Transform.Find("Left")!.LocalScale.Z, 1e-4f);
    }

    private static MeshRenderer Cube(SceneObject owner, Material material) =>
        owner.Add(new MeshRenderer { Mesh = Solids.Box(1f, 1f, 1f).ToMesh(), Material = material });

    private static T Marker<T>()
        where T : ParticleWaypointVisual, new()
    {
        var (root, paint) = (new SceneObject("Marker"), new Material());
        paint.SetColor("_TintColor", Orange);
        return root.Add(
            new T { renderers = [Cube(root, paint), Cube(root.AddChild("Twin"), paint)], allowColorChanges = true });
    }

    /// <summary>
    /// A null mode adds no WaypointGroup, which leaves the manager to its default way of counting.
    /// </summary>
    private void Play(int count, WaypointGroup.VisitMode? mode = null, WaypointVisualType type = default) =>
        rig.Play(() =>
        {
            var course = new SceneObject("Course").Add<WaypointManager>();
            course.WaypointVisited += (waypoint, passed) => visits.Add((passed ? "" : "skipped-") + waypoint.Index);
            course.allWaypointsVisited += () => visits.Add("all");
            if (mode is not null)
                course.SceneObject.Add(new WaypointGroup { visitMode = mode.Value });
            // Built from last to first, so a correct order can come only from Index and not from
            // the order of creation.
            for (var index = count - 1; index >= 0; index--)
            {
                LevelRig.Box(Vector3.Forward * (10f + 10f * index), new Vector3(4f, 2f, 1f), trigger: true)
                    .SceneObject.Add(new Waypoint { Index = index, waypointVisualType = type });
            }
        });
}
