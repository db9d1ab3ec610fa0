/*
 * Pairs picture names with tests of the running game. Of looks up the level's components once, and
 * the tests close over them but read positions, lights and speeds anew at every call, so a caller
 * polls them while the level is driven. Tests that measure from the vehicle need it to be there
 * when they run.
 */
using Brisklane.Content.Levels;
using Brisklane.Engine.Graphics;
using HCTraffic;
using Tollgrove;
using Tollgrove.Gameplay;

namespace Brisklane.Playtest.Gallery;

/// <summary>The moments of a level that pictures at even distances would miss.</summary>
internal static class Sights
{
    /// <summary>Each sight's name, and whether it is on screen now. Call this once the level has loaded.</summary>
    public static Dictionary<string, Func<bool>> Of(Level level)
    {
        var barriers = Stage.FindComponents<LiftingBarrier>();
        var lights = Stage.FindComponents<TrafficLight>();
        var traffic = Stage.FindComponents<SplineObject>();
        var train = Stage.FindComponent<Train>();
        // A barrier counts while partly turned, between 25 and 45 degrees, and a red light needs a
        // slow car within 9 m of it. The railway is read only after a train was found.
        return new()
        {
            ["barrier"] = () => barriers.Exists(barrier => IsAhead(barrier.Transform.Position, 12f)
                && Quaternion.Angle(barrier.barrierTransform.LocalRotation, Quaternion.Identity) is > 25f and < 45f),
            ["red-light"] = () => lights.Exists(light => light.m_Status == LightStatus.RED
                && IsAhead(light.Transform.Position, 30f)
                && traffic.Exists(car => car.ObjectVelocity.Z < 0.3f
                    && IsNear(car.Transform.Position, light.Transform.Position, 9f))),
            ["train"] = () => train is not null
                && IsNear(train.Transform.Position, level.Railway!.Crossing.Position, 3f),
            ["switch"] = () => level.Switch is { } offer && IsAhead(offer.Display.Position, 13f),
            ["reversing"] = () => GameManager.Instance!.Vehicle!.DrivingDirection < -2.5f,
        };
    }

    private static bool IsNear(Vector3 a, Vector3 b, float metres) => Vector3.Distance(a, b) < metres;

    /// <summary>
    /// Distance alone would accept a point behind the vehicle, so the camera must also see a box
    /// around it.
    /// </summary>
    private static bool IsAhead(Vector3 point, float metres) =>
        IsNear(point, GameManager.Instance!.Vehicle!.Transform.Position, metres)
        && Camera.Main!.Sees(Bounds.Around(point, Vector3.One));
}
