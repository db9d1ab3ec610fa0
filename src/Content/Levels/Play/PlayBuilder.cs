using Tollgrove;
using Tollgrove.Gameplay;
using Tollgrove.VehicleSettings;

namespace Brisklane.Content.Levels.Play;

/// <summary>Builds all that a level is played with, on top of its static world.</summary>
internal static class PlayBuilder
{
    private static readonly Dictionary<string, float> CameraDistances = new() { ["van"] = 15f, ["bus"] = 19f, ["truck"] = 19f };

    public static void Register()
    {
        MarkerTemplates.Register();
        StopZones.Register();
    }

    public static void Build(Level level)
    {
        var root = new SceneObject("Play");
        root.AddAt("Start", level.Start).Add(new VehicleSpawner { vehicleType = level.VehicleId }).Initialize();
        root.Add(new CameraRange { minDistance = CameraDistances.GetValueOrDefault(level.Vehicle) + (level.HasTrailer ? 6f : 0f) });

        // About a quarter faster after some seconds without letting go.
        if (level.BonusAfter is not null)
            root.Add(new VehicleSpeedChanger { MinKmhToStart = 20f, m_ChangeTime = 6f, targetDrag = 0.1f, targetThrottle = 0.8f });

        // Finishing would move the campaign on, so free drive has no end.
        if (!level.IsFreeDrive)
            GoalBuilder.Build(root, level);
        CourseBuilder.Build(root, level);
        PickupBuilder.Build(root, level);
        SwitchBuilder.Build(root, level);
        BarrierBuilder.Build(root, level);
        SignalBuilder.Build(root, level);
        TrafficBuilder.Build(root, level);
        TrainBuilder.Build(root, level);
    }
}
