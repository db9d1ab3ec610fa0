using Brisklane.Content.Sounds;
using Brisklane.Content.Vehicles;
using Brisklane.Engine.Physics;
using HCTraffic;
using Tollgrove;

namespace Brisklane.Content.Levels.Play;

/// <summary>Builds a level's lanes and the cars on them.</summary>
internal static class TrafficBuilder
{
    /// <summary>A car's speed limit for each metre a second.</summary>
    private const float LimitPerSpeed = 25.25f;

    /// <summary>A lane that turns by more than this within one section is signalled.</summary>
    private const float SignalledTurn = 9f;

    private static readonly LayerMask Obstacles =
        LayerMask.Of(GameLayers.Vehicle, GameLayers.Traffic, GameLayers.Crossroad);

    public static void Build(SceneObject parent, Level level)
    {
        var variety = Math.Abs(level.Seed);
        foreach (var lane in level.Traffic)
        {
            var root = parent.AddChild("Lane");
            var spline = root.Add(new CourseSpline { points = ControlPoints(lane.Path) });
            spline.blinkers = [.. Signals(spline)];

            List<SplineObject> cars =
                [.. lane.Starts.Select(point => AddCar(root, lane, spline, point + 0.5f, variety++))];
            if (lane.TriggerDistance is { } distance)
                root.AddTripwire("Trigger", level, distance).Add(new TrafficTrigger { activeTrafficObjects = cars });
        }
    }

    /// <summary>Each point of the path bends one section, which runs between the middles of its two edges.</summary>
    private static List<Vector3> ControlPoints(IReadOnlyList<Vector3> path) =>
    [
        (path[^1] + path[0]) / 2f,
        .. path.SelectMany((point, i) => new[] { point, (point + path[(i + 1) % path.Count]) / 2f }),
    ];

    private static IEnumerable<BlinkerRange> Signals(CourseSpline spline) =>
        from section in Enumerable.Range(0, spline.NumSegments)
        let turn = Vector3.SignedAngle(spline.GetDirection(section, 0f), spline.GetDirection(section, 1f), Vector3.Up)
        where MathF.Abs(turn) > SignalledTurn
        select new BlinkerRange { side = Math.Sign(turn), start = section - 3f, end = section + 1f };

    private static SplineObject AddCar(
        SceneObject parent, TrafficLane lane, CourseSpline spline, float place, int variety)
    {
        var root = parent.AddChild("Traffic car");
        root.Layer = GameLayers.Traffic;
        var car = root.Add(new SplineObject
        {
            currentSpline = spline,
            time = place,
            speed = 0f,
            speedLimit = lane.Speed * LimitPerSpeed,
            loopDriving = true,
            loopIgnoreCheck = true,
            ActiveByTrigger = lane.TriggerDistance is not null,
            layerMask = Obstacles,
            boxRayHead = new Vector3(1.7f, 1f, 0.2f),
            raycastDetectLength = 1.4f,

            // A body that lagged further would be seen to catch up at the end of each lap.
            positionSmooth = 0.05f,
            Audio = root.Add(VehicleSounds.Passing(EngineVoice.Presets[variety % 4])),
        });

        var chassis = TrafficBodies.Dress(car, variety);
        car.rayHead = root.AddChild("Eyes", new Vector3(0f, 1f, chassis.Length / 2f - 0.5f)).Transform;
        root.Add(new RoadManners { car = car });
        root.Add(new Body { IsKinematic = true });
        root.Add(new BoxCollider
        {
            Size = new Vector3(chassis.Width, chassis.Height - 0.2f, chassis.Length),
            Center = Vector3.Up * (chassis.Height / 2f + 0.1f),
        });
        return car;
    }
}
