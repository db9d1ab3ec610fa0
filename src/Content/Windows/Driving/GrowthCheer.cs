using Brisklane.Content.Sounds;
using Maltrove.Effects;
using Tollgrove.UI;

namespace Brisklane.Content.Windows.Driving;

/// <summary>Marks each growth of the vehicle in a bonus level with a sound and an effect.</summary>
internal sealed class GrowthCheer : Component
{
    public BonusLevelProgressWindow Progress = null!;
    public Effect Cheer = null!;

    private int requirement;

    protected override void OnEnable() => requirement = Progress.NextLevelRequirement;

    protected override void OnFrame()
    {
        if (Progress.NextLevelRequirement > requirement)
        {
            Core.Audio.Play(SoundKeys.Build);
            Cheer.Stop();
            Cheer.Play();
        }

        requirement = Progress.NextLevelRequirement;
    }
}
