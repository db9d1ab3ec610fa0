/*
 * Checks which enter and exit events a trigger raises, and to whom, as bodies are moved, frozen,
 * switched and filtered by layer. The tests place blocks and crates through the fixture, attach a
 * Recorder to the object whose events matter, run the host for a while and compare the recorded
 * list. Recorded names are those of the other collider's object, so a test renames the crate where
 * its name has to be told from the default Block.
 */
using Brisklane.Engine.Physics;

namespace Brisklane.Engine.Tests.Physics;

public sealed class TriggerTests : PhysicsFixture
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_moved_kinematic_body_fires_a_static_trigger(bool byTransform)
    {
        var zone = Block(new Vector3(0, 0, 5), Vector3.One, isTrigger: true).SceneObject.Add<Recorder>();
        var crate = Crate(Vector3.Zero);
        (crate.Name, crate.IsKinematic) = ("Crate", true);
        Host.RunFor(2);
        // The zone spans z = 4.5 to 5.5 and the crate reaches 0.5 to either side, so they overlap
        // from about z = 4 to z = 6. Steps of 0.2 put some ten stops inside, yet just one enter
        // and one exit may come of them.
        for (var z = 0f; z < 10; z += 0.2f)
        {
            if (byTransform)
                crate.Transform.Position = new Vector3(0, 0, z);
            else
                crate.MovePosition(new Vector3(0, 0, z));
            Host.RunFrames();
        }

        Assert.Equal(["enter Crate", "exit Crate"], zone.Events);
    }

    [Fact]
    public void Colliders_that_become_triggers_during_play_fire_for_a_body_that_passes()
    {
        // The gate starts out solid and turns into a trigger only after a second of play. The
        // crate overlaps it for z = 3 to 5 and the later block for z = 6 to 8, so the two visits
        // stay apart.
        var gate = Block(new Vector3(0, 0, 4), Vector3.One);
        var crate = Crate(Vector3.Zero, useGravity: false);
        (crate.Name, crate.IsKinematic) = ("Crate", true);
        Host.RunFor(1);
        gate.IsTrigger = true;
        var late = Block(new Vector3(0, 0, 7), Vector3.One, isTrigger: true);
        var (atGate, atLate) = (gate.SceneObject.Add<Recorder>(), late.SceneObject.Add<Recorder>());
        for (var z = 0f; z < 10; z += 0.2f)
        {
            crate.Transform.Position = new Vector3(0, 0, z);
            Host.RunFrames();
        }

        Assert.Equal(["enter Crate", "exit Crate"], atGate.Events);
        Assert.Equal(["enter Crate", "exit Crate"], atLate.Events);
    }

    [Fact]
    public void Each_pair_is_reported_once_to_the_collider_and_to_its_body()
    {
        var zone = Block(new Vector3(0, 0, 5), Vector3.One, isTrigger: true).SceneObject.Add<Recorder>();
        var body = new SceneObject("Cart").Add(new Body { UseGravity = false, Velocity = new Vector3(0, 0, 5) });
        var nose = body.SceneObject.AddChild("Nose", Vector3.Forward).Add<SphereCollider>().SceneObject.Add<Recorder>();
        body.SceneObject.AddChild("Tail").Add<CapsuleCollider>();
        var cart = body.SceneObject.Add<Recorder>();

        // At speed 5 the cart has come to about z = 4.5, which puts the tail on the near face of
        // the zone and the nose, one unit ahead, on the far face.
        Host.RunFor(0.9);
        // Freezing the cart inside the zone and releasing it again must add no events, although
        // both pairs keep touching for two seconds.
        body.IsKinematic = true;
        Host.RunFor(2);
        (body.IsKinematic, body.Velocity) = (false, new Vector3(0, 0, 5));
        Host.RunFor(1);

        Assert.Equal(["enter Nose", "enter Tail", "exit Nose", "exit Tail"], zone.Events);
        Assert.Equal(["enter Block", "exit Block"], nose.Events);
        // The body hears of both child colliders, hence two enters and two exits, while the nose
        // hears only of its own.
        Assert.Equal(["enter Block", "enter Block", "exit Block", "exit Block"], cart.Events);
    }

    [Fact]
    public void A_trigger_switched_on_around_a_body_fires_again_and_a_destroyed_one_leaves_silently()
    {
        var zone = Block(Vector3.Zero, new Vector3(3), isTrigger: true);
        var crate = Crate(Vector3.Zero, useGravity: false).SceneObject.Add<Recorder>();
        Host.RunFor(2);
        (zone.Enabled, zone.Enabled) = (false, true);
        // The switch off and on happened between two frames. It brings a second enter but no exit,
        // and neither does the destruction below.
        Host.RunFrames();
        zone.SceneObject.Destroy();
        Host.RunFrames(3);
        Assert.Equal(["enter Block", "enter Block"], crate.Events);
    }

    [Fact]
    public void Layers_that_ignore_each_other_neither_collide_nor_trigger()
    {
        Ground();
        Block(Vector3.Zero, new Vector3(3), isTrigger: true);
        // The crate starts at y = 1, above the ground and already within the zone, which reaches
        // up to 1.5. A pair that was still tested would therefore stop the fall or leave an event.
        var crate = Crate(Vector3.Up).SceneObject.Add<Recorder>();
        crate.SceneObject.Layer = 9;
        PhysicsSystem.Current.LayerMatrix[9, Layers.Default] = false;
        Host.RunFor(2);
        Assert.True(crate.Transform.Position.Y < -10);
        Assert.Empty(crate.Events);
    }
}
