/*
 * Runs rigid bodies on a headless host and checks forces, contacts, joints, sleeping,
 * interpolation, repeatability and allocation. PhysicsFixture supplies the Host and the builders
 * Ground, Block and Crate, and the Recorder that lists contacts. A test builds its scene, advances
 * Host by frames or seconds, then compares poses and velocities with values worked out by hand.
 * Several use a body held up by Springs, which casts rays and pushes in OnStep.
 */
using Brisklane.Engine.Headless;
using Brisklane.Engine.Physics;

namespace Brisklane.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsFixture
{
    [Fact]
    public void A_force_acts_in_the_very_next_step_and_only_once()
    {
        var crate = Crate(Vector3.Zero, useGravity: false);
        // Any damping would make the second pass differ from the first.
        crate.AngularDrag = 0;
        // The push acts one unit to the left, so it also turns the crate. A unit cube's inertia is
        // a sixth of its mass, which makes the spin 6 where the speed is 1.
        crate.AddForceAtPosition(new Vector3(0, 0, 500), Vector3.Left);
        // A force kept for a second step would show as speed 2 and spin 12.
        for (var step = 0; step < 2; step++)
        {
            Host.RunFrames();
            AssertNear(Vector3.Forward, crate.Velocity);
            AssertNear(new Vector3(0, 6, 0), crate.AngularVelocity);
        }
    }

    [Fact]
    public void A_box_on_ray_springs_rests_without_jitter()
    {
        Ground();
        var body = Sprung(new Vector3(0, 1.2f, 0));
        Host.RunFor(5);
        var height = body.Position.Y;
        for (var step = 0; step < 100; step++)
        {
            Host.RunFrames();
            Assert.Equal(height, body.Position.Y, 1e-5f);
            Assert.True(body.Velocity.Length() < 1e-4f);
        }

        // At rest four springs carry the weight: 4 * (1 - height) * 20 = 9.81, so the height is
        // about 0.877. Mass cancels out, because Springs scales its force by it.
        Assert.Equal(1 - 9.81f / 4 / Springs.Rate, height, 1e-3f);
    }

    /// <summary>
    /// Moving the wall by quarter units changes where in its stride between steps the fast body
    /// meets it.
    /// </summary>
    [Theory]
    [InlineData(10f)]
    [InlineData(10.25f)]
    [InlineData(10.5f)]
    public void A_fast_body_stops_at_a_thin_wall_and_reports_one_impact(float wallAt)
    {
        Ground();
        Block(new Vector3(0, 2, wallAt), new Vector3(20, 4, 0.2f));
        // Springs keep the body off the ground, so the wall is the only thing it can report.
        var body = Sprung(new Vector3(0, 0.9f, 0));
        var recorder = body.SceneObject.Add<Recorder>();
        body.Velocity = new Vector3(0, 0, 30);
        for (var step = 0; step < 50; step++)
        {
            // Pushing on holds the body against the wall; the lasting contact must still count as
            // one hit.
            body.AddForce(new Vector3(0, 0, 20));
            Host.RunFrames();
        }

        // Half the wall's 0.2 thickness and half the crate's width make 0.6.
        Assert.Equal(wallAt - 0.6f, body.Position.Z, 0.05f);
        Assert.Equal(["hit"], recorder.Events);
        // The velocity is that of the wall as seen from the body, hence negative, and the normal
        // points back from the wall towards the body.
        Assert.Equal(-30, recorder.LastHit.RelativeVelocity.Z, 1f);
        AssertNear(Vector3.Back, recorder.LastHit.Contact.Normal, 0.01f);
        Assert.Null(recorder.LastHit.Body);
    }

    [Fact]
    public void Rewriting_the_mass_properties_neither_moves_the_object_nor_drops_its_contact()
    {
        Ground();
        var crate = Crate(new Vector3(0, 0.5f, 0));
        var recorder = crate.SceneObject.Add<Recorder>();
        Host.RunFor(0.5);
        var rest = crate.Position;
        for (var step = 0; step < 100; step++)
        {
            (crate.Mass, crate.InertiaTensor) = (10 + step, new Vector3(5 + step));
            // The centre of mass jumps up and down each step while mass and inertia grow. The
            // object's own position must not follow it, and a contact lost and found again would
            // show as a second hit.
            crate.CenterOfMass = new Vector3(0, step % 2 * -0.3f, 0.1f);
            Host.RunFrames();
        }

        AssertNear(rest, crate.Position, 0.015f);
        Assert.Equal(["hit"], recorder.Events);
    }

