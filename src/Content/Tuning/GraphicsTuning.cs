using Brisklane.Engine.Graphics;
using Performance;
using Performance.Functionalities;
using static Performance.DevicePerformanceClass;

namespace Brisklane.Content.Tuning;

/// <summary>What each performance class gets: quality level, frame rate, screen effects and detail.</summary>
public static class GraphicsTuning
{
    private const string RichEffectsPath = "Settings/RichScreenEffects";
    private const string PlainEffectsPath = "Settings/PlainScreenEffects";

    private static readonly (DevicePerformanceClass Class, string Quality, int FrameRate, string Effects)[] Classes =
    [
        (None, "Fine", 60, RichEffectsPath),
        (Slow, "Fast", 30, PlainEffectsPath),
        (Medium_Slow, "Fast", 30, PlainEffectsPath),
        (Medium, "Fast", 30, PlainEffectsPath),
        (Medium_Fast, "Fine", 60, RichEffectsPath),
        (Fast, "Finest", 60, RichEffectsPath),
    ];

    public static void Register()
    {
        // No rule switches a functionality off: even the slowest class can afford the sky.
        Resources.Register(DevicePerformanceSettings.SettingsPath, () => new DevicePerformanceSettings());

        // Effects that are all off cost nothing, and are there for the debug panel to switch on.
        Resources.Register(RichEffectsPath, () => Effects(active: true));
        Resources.Register(PlainEffectsPath, () => Effects(active: false));
        BenchmarkScene.Register();
    }

    /// <summary>Makes a scene's camera follow the computer's class. Call it while the scene is being built.</summary>
    public static Camera SuitedToComputer(this Camera camera)
    {
        var lens = camera.SceneObject;
        lens.Add(new ChangeQualitySettings
        {
            functionality = PerformanceFunctionality.QUALITY_SETTING,
            qualityClass =
            [
                .. Classes.Select(each => new QualityClassChange
                {
                    deviceClass = each.Class,
                    qualitySettingName = each.Quality,
                    targetFramerate = each.FrameRate,
                }),
            ],
        });
        lens.Add(new DisableSkyboxOnDevices { functionality = PerformanceFunctionality.SKYBOX });
        lens.Add<PostVolume>();
        lens.Add(new PostLayer { Trigger = lens.Transform });
        lens.Add(new ChangeScreenEffectProfiles
        {
            functionality = PerformanceFunctionality.POST_PROCESSING,
            performanceClassProfiles =
            [
                .. Classes.Select(each => new PerformanceClassProfile
                {
                    devicePerformanceClass = each.Class,
                    screenEffectProfile = Resources.Load<PostProfile>(each.Effects),
                }),
            ],
        });
        return camera;
    }

    /// <summary>Leaves an object, and all below it, out on the slow classes.</summary>
    public static SceneObject OnlyOnFastComputers(this SceneObject detail)
    {
        detail.Add(new DestroyOnSpecifiedDevices
        {
            functionality = PerformanceFunctionality.OBJECT_DESTRUCTION,
            performanceClass = Medium,
        });
        return detail;
    }

    private static PostProfile Effects(bool active) => new()
    {
        Effects =
        [
            new Bloom { Active = active },
            new Vignette { Active = active, Intensity = 0.08f },
            new AmbientOcclusion { Active = active, Intensity = 0.35f },
        ],
    };
}
