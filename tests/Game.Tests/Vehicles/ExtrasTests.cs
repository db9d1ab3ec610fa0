/*
 * Covers what is fitted around the driving: engine and crash sounds, dents and their repair, skid
 * marks and the fuel tank. One TestTrack is shared by the helpers of a test; Crash runs its car
 * into a block, SourceOf finds the source that plays a given clip, and Panel with Offsets measures
 * how far the mesh has moved from its model. Components are added before Wake or Start, so that
 * they start with the car.
 */
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Sound;

namespace Brisklane.Game.Tests.Vehicles;

public sealed class ExtrasTests : IDisposable
{
    private readonly TestTrack track = new();

    public void Dispose() => track.Dispose();

    [Fact]
    public void The_engine_is_loudest_on_load_and_silent_in_a_pause()
    {
        var sound = track.Car.SceneObject.Add(new SoundController { engineThrottle = Clip() });
        // After waking, the drivetrain and controller are switched off, since they would overwrite
        // the rpm and throttle set by hand.
        track.Wake();
        (track.Drivetrain.Enabled, track.Controller.Enabled) = (false, false);
        (track.Drivetrain.rpm, track.Drivetrain.throttle) = (6000, 1);
        track.Host.RunFrames();
        var engine = SourceOf(sound.engineThrottle);
        Assert.Equal(0.105f, engine.Volume, 1e-5f);
        Assert.Equal((true, 1.5f), (engine.IsPlaying, engine.Pitch));

        Time.Scale = 0;
        track.Host.RunFrames();
        Assert.Equal(0, engine.Volume);
    }

    /// <summary>
    /// A crash at 14 plays the high-speed clip on top of the low-speed one, not in its place.
    /// </summary>
    [Theory]
    [InlineData(5, false, true, false)]
    [InlineData(14, false, true, true)]
    [InlineData(14, true, false, false)]
    public void A_crash_sounds_by_its_speed_and_never_after_the_finish(float speed, bool finished, bool low, bool high)
    {
        var sound = track.Car.SceneObject.Add(new SoundController { crashLowSpeed = Clip(), crashHiSpeed = Clip() });
        track.Wake();
        if (finished)
            sound.Finish();
        Crash(speed);
        Assert.Equal((low, high), (SourceOf(sound.crashLowSpeed).IsPlaying, SourceOf(sound.crashHiSpeed).IsPlaying));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(12, true)]
    public void A_hard_crash_dents_a_copy_of_the_mesh_until_it_is_repaired(float speed, bool dents)
    {
        var (panel, shared) = Panel();
        var damage = track.Car.SceneObject.Add<CarDamage>();
        track.Wake();
        Crash(speed);
        track.Host.RunFor(1);
        Assert.Equal(dents, Offsets(panel, shared).Any(offset => offset > 0.05f));
        // The renderer works on its own copy, so the shared mesh keeps its exact positions even
        // after a dent.
        Assert.Equal(Nose.Concat(Tail), shared.Positions);

        // The soft crash asks for no repair, so the wait ends at once. After the hard one, the
        // component clears the flag itself when it is done.
        damage.repair = dents;
        track.Host.RunUntil(() => !damage.repair, 5);
        Assert.All(Offsets(panel, shared), offset => Assert.InRange(offset, 0, damage.bounceBackSleepCap));
    }

    [Fact]
    public void Only_a_dented_place_takes_new_normals_and_a_repair_takes_back_the_same_share_each_frame()
    {
        var (panel, shared) = Panel();
        var damage = track.Car.SceneObject.Add<CarDamage>();
        track.Wake();
        Crash(12);
        track.Host.RunFor(1);
        var moved = Offsets(panel, shared).Select(offset => offset > 0).ToArray();
        // The first three vertices are the nose, which hits the block; the tail must not move at
        // all.
        Assert.Contains(true, moved[..3]);
        Assert.DoesNotContain(true, moved[3..]);
        // Compared vertex by vertex: a normal differs from the model's exactly where the position
        // moved.
        Assert.Equal(moved, panel.Mesh!.Normals.Select(normal => normal != Vector3.UnitY));

        damage.repair = true;
        var deepest = Offsets(panel, shared).Max();
        while (damage.repair)
        {
            track.Host.RunFrames();
            var next = Offsets(panel, shared).Max();
            // The depth shrinks by a fixed share of what is left, so it is the ratio of two frames
            // that stays constant and not their difference.
            Assert.Equal(1 - Time.Delta * damage.bounceBackSpeed, next / deepest, 1e-3f);
            deepest = next;
        }

        // The last frame takes its share like the others, and the model's own normals come back with the shape.
        Assert.InRange(deepest, 1e-5f, damage.bounceBackSleepCap);
        Assert.All(panel.Mesh.Normals, normal => Assert.Equal(Vector3.UnitY, normal));
    }

