using Brisklane.Content.Vehicles;
using Tollgrove;
using Tollgrove.Gameplay;

namespace Brisklane.Content.Levels.Play;

/// <summary>Builds all that a level is played with, on top of its static world.</summary>
public static class PlayBuilder
{
    public static void Register()
    {
        MarkerTemplates.Register();
        StopZones.Register();
    }

    public static void Build(Level level)
    {
        var root = new SceneObject("Play");
        var model = level.IsFreeDrive ? FreeDriveModel() ?? level.Model : level.Model;
        root.AddAt("Start", level.Start).Add(new VehicleSpawner { vehicleType = model }).Initialize();

        if (level.BonusAfter is not null)
        {
            root.Add(new GrowthZoom { minDistance = 7f + 1.6f * Garage.Get(model).OverallLength });

            // Only a little faster, because a vehicle that grows gains speed from its larger wheels too.
            root.Add(new VehicleSpeedChanger
            {
                m_RemoteKeyMinSpeed = "SpeedBoostStartKmh",
                m_RemoteKeyTimeChange = "SpeedBoostSeconds",
                MinKmhToStart = 20f,
                m_ChangeTime = 6f,
                targetDrag = 0.1f,
                targetThrottle = 0.8f,
                targetDriveRatio = 5.4f,
            });
        }

        // Finishing would move the campaign on, so free drive has no end.
        if (!level.IsFreeDrive)
            GoalBuilder.Build(root, level);
        CourseBuilder.Build(root, level);
        ShuntBuilder.Build(root, level);
        PickupBuilder.Build(root, level);
        SwitchBuilder.Build(root, level);
        BarrierBuilder.Build(root, level);
        SignalBuilder.Build(root, level);
        TrafficBuilder.Build(root, level);
        TrainBuilder.Build(root, level);
    }

    /// <summary>The player's latest vehicle: the current level's or, at the very end, the last prize.</summary>
    private static string? FreeDriveModel() => Settings.Instance.CurrentLevel is { } current
        ? Settings.Instance.HasNextLevel() ? LevelCatalogue.Find(current.level)?.Model : current.vehicleToUnlock
        : null;
}
