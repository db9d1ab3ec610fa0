/*
 * Builds one sample level for each region and probes the result with rays, boxes and mesh bounds:
 * the road is free, the ground is there, and props stay clear of the camera and of each other.
 * Sample reads the same route each time and changes just the scenery, so a failure in a single
 * region points to its theme. The tests that build a level create a HeadlessHost first, as the
 * scene objects and the physics queries live in it. The last test needs no level and checks the
 * models themselves.
 */
using Brisklane.Content.Levels;
using Brisklane.Content.Models;
using Brisklane.Content.Sceneries;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Headless;
using Brisklane.Engine.Physics;
using Tollgrove;

namespace Brisklane.Content.Tests.Levels;

public sealed class LevelBuilderTests
{
    /// <summary>
    /// The single quotes become double ones in LevelReaderTests.Read. The leg named lot must stay,
    /// because Sample attaches its yard to it.
    /// </summary>
    private const string EveryKindOfRoad = """
        { 'straight': 35, 'sides': ['shops', 'water'] },
        { 'left': 90, 'junction': 'cross', 'sides': ['houses', 'park'] },
        { 'straight': 30 },
        { 'right': 120, 'radius': 18, 'rise': 3, 'width': 6, 'road': 'highway', 'sides': 'wild' },
        { 'straight': 20, 'sides': 'works' },
        { 'straight': 20, 'name': 'lot', 'road': 'yard' },
        { 'right': 90, 'radius': 6, 'reverse': true },
        { 'straight': 5, 'reverse': true }
        """;

    private static readonly LayerMask Ground = LayerMask.Of(GameLayers.IgnoreVehicleCollisions);
    private static readonly LayerMask Obstacles = LayerMask.Of(Layers.Default);

    public static TheoryData<Region> Regions => [.. Enum.GetValues<Region>()];

    [Theory]
    [MemberData(nameof(Regions))]
    public void The_route_is_clear_has_harmless_ground_and_is_fenced_in(Region region)
    {
        using var host = new HeadlessHost();
        var level = Sample(region);
        LevelBuilder.Build(level);

        foreach (var point in level.Route.Sample(0, level.Route.Length, 1))
        {
            var (pose, above) = (point.Pose, point.Pose.Position + Vector3.Up);
            // The ray starts 1 above the road and is 2 long, so ground more than 1 below the road
            // counts as missing.
            Assert.True(Cast.Ray(above, Vector3.Down, out var hit, 2, Ground), $"no ground at {point.Distance}");
            Assert.Equal(pose.Position.Y, hit.Point.Y, 0.05f);
            Assert.False(
                Overlap.Box(above, new(1, 0.6f, 2.2f), pose.Rotation, [], Obstacles), $"blocked at {point.Distance}");

            // Straight out to either side there is ground all the way to something solid.
            foreach (var side in new[] { pose.Right, -pose.Right })
            {
                Assert.True(Cast.Ray(above, side, out var wall, 80, Obstacles), $"open at {point.Distance}");
                // The probe steps back 0.2 from the wall and starts about 3 above the road, so it
                // accepts ground down to about 3 below it.
                Assert.True(Cast.Ray(wall.Point - side * 0.2f + Vector3.Up * 2, Vector3.Down, out _, 6, Ground));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Regions))]
    public void The_camera_passes_through_no_prop(Region region)
    {
        using var host = new HeadlessHost();
        var level = Sample(region);
        var props =
            LevelBuilder.Build(level).GetAllInChildren<MeshRenderer>().FindAll(r => r.SceneObject.Name == "Prop");

        Assert.NotEmpty(props);
        foreach (var point in level.Route.Sample(0, level.Route.Length, 1))
        {
            // The eye stands for a camera 10 behind the point and 6 above it.
            var eye = point.Pose.Moved(0, -10).Position + Vector3.Up * 6;
            // The eye is taken into the space of the prop, where the mesh bounds fit even if the
            // prop is turned.
            Assert.DoesNotContain(props, prop => prop.Mesh!.Bounds.Contains(prop.Transform.InverseTransformPoint(eye)));
        }
    }

