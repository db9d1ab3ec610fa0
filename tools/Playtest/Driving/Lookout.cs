/*
 * Tells a driver how far the vehicle may go before it must stop. RoomAhead first asks whether a
 * train holds the railway crossing, then steps along the level's line from the vehicle's nose and
 * tests each point for a lowered barrier, a light against it or traffic in the way. The component
 * lists are collected at construction, so a Lookout has to be built once the level's objects
 * exist.
 */
using Brisklane.Content.Levels;
using Brisklane.Content.Levels.Routes;
using Brisklane.Engine.Graphics.Animation;
using Brisklane.Engine.Physics;
using HCTraffic;
using Tollgrove;

namespace Brisklane.Playtest.Driving;

/// <summary>Watches the line ahead for what a driver would stop for: barriers, lights, traffic and the train.</summary>
internal sealed class Lookout(Level level, Vector3 vehicleSize)
{
    private const float Reach = 16f;
    private const float ClearAngle = 55f;

    private readonly List<LiftingBarrier> barriers = Stage.FindComponents<LiftingBarrier>();
    private readonly List<SplineObject> traffic = Stage.FindComponents<SplineObject>();
    private readonly List<TrafficLight> lights = Stage.FindComponents<TrafficLight>();
    private readonly Train? train = Stage.FindComponent<Train>();

    /// <summary>How many metres the vehicle may still go from where it is.</summary>
    public float RoomAhead(float progress)
    {
        var nose = progress + vehicleSize.Z / 2f;
        // The stop point is 4 m short of the crossing. With the crossing at 100 m and the nose at
        // 90, room is 6 and the answer 5; from 97 m on, room is -1 or less and the train no longer
        // holds the vehicle back.
        if (level.Railway is { } railway && railway.Distance - 4f - nose is > -1f and < Reach and var room
            && TrainIsDue(railway))
        {
            return room - 1f;
        }

        for (var ahead = 0f; ahead < Reach; ahead += 1f)
        {
            var pose = level.Line.At(nose + ahead);
            // Lights count from 2 m ahead, so one level with the nose does not stop the vehicle. A
            // hit at the nose itself gives -0.5.
            if (IsBarred(pose.Position) || (ahead > 1f && IsRed(pose)) || IsBlocked(pose))
                return ahead - 0.5f;
        }

        return float.PositiveInfinity;
    }

    // Loops rather than lambdas: this runs every step, and the garbage would be counted as the game's.
    private bool IsBarred(Vector3 point)
    {
        foreach (var barrier in barriers)
        {
            if (IsDown(barrier) && Vector3.Distance(barrier.Transform.Position, point) < 3.5f)
                return true;
        }

        return false;
    }

    private bool IsRed(Pose pose)
    {
        foreach (var light in lights)
        {
            if (SaysStop(light, pose))
                return true;
        }

        return false;
    }

    private bool IsBlocked(Pose pose)
    {
        foreach (var car in traffic)
        {
            if (IsInTheWay(car, pose.Position, pose.Forward))
                return true;
        }

        return false;
    }

    private static bool IsDown(LiftingBarrier barrier) =>
        !barrier.defaultIsOpened
            && Quaternion.Angle(barrier.barrierTransform.LocalRotation, Quaternion.Identity) < ClearAngle;

    private static bool SaysStop(TrafficLight light, Pose pose) =>
        light.m_Status != LightStatus.GREEN
        && Vector3.Dot(light.Transform.Forward, pose.Forward) > 0.8f
        && light.Transform.InverseTransformPoint(pose.Position) is { X: > -3f and < 6f, Z: >= 0f and < 1.2f };

    // A car that stands across the way is waiting for the player, so only a moving one is waited for.
    private bool IsInTheWay(SplineObject car, Vector3 point, Vector3 heading)
    {
        if (!car.SceneObject.IsLive)
            return false;

        var speed = car.IsDriving ? car.ObjectVelocity.Z : 0f;
        var along = Vector3.Dot(car.Transform.Forward, heading);
        var local = car.Transform.InverseTransformPoint(point);
        // A crossing car reserves two seconds of its travel: at 4 m/s the zone in front of it
        // grows from 3 to 11 m.
        var sweep = MathF.Abs(along) < 0.7f ? speed * 2f : 0f;
        return (along > 0.7f || speed > 0.5f) && along > -0.7f
            && MathF.Abs(local.X) < 1f + vehicleSize.X / 2f && local.Z > -3.5f && local.Z < 3f + sweep;
    }

    private bool TrainIsDue(Railway railway)
    {
        if (train?.Get<Animator>() is not { NormalizedTime: > 0f })
            return false;

        var nose = railway.Crossing.ToLocal(train.Transform.Position.XZ).Y;
        // The train's position is taken as its front, so the wait lasts until the tail is 6 m on:
        // with a 20 m collider, until the front reads 26.
        return nose - train.Get<BoxCollider>()!.Size.Z < 6f;
    }
}