    /// <summary>
    /// Passing -1 begins a new trail; passing the last result continues it. One mark and seven more
    /// fill the 8 places exactly, so the mesh still reaches z = 7.
    /// </summary>
    [Fact]
    public void Skid_marks_skip_short_steps_and_forget_the_oldest()
    {
        var renderer = new SceneObject("Marks").Add<MeshRenderer>();
        var marks = renderer.SceneObject.Add(new Skidmarks { maxMarks = 8 });
        var trail = marks.AddSkidMark(Vector3.Zero, 1, -1);
        // A step of 0.05 is too short: no mark is added and the old index comes back.
        Assert.Equal(trail, marks.AddSkidMark(new Vector3(0, 0, 0.05f), 1, trail));
        for (var z = 1; z < 8; z++)
            trail = marks.AddSkidMark(new Vector3(0, 0, z), 1, trail);
        track.Host.RunFrames();
        var mesh = renderer.Mesh!;
        Assert.Equal(7, mesh.Bounds.Max.Z);
        Assert.Equal(marks.markWidth, mesh.Bounds.Size.X, 1e-5f);

        // Eight lone marks overwrite the whole trail. None is joined to another, so no triangles
        // remain.
        for (var dot = 0; dot < 8; dot++)
            marks.AddSkidMark(new Vector3(dot, 0, 0), 1, -1);
        track.Host.RunFrames();
        Assert.Equal(0, mesh.TriangleCount);
    }

    [Fact]
    public void A_trail_whose_end_is_the_oldest_mark_goes_on_when_the_wheel_has_moved()
    {
        // Room for two marks: the trail takes place 0 and the next mark place 1, so the third
        // falls on place 0 again. The result is still 2, because the index keeps counting up.
        var marks = new SceneObject("Marks").Add(new Skidmarks { maxMarks = 2 });
        var trail = marks.AddSkidMark(Vector3.Zero, 1, -1);
        marks.AddSkidMark(new Vector3(10, 0, 0), 1, -1);

        // The next slot is the trail's own end: a skipped mark must not be measured against itself.
        Assert.Equal(2, marks.AddSkidMark(new Vector3(0, 0, 5), 1, trail));
    }

    [Fact]
    public void A_tank_rides_in_the_car_and_stops_the_engine_when_it_runs_dry()
    {
        var place = new Vector3(0, 0.6f, -1);
        var tank = track.Car.SceneObject.AddChild("Tank", place).Add(new FuelTank { currentFuel = 0.0005f });
        track.Start();
        track.Drive(0.6f, steer: 0.3f);
        // The small amount of fuel lasts long enough to get the car moving; torque is read two
        // frames after the tank is empty.
        track.Host.RunUntil(() => tank.currentFuel == 0);
        track.Host.RunFrames(2);

        Assert.True(track.Car.Velocity > 3);
        Assert.Equal(0, track.Drivetrain.torque);
        // The tank must keep its place in the car through speeding up and steering.
        Assert.InRange(Vector3.Distance(place, tank.Transform.LocalPosition), 0, 0.01f);
    }

    /// <summary>
    /// Three corners of one upright triangle at the front. Its face points along z, so normals
    /// worked out anew cannot be mistaken for the model's upward ones.
    /// </summary>
    private static readonly Vector3[] Nose = [new(-0.9f, 0.3f, 2.1f), new(0.9f, 0.3f, 2.1f), new(0.9f, 0.9f, 2.1f)];

    private static readonly Vector3[] Tail = [new(-0.9f, 0.3f, -2.1f), new(0.9f, 0.3f, -2.1f), new(0.9f, 0.9f, -2.1f)];

    /// <summary>A panel at each end of the car, whose normals are the model's own and not its faces'.</summary>
    private (MeshRenderer Panel, Mesh Shared) Panel()
    {
        var shared = new Mesh { Positions = [.. Nose, .. Tail], Indices = [0, 1, 2, 3, 4, 5] };
        shared.Normals = [.. Enumerable.Repeat(Vector3.UnitY, 6)];
        return (track.Car.SceneObject.AddChild("Body").Add(new MeshRenderer { Mesh = shared }), shared);
    }

    /// <summary>
    /// Reads the panel's mesh on each call, because the damage component puts a copy in place of
    /// the shared one.
    /// </summary>
    private static IEnumerable<float> Offsets(MeshRenderer panel, Mesh shared) =>
        panel.Mesh!.Positions.Zip(shared.Positions, Vector3.Distance);

    /// <summary>
    /// One second of silence at 48000 samples, so a clip begun in a crash is still playing when
    /// Crash returns after 0.2 seconds.
    /// </summary>
    private static SoundClip Clip() => new("Silence", 1, 48000, new float[48000]);

    /// <summary>
    /// Single throws unless exactly one source holds the clip, so a missing or doubled source fails
    /// the test.
    /// </summary>
    private SoundSource SourceOf(SoundClip? clip) =>
        track.Car.GetAllInChildren<SoundSource>().Single(source => source.Clip == clip);

    private void Crash(float speed)
    {
        // The near side is at z = 2.8 - 0.5 = 2.3, just 0.2 ahead of the nose. Even at speed 4,
        // the 0.2 seconds below cover 0.8, enough to hit.
        TestTrack.Block(new Vector3(0, 1, 2.8f), new Vector3(9, 2, 1));
        track.Body.Velocity = new Vector3(0, 0, speed);
        track.Host.RunFor(0.2);
    }
}