    [Theory]
    [MemberData(nameof(Regions))]
    public void What_keeps_the_camera_out_of_a_building_reaches_past_its_eaves_by_the_width_of_the_lens(Region region)
    {
        using var host = new HeadlessHost();
        var blockers = LevelBuilder.Build(Sample(region)).GetAllInChildren<BoxCollider>()
            .FindAll(box => box.SceneObject.Layer == GameLayers.CameraBlocker);

        Assert.NotEmpty(blockers);
        foreach (var blocker in blockers)
        {
            // Box and mesh are compared without a transform, which holds as long as the blocker
            // has no offset or turn of its own under the building.
            var building = blocker.Transform.Parent!.SceneObject.Get<MeshRenderer>()!.Mesh!;
            var box = Bounds.Around(blocker.Center, blocker.Size);
            // Vertices up to a height of 1, and those at or above the top of the box, are left
            // out.
            foreach (var point in building.Positions.Where(point => point.Y > 1 && point.Y < box.Max.Y))
            {
                // A wall vertex at X = 4 needs a box that reaches past 4.5.
                foreach (var side in new[] { Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back })
                    Assert.True(box.Contains(point + side * 0.5f), $"{point} is open to the lens");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Regions))]
    public void No_tree_grows_through_a_roof(Region region)
    {
        using var host = new HeadlessHost();
        var theme = Theme.Of(region);
        var districts = Enum.GetValues<Frontage>().Select(frontage => theme.Districts[frontage]).ToList();
        // Low plants and those with a broad foot are dropped. With a width of 5 the base must be
        // narrower than 1.5, which leaves trees whose crown overhangs the trunk.
        var trees = districts.SelectMany(d => d.Trees).Concat(theme.FarTrees)
            .Where(prop => prop.Bounds.Max.Y > 3 && prop.Base.Size.X < 0.3f * prop.Bounds.Size.X)
            .Select(prop => prop.Mesh).ToHashSet();
        var roofs = districts.SelectMany(d => (Prop[])[.. d.Buildings, .. d.Backdrop]).Select(prop => prop.Mesh)
            .ToHashSet();
        var props = LevelBuilder.Build(Sample(region)).GetAllInChildren<MeshRenderer>()
            .FindAll(r => r.SceneObject.Name == "Prop");
        // Every placed object is called Prop, so its mesh is what tells a tree from a building.
        var standing = props.FindAll(p => trees.Contains(p.Mesh!));
        var built = props.FindAll(p => roofs.Contains(p.Mesh!));

        Assert.NotEmpty(standing);
        // Without these two checks the loop would pass on a level that has no trees or no
        // buildings.
        Assert.NotEmpty(built);
        foreach (var tree in standing)
        {
            var crown = tree.Mesh!.Bounds;
            // The points lie at the centre and 0.3 of the size out from it. For a crown 5 wide
            // that is 1.5 of the 2.5 to its edge, so a slight overlap at the rim is allowed.
            foreach (var (x, z) in new[] { (0f, 0f), (0.3f, 0f), (-0.3f, 0f), (0f, 0.3f), (0f, -0.3f) })
            {
                var reach = new Vector3(x * crown.Size.X, 0, z * crown.Size.Z);
                var point = tree.Transform.TransformPoint(crown.Center + reach);
                Assert.DoesNotContain(built, building => IsUnder(building, point));
            }
        }

        // Height plays no part, so a tree counts as under the roof wherever its crown is. The var
        // patterns always match and serve to name the values.
        static bool IsUnder(MeshRenderer building, Vector3 point) =>
            building.Transform.InverseTransformPoint(point) is var local && building.Mesh!.Bounds is var roof
            && local.X > roof.Min.X && local.X < roof.Max.X && local.Z > roof.Min.Z && local.Z < roof.Max.Z;
    }

    [Fact]
    public void Every_model_is_sound_and_has_a_base_to_stand_on()
    {
        var districts = Enum.GetValues<Region>().Select(Theme.Of)
            .SelectMany(theme => Enum.GetValues<Frontage>().Select(frontage => theme.Districts[frontage]));
        var props = districts
            .SelectMany(d =>
                (Prop[])[.. d.Buildings, .. d.Fences, .. d.Furniture, .. d.Trees, .. d.Undergrowth, .. d.Backdrop])
            .Concat(PropCatalogue.Names.Select(PropCatalogue.Get));

        Assert.All(props.Distinct(), prop =>
        {
            // The negated comparison also catches a normal that is NaN, for which a plain test for
            // a large deviation would be false.
            Assert.DoesNotContain(prop.Mesh.Normals, normal => !(MathF.Abs(normal.Length() - 1) < 0.01f));
            // A model may reach down into the ground by up to 8, but may not float more than 0.06
            // above it.
            Assert.InRange(prop.Bounds.Min.Y, -8, 0.06f);
            Assert.True(prop.Base.Size.X > 0 && prop.Base.Size.Z > 0);
        });
    }

    /// <summary>
    /// Read fixes the scenery to town, so the region is set on a copy of the level.
    /// </summary>
    private static Level Sample(Region region) => LevelReaderTests.Read(
        EveryKindOfRoad, "'yards': [{ 'at': 'lot', 'size': [16, 30] }],", "{ 'left': 1, 'right': 1, 'parked': 1 }")
        with
    { Scenery = region };
}
