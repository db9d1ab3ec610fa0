/*
 * Loads shipped levels one after another into a single running game and watches their traffic and
 * trains over simulated time. Load must finish before a test looks up cars, lights or trains,
 * since these belong to the level just loaded. Place then puts the player where the traffic or a
 * railway trigger has to respond to him. Touches and RanRed judge the cars from their positions
 * alone.
 */
using Brisklane.Content.Levels;
using Brisklane.Content.Levels.Routes;
using Brisklane.Content.Sceneries;
using Brisklane.Engine.Graphics.Animation;
using Brisklane.Engine.Physics;
using Brisklane.Engine.Platform;
using Brisklane.Engine.Sound;
using HCTraffic;
using Tollgrove;
using static Brisklane.Content.Tests.RunningGame;

namespace Brisklane.Content.Tests.Levels;

/// <summary>The traffic and the trains of the levels that ship, in the whole game.</summary>
public sealed class LivingLevelTests : IDisposable
{
    private readonly RunningGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Traffic_keeps_flowing_without_jumping_touching_or_running_a_red_light()
    {
        Assert.All(LevelCatalogue.All.Where(level => level.Traffic.Count > 0), level =>
        {
            Load(level);
            // The player's vehicle is taken off the road, so a car that stops has been stopped by
            // the traffic itself.
            Manager.Vehicle!.SceneObject.SetActive(false);
            var (cars, lights) = (Stage.FindComponents<SplineObject>(), Stage.FindComponents<TrafficLight>());
            cars.ForEach(car => car.IsDriving = true);
            var standing = new int[cars.Count];
            // 600 steps of 0.1 seconds make a minute for each level.
            for (var tenth = 0; tenth < 600; tenth++)
            {
                var before = cars.ConvertAll(car => car.Transform.Position);
                game.Host.RunFor(0.1);
                foreach (var (i, car) in cars.Index())
                {
                    var moved = Vector3.Distance(before[i], car.Transform.Position);
                    var where = $"{level.Name}, car {i}";
                    // The count starts again as soon as the car moves, so 250 means 25 seconds on
                    // end without progress, longer than a wait at a light may take. The limit of
                    // 1.5 for a jump amounts to 15 units a second.
                    standing[i] = moved < 0.02f ? standing[i] + 1 : 0;
                    Assert.True(moved < 1.5f, $"{where} jumped");
                    Assert.True(standing[i] < 250, $"{where} is stuck");
                    Assert.False(cars.Exists(other => other != car && Touches(car, other)), $"{where} hit another");
                    Assert.False(lights.Exists(light => RanRed(light, before[i], car)), $"{where} ran a red light");
                }
            }
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    public void Traffic_waits_for_a_player_in_its_lane_whichever_way_he_faces(int turn)
    {
        var level = LevelCatalogue.Find("free_drive")!;
        Load(level);
        var body = Place(level.Start.Turned(turn));

        game.Host.RunFor(40);

        // The player must also not have been pushed along by the car that waits behind or before
        // him.
        Assert.InRange(Vector2.Distance(body.Position.XZ, level.Start.Flat), 0, 0.1f);
        Assert.Contains(Stage.FindComponents<SplineObject>(), car =>
            car.speed < 0.05f && Vector3.Distance(car.Transform.Position, body.Position) < 10);
    }

    [Fact]
    public void Every_train_sets_off_even_on_the_widest_screen_and_is_heard_before_it_arrives()
    {
        game.Host.World.Run(() => Display.Resize(2560, 1080));
        Assert.All(LevelCatalogue.All.Where(level => level.Railway is not null), level =>
        {
            Load(level);
            var (railway, train) = (level.Railway!, Stage.FindComponent<Train>()!);

            // The camera settles behind a vehicle that is heading a little towards the train.
            var toTrain = MathF.Sign(level.Line.At(railway.Distance).ToLocal(train.Transform.Position.XZ).X);
            Place(level.Line.At(railway.TriggerDistance - 7).Turned(5 * toTrain));
            game.Host.RunFor(3);
            // The first place is 7 short of the trigger, so the train is set off only here, after
            // the camera has settled.
            Place(level.Line.At(railway.TriggerDistance));
            game.Host.RunFor(0.5);
            var hasSetOff = train.Get<Animator>()!.NormalizedTime > 0;
            Assert.True(hasSetOff && IsHeard("CrossingBell"), $"{level.Name}: no train");

            // The train is now within two seconds of the crossing: at a speed of 20 the wait ends
            // 40 before it.
            game.Host.RunUntil(() => railway.Crossing.ToLocal(train.Transform.Position.XZ).Y > -2 * railway.Speed);
            Assert.True(IsHeard("TrainHorn"));
            game.Host.RunUntil(() => !IsHeard("CrossingBell"));
        });

        static bool IsHeard(string clip) => Stage.FindComponents<SoundSource>()
            .Exists(source => source.Clip?.Name == clip && source.IsPlaying);
    }

    private void Load(Level level)
    {
        Manager.LoadLevel(level.Name, Theme.Of(level.Scenery).SceneName);
        game.Host.RunUntil(() => !Manager.IsLoading);
        // Half a second more lets the new level run a little before it is measured or changed.
        game.Host.RunFor(0.5);
    }

    /// <summary>Moves the player's vehicle, with its trailer if it has one.</summary>
    private static Body Place(Pose pose)
    {
        var vehicle = Manager.Vehicle!.Rigidbody;
        // This turn takes the vehicle from its present rotation to that of the pose. Applied to
        // the other bodies and their offsets as well, it keeps a trailer in line behind.
        var (origin, turn) = (vehicle.Position, pose.Rotation * vehicle.Rotation.Inverted);
        var places = Stage.FindComponents<Body>().Where(body => body.SceneObject.Tag == Tags.Vehicle)
            .Select(body => (body, Offset: turn * (body.Position - origin), Rotation: turn * body.Rotation));
        // ToList works out all the offsets before the first body is moved, as the query would
        // otherwise run in step with the changes. The extra 0.1 sets the bodies down from just
        // above the road.
        foreach (var (body, offset, rotation) in places.ToList())
            (body.Position, body.Rotation) = (pose.Position + offset + Vector3.Up * 0.1f, rotation);
        return vehicle;
    }

    /// <summary>
    /// Looks at the front of the first car only. The caller asks about each pair both ways round,
    /// so the other front gets its turn.
    /// </summary>
    private static bool Touches(SplineObject car, SplineObject other)
    {
        if (Vector3.Distance(car.Transform.Position, other.Transform.Position) > 6)
            return false;

        var (half, space) = (car.Get<BoxCollider>()!.Size / 2, other.Get<BoxCollider>()!.Size / 2);
        // Three points across the front, at both corners and the middle, are taken into the space
        // of the other car and compared with its half size. Height is ignored.
        return new[] { -half.X, 0, half.X }.Any(x =>
            other.Transform.InverseTransformPoint(car.Transform.TransformPoint(new(x, 0, half.Z))) is var bumper
            && MathF.Abs(bumper.X) < space.X && MathF.Abs(bumper.Z) < space.Z);
    }

    /// <summary>
    /// The stop line is Z = 0 in the space of the light, and the lane is the strip of 6 to its
    /// right. A car that goes from -0.4 to 0.3 during red is caught, while one already at 0.2 when
    /// the step began is not.
    /// </summary>
    private static bool RanRed(TrafficLight light, Vector3 before, SplineObject car) =>
        light.m_Status == LightStatus.RED
        && light.Transform.InverseTransformPoint(before) is { X: > 0 and < 6, Z: < 0 }
        && light.Transform.InverseTransformPoint(car.Transform.Position).Z >= 0;
}