    [Fact]
    public void A_body_is_the_compound_of_the_colliders_below_it_and_follows_scaling()
    {
        Ground();
        // The body is added before its colliders, so it must take in children that arrive later.
        var body = new SceneObject("Dumbbell") { Transform = { Position = Vector3.Up } }.Add<Body>();
        body.SceneObject.AddChild("Near", new Vector3(0, 0, -1)).Add<BoxCollider>();
        body.SceneObject.AddChild("Far", new Vector3(0, 0, 3)).Add<BoxCollider>();
        AssertNear(Vector3.Forward, body.CenterOfMass);
        // The cubes at z = -1 and 3 are each 2 away from their common centre at z = 1. With a
        // total mass of 1 that gives 4 across the bar, plus a cube's own 1/6; along the bar only
        // the 1/6 remains.
        AssertNear(new Vector3(4 + 1 / 6f, 4 + 1 / 6f, 1 / 6f), body.InertiaTensor);

        Host.RunFor(3);
        Assert.Equal(0.5f, body.Position.Y, 0.02f);
        body.Transform.LocalScale = new Vector3(1.5f);
        Host.RunFor(2);
        // Half of a cube grown to 1.5 is 0.75, so the colliders must have grown with the
        // transform.
        Assert.Equal(0.75f, body.Position.Y, 0.02f);
    }

    [Fact]
    public void Turning_kinematic_freezes_a_body_at_once_and_turning_back_lets_it_fall()
    {
        var crate = Crate(Vector3.Zero);
        Host.RunFor(1);
        var frozenAt = crate.Position;
        crate.IsKinematic = true;
        Host.RunFor(2);
        Assert.Equal((frozenAt, Vector3.Zero), (crate.Transform.Position, crate.Velocity));

        crate.IsKinematic = false;
        Host.RunFor(1);
        // One second of fall from rest. Had the speed from before the freeze come back, it would
        // be about twice that.
        Assert.Equal(-9.81f, crate.Velocity.Y, 0.25f);
    }

    [Fact]
    public void Frames_between_steps_show_even_motion_and_a_written_position_is_taken_over()
    {
        // At 144 frames a second a speed of 14.4 shows as 0.1 per frame. Without smoothing between
        // steps some frames would stand still and others jump.
        Host.FrameSeconds = 1 / 144d;
        var crate = Crate(Vector3.Zero, useGravity: false);
        crate.Velocity = new Vector3(14.4f, 0, 0);
        Host.RunFrames(10);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = crate.Transform.Position.X;
            Host.RunFrames();
            Assert.Equal(0.1f, crate.Transform.Position.X - before, 1e-3f);
        }

