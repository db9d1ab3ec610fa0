/*
 * Checks ray casts, box casts and overlap queries against scenery that is filtered by layer,
 * moved, reparented, switched off or destroyed. Most tests set up blocks along a line, cast along
 * it and compare the collider or distance found. Layer and owner changes are queried at once,
 * while transform moves and destruction are followed by a frame first. Several tests repeat a
 * query after a change, so an answer left over from before would fail.
 */
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Physics;

namespace Brisklane.Engine.Tests.Physics;

public sealed class CastTests : PhysicsFixture
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    public void A_cast_skips_triggers_other_layers_and_the_collider_it_starts_in(float halfSize)
    {
        // The cast starts inside this block. Behind it come a trigger, a block on the masked layer
        // and then the wall, so a wrong hit would show as a shorter distance.
        Block(Vector3.Zero, Vector3.One);
        Block(new Vector3(0, 0, 2), Vector3.One, isTrigger: true);
        Block(new Vector3(0, 0, 4), Vector3.One).SceneObject.Layer = 9;
        var wall = Block(new Vector3(0, 0, 6), Vector3.One);
        var mask = ~LayerMask.Of(9);

        // The wall's face is at 5.5, beyond reach, so success here would mean that something to be
        // skipped was hit.
        Assert.False(Forward(5, out _));
        Assert.True(Forward(float.PositiveInfinity, out var hit));
        Assert.Same(wall, hit.Collider);
        // Distance is how far the shape's centre travels, so a box stops its half size earlier,
        // while the point stays on the wall's face.
        Assert.Equal(5.5f - halfSize, hit.Distance, 0.005f);
        Assert.Equal(5.5f, hit.Point.Z, 0.005f);
        AssertNear(Vector3.Back, hit.Normal, 0.01f);

        // The ray's direction has length 3 on purpose: reach and distance must still be in world
        // units and not in multiples of it.
        bool Forward(float reach, out CastHit found) => halfSize == 0
            ? Cast.Ray(default, Vector3.Forward * 3, out found, reach, mask)
            : Cast.Box(default, new(halfSize), Quaternion.Identity, Vector3.Forward, out found, reach, mask);
    }

    [Fact]
    public void A_cast_for_a_few_layers_follows_colliders_into_and_out_of_them()
    {
        // More scenery than is worth testing shape by shape, beside the lane.
        for (var i = 0; i < 100; i++)
            Block(new Vector3(3, 0, i), Vector3.One);
        var far = Block(new Vector3(0, 0, 8), Vector3.One);
        var near = Block(new Vector3(0, 0, 4), Vector3.One);
        var cars = LayerMask.Of(9);

        Assert.Null(Ahead(cars));
        far.SceneObject.Layer = 9;
        Assert.Same(far, Ahead(cars));
        near.SceneObject.Layer = 9;
        Assert.Same(near, Ahead(cars));
        // Destroying takes a frame to come into effect, unlike the layer changes above, which the
        // next cast must see at once.
        near.SceneObject.Destroy();
        Host.RunFrames();
        Assert.Same(far, Ahead(cars));
        var added = Block(new Vector3(0, 0, 6), Vector3.One);
        added.SceneObject.Layer = 9;
        Assert.Same(added, Ahead(cars));
        // With all layers the answer stays the same, as the scenery begins at x = 2.5 and the cast
        // is only 0.4 wide to each side.
        Assert.Same(added, Ahead(LayerMask.All));

        static Collider? Ahead(LayerMask mask) =>
            Cast.Box(default, new(0.4f), Quaternion.Identity, Vector3.Forward, out var hit, 20, mask) ? hit.Collider : null;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_cast_passes_over_its_owner_and_what_hangs_below_it(bool amongMuchScenery)
    {
        // Much scenery on the cars' layers sends the cast through the tree rather than shape by shape.
        for (var i = 0; amongMuchScenery && i < 100; i++)
            Block(new Vector3(3, 0, i), Vector3.One).SceneObject.Layer = 9;
        var car = Block(Vector3.Zero, Vector3.One);
        var bumper = Block(new Vector3(0, 0, 2), Vector3.One);
        // Hanging the bumper below the car makes it part of what the car's casts pass over.
        bumper.Transform.SetParent(car.Transform);
        var other = Block(new Vector3(0, 0, 5), Vector3.One);
        foreach (var collider in new[] { car, bumper, other })
            collider.SceneObject.Layer = 9;

        // Even without an owner the car is not found, because the cast starts inside it.
        Assert.Same(bumper, Ahead(owner: null));
        Assert.Same(other, Ahead(car.Transform));
        // An owner excludes only itself and what is below it, so the nearer bumper is found again.
        Assert.Same(bumper, Ahead(other.Transform));

        static Collider? Ahead(Transform? owner) => Cast.Box(
            default, new(0.4f), Quaternion.Identity, Vector3.Forward, out var hit, 20, LayerMask.Of(9), owner)
            ? hit.Collider
            : null;
    }

    [Fact]
    public void A_short_ray_cast_again_sees_what_came_moved_or_went_since()
    {
        Ground();
        var kerb = Block(new Vector3(5, 0.1f, 0), new Vector3(1, 0.2f, 1));
        var crate = Crate(new Vector3(-5, 0.25f, 0), useGravity: false);
        // Kinematic, so the crate stays where the steps below put it.
        crate.IsKinematic = true;
        BoxCollider? ramp = null;
        Host.RunFrames();

        // A wheel's ray, cast from the same place every time, while the scenery about it changes.
        (string Change, Action Make, float Distance)[] steps =
        [
            ("ground only", () => { }, 1f),
            ("kerb moved under", () => kerb.Transform.Position = new Vector3(0, 0.1f, 0), 0.8f),
            ("kerb raised", () => kerb.Transform.Position = new Vector3(0, 0.3f, 0), 0.6f),
            ("kerb gone", () => kerb.SceneObject.Destroy(), 1f),
            ("ramp added", () => ramp = Block(new Vector3(0.4f, 0.2f, 0), new Vector3(1, 0.4f, 1)), 0.6f),
            ("crate driven in", () => crate.Transform.Position = new Vector3(-0.3f, 0.1f, 0.2f), 0.4f),
            ("crate driven off", () => crate.Transform.Position = new Vector3(-5, 0.25f, 0), 0.6f),
            ("ramp turned off", () => ramp!.Enabled = false, 1f),
        ];
        // The ray starts at height 1, so each distance is 1 less the top of whatever is under it.
        // The raised kerb has its centre at 0.3 and half its height is 0.1, which gives 0.6. The
        // crate's top is at 0.6 and covers the ramp, which gives 0.4 until it drives off.
        foreach (var (change, make, distance) in steps)
        {
            make();
            Host.RunFrames();
            // Nothing changes between these casts, so a repeated ray must give the same answer as
            // the first.
            for (var again = 0; again < 3; again++)
            {
                Assert.True(Cast.Ray(Vector3.Up, Vector3.Down, out var hit, 1.5f, LayerMask.All), change);
                Assert.True(MathF.Abs(hit.Distance - distance) < 0.01f, $"{change}: {hit.Distance}");
            }
        }
    }

    [Fact]
    public void Scenery_follows_its_transform()
    {
        var ball = new SceneObject("Ball").Add<SphereCollider>();
        // The ball stays still for a while first, so that the later move has to reach scenery that
        // has settled.
        Host.RunFor(2);
        (ball.Transform.Position, ball.Transform.LocalScale) = (new Vector3(7, 0, 0), new Vector3(4));
        Host.RunFrames();

        Assert.True(Cast.Ray(default, Vector3.Right, out var hit, 100, LayerMask.All));
        // Scaled by 4 the radius is 2, which puts the near side at x = 5.
        Assert.Equal(5, hit.Distance, 0.01f);
        List<Collider> found = [];
        // The sphere lies within the ball's bounding box but about 2.55 from its centre, more than
        // the radii 2 and 0.4 together, so the true shape must decide.
        Assert.False(Overlap.Sphere(new Vector3(5.2f, 1.8f, 0), 0.4f, found, LayerMask.All));
        // The size is given as half extents: the box reaches x = 5.2 and so overlaps the ball.
        Assert.True(Overlap.Box(new Vector3(4.2f, 0, 0), Vector3.One, Quaternion.Identity, found, LayerMask.All));
        Assert.Equal([ball], found);
    }

    [Fact]
    public void Scenery_follows_every_move_of_what_it_hangs_from()
    {
        // Colliders are synced only when their pose goes stale, so a move above must reach them too, however the
        // moves and the reads of their poses fall between steps.
        var stand = new SceneObject("Stand").Transform;
        var post = Block(default, Vector3.One).Transform;
        // Both are at the origin when joined, so the post starts with no offset and x follows the
        // stand until the post itself moves.
        post.SetParent(stand);
        Host.RunFrames();

        (string Change, Action Make, float X)[] moves =
        [
            ("stand moved", () => stand.Position = new Vector3(4, 0, 0), 4),
            ("stand moved again", () => stand.Position = new Vector3(6, 0, 0), 6),
            ("post read, stand moved", () => stand.Position = post.Position + new Vector3(2, 0, 0), 8),
            ("stand moved twice", () => (stand.Position, stand.Position) = (new(3, 0, 0), new(5, 0, 0)), 5),
            ("post moved below it", () => post.LocalPosition = new Vector3(-2, 0, 0), 3),
        ];
        foreach (var (change, make, x) in moves)
        {
            make();
            Host.RunFrames();
            Assert.True(Cast.Ray(new Vector3(-10, 0, 0), Vector3.Right, out var hit, 100, LayerMask.All), change);
            // The x in the table is the post's centre; the ray from the left meets its face half a
            // unit earlier.
            Assert.True(MathF.Abs(hit.Point.X - (x - 0.5f)) < 0.01f, $"{change}: {hit.Point.X}");
        }
    }

    [Fact]
    public void A_mesh_is_solid_from_the_front_and_carries_a_hull()
    {
        // A square base and a tip. The floor's indices use only the four base corners, while the
        // pyramid passes all five without indices.
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1), new(0, 1, 0)];
        var floor = new SceneObject("Floor") { Transform = { LocalScale = new Vector3(10) } };
        floor.Add(new MeshCollider { Mesh = new Mesh { Positions = corners, Indices = [0, 1, 2, 0, 2, 3] } });
        Assert.True(Cast.Ray(new Vector3(8, 2, 1), Vector3.Down, out var hit, 5, LayerMask.All));
        AssertNear(Vector3.Up, hit.Normal);
        // The same spot from below must miss, since a triangle is hit only from the side it faces.
        Assert.False(Cast.Ray(new Vector3(8, -2, 1), Vector3.Up, out _, 5, LayerMask.All));

        var pyramid = new SceneObject("Pyramid") { Transform = { Position = Vector3.Up } };
        pyramid.Add(new MeshCollider { Mesh = new Mesh { Positions = corners } });
        // With a body the mesh collides as the hull around its points. The base is at local height
        // 0, so it comes to rest with its position on the floor.
        pyramid.Add<Body>();
        var recorder = pyramid.Add<Recorder>();
        Host.RunFor(3);
        AssertNear(Vector3.Zero, pyramid.Transform.Position, 0.05f);
        Assert.Equal(["hit"], recorder.Events);
    }
}
