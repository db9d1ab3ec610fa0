using Brisklane.Engine.Graphics;

namespace Performance.Functionalities;

/// <summary>
/// Gives the volume on its object the screen effects of the computer's class. It removes the object's layer as it
/// wakes, and changes nothing without one, so only the choice made in that frame counts.
/// </summary>
public sealed class ChangeScreenEffectProfiles : ChangeParametersOnTargetPerformanceBaseClass
{
    public PostProfile? defaultProfile;
    public PerformanceClassProfile[] performanceClassProfiles = [];

    private PostVolume? effectVolume;
    private PostLayer? effectLayer;
    private int currentProfileIndex;

    private PostProfile? CurrentProfile => performanceClassProfiles.ElementAtOrDefault(currentProfileIndex) is { } entry
        ? entry.screenEffectProfile
        : defaultProfile;

    protected override void OnWake()
    {
        (effectVolume, effectLayer) = (Get<PostVolume>(), Get<PostLayer>());
        effectLayer?.Destroy();
        if (effectVolume is not null)
            base.OnWake();
    }

    protected override void ChangeParameters(PerformanceFunctionality changed)
    {
        if (isFunctionalityDisabled)
        {
            Apply(null);
            return;
        }

        currentProfileIndex =
            Array.FindIndex(performanceClassProfiles, each => each.devicePerformanceClass == Computer.PerformanceClass);
        Apply(CurrentProfile);
    }

    protected override void LowQualityModeChanged(bool state) => Apply(CurrentProfile);

    private void Apply(PostProfile? profile)
    {
        if (!effectVolume.Exists() || !effectLayer.Exists())
            return;

        effectVolume.Profile = profile;
        effectVolume.Enabled = effectLayer.Enabled = profile is not null;
    }
}