        // The write must replace the smoothed pose without being overwritten by it, and leave the
        // velocity alone: a second later x has grown by 14.4 and y is still 50.
        crate.Transform.Position = new Vector3(0, 50, 0);
        Host.RunFor(1);
        AssertNear(new Vector3(14.4f, 50, 0), crate.Transform.Position, 0.3f);
    }

    [Fact]
    public void A_sleeping_body_is_woken_by_a_kinematic_one_that_pushes_it()
    {
        Ground();
        var crate = Crate(new Vector3(0, 0.5f, 3));
        // Raised by 0.05 so that the plough slides clear of the ground.
        var plough = Crate(new Vector3(0, 0.55f, 0));
        plough.IsKinematic = true;
        Host.RunFor(3);
        for (var step = 0; step < 100; step++)
        {
            plough.MovePosition(plough.Position + new Vector3(0, 0, 0.05f));
            Host.RunFrames();
        }

        // The plough ends at z = 5 after 100 moves of 0.05, with the crate's centre one cube width
        // ahead.
        Assert.Equal(6, crate.Position.Z, 0.1f);
    }

    [Fact]
    public void A_welded_child_rides_along_and_a_ball_joint_tows_within_its_swing()
    {
        var tractor = Crate(Vector3.Zero, useGravity: false);
        tractor.Mass = 1000;
        var tank = tractor.SceneObject.AddChild("Tank", new Vector3(0, 0.2f, 0));
        tank.Add<BoxCollider>();
        tank.Add(new Body { Mass = 50, UseGravity = false });
        tank.Add(new FixedJoint { ConnectedBody = tractor });
        var trailer = Crate(new Vector3(0, 0, -3), useGravity: false);
        // The anchor, 2 ahead of the trailer's centre at z = -3, falls at z = -1, the point behind
        // the tractor that is checked as the hitch below.
        trailer.SceneObject.Add(new BallJoint { ConnectedBody = tractor, Anchor = new(0, 0, 2), Swing1Limit = 40 });

        Host.FrameSeconds = 1 / 60d;
        // The large inertia keeps the tractor nearly straight, so the angle measured is the
        // trailer's swing.
        tractor.InertiaTensor = new Vector3(1e5f);
        var widestSwing = 0f;
        for (var frame = 0; frame < 240; frame++)
        {
            tractor.AddForce(new Vector3(2000, 0, 0));
            // Shifting the centre of mass each frame must not pull the weld or the hitch apart.
            tractor.CenterOfMass = new Vector3(0, frame / -1000f, 0);
            Host.RunFrames();
            widestSwing = MathF.Max(widestSwing, Vector3.Angle(tractor.Transform.Forward, trailer.Transform.Forward));
        }

        Assert.True(tractor.Position.X > 10);
        AssertNear(new Vector3(0, 0.2f, 0), tank.Transform.LocalPosition, 0.01f);
        var hitch = tractor.Transform.TransformPoint(Vector3.Back);
        AssertNear(hitch, trailer.Transform.TransformPoint(new(0, 0, 2)), 0.02f);
        // The tolerance works both ways: the trailer must reach its limit and must not break
        // through it.
        Assert.Equal(40, widestSwing, 3f);
    }

    [Fact]
    public void The_same_inputs_give_the_same_run()
    {
        // Tumble makes a host of its own, so the fixture's is closed first.
        Host.Dispose();
        // Lists are compared element by element without tolerance, so even rounding must repeat.
        Assert.Equal(Tumble(), Tumble());

        static List<Vector3> Tumble()
        {
            using var host = new HeadlessHost();
            Ground();
            var crates =
                Enumerable.Range(0, 12).Select(i => Crate(new Vector3(i * 0.3f, 1 + i * 1.2f, i * 0.1f))).ToList();
            host.RunFor(4);
            return crates.ConvertAll(crate => crate.Position);
        }
    }

    [Fact]
    public void Crates_meet_the_ground_when_few_and_when_hundreds_come_at_once()
    {
        // A quiet start leaves the table of near pairs small; then a crowd needs far more pairs than it holds.
        Ground();
        var first = Crate(new Vector3(0, 0.5f, 0));
        Host.RunFor(3);
        // Rows of 25 stand 1.5 apart, so the unit crates touch only the ground, and each needs a
        // pair of its own with it.
        var crowd = Enumerable.Range(0, 600).Select(i => Crate(new Vector3(i % 25 * 1.5f + 3, 0.55f, i / 25 * 1.5f)))
            .ToList();
        Host.RunFor(1);

        Assert.All(crowd.Prepend(first), crate => Assert.Equal(0.5f, crate.Position.Y, 0.02f));
    }

    [Fact]
    public void A_step_allocates_nothing()
    {
        Ground();
        for (var i = 0; i < 200; i++)
            Block(new Vector3(i % 20 * 3, 1, i / 20 * 3), Vector3.One, isTrigger: true);
        var (sprung, slider) = (Sprung(Vector3.Up), Crate(new Vector3(0, 0.5f, 6)));
        var mover = Block(new Vector3(0, 1, -9), Vector3.One).Transform;
        // The first drive lets buffers grow and code compile; the second repeats the same moves
        // and is the one measured.
        Drive();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Drive();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Drive()
        {
            // Going out for 200 steps and back for 200 ends near the start, so the second drive
            // meets much the same pairs as the first.
            for (var step = 0; step < 400; step++)
            {
                var velocity = new Vector3(step < 200 ? 5 : -5, 0, 0);
                (sprung.Velocity, slider.Velocity) = (velocity, velocity);
                sprung.CenterOfMass = new Vector3(0, step % 2 * -0.1f, 0);
                mover.Position += velocity * Time.Step;
                Host.RunFrames();
            }
        }
    }

    private static Body Sprung(Vector3 position)
    {
        var body = Crate(position);
        body.SceneObject.Add<Springs>();
        return body;
    }

    /// <summary>
    /// Holds its body up on four damped springs, each a ray cast downwards, as a simple vehicle
    /// suspension would. It needs a Body on the same object.
    /// </summary>
    private sealed class Springs : Component
    {
        public const float Rate = 20;

        protected override void OnStep()
        {
            var body = Get<Body>()!;
            for (var corner = 0; corner < 4; corner++)
            {
                // The corner number gives the signs: 0 is (-0.45, -0.45) in x and z, 1 is (0.45,
                // -0.45), 2 and 3 the same at z = 0.45.
                var mount = Transform.TransformPoint(new Vector3(corner % 2 - 0.5f, 0, corner / 2 - 0.5f) * 0.9f);
                // The ray starts inside the crate's own collider, which casts skip, so it finds
                // the ground below.
                if (Cast.Ray(mount, Vector3.Down, out var hit, 1, LayerMask.All))
                {
                    // The spring pushes harder the closer the ground is, reaching zero at distance
                    // 1. The second term works against the corner's vertical speed and lets the
                    // body settle.
                    var lift = (1 - hit.Distance) * Rate - body.VelocityAt(mount).Y * 3;
                    body.AddForceAtPosition(Vector3.Up * lift * body.Mass, mount);
                }
            }
        }
    }
}
