/*
 * Stages how a level's result moves the licence forward, working on the controls of the end-game
 * screen it is given. Prepare puts them in the state before the level, so it has to run ahead of
 * the animations. Reveal starts the pip and badge routines on the screen, while CountUp is an
 * iterator that its caller has to run. The glow flag links the steps: AwardBadge sets it at its
 * end, TurnGlow acts on it, and Prepare clears it.
 */
using Brisklane.Engine.Canvas;

namespace Tollgrove.UI;

/// <summary>
/// The licence on the level-end screen: its name and pips, the vehicle that fills in, and the badge that completes it.
/// </summary>
internal sealed class LicensePresenter(EndGameScreen screen)
{
    private const float GlowDegreesPerSecond = 70;
    /// <summary>
    /// Counting from 33 to 50 therefore takes about 0.4 seconds.
    /// </summary>
    private const float SecondsPerPercent = 0.025f;

    /// <summary>The percentage reached after each level of a licence.</summary>
    private static readonly int[] partProgress = [33, 50, 75, 90, 100];

    private bool glowRotationEnabled;

    private static string? VehicleType => VehicleManager.Instance?.GetVehicleData()?.type;

    /// <summary>Makes the pictures behind the loading window, as each would stall a transition.</summary>
    public void Preload()
    {
        screen.blueprintData.Get(Settings.Instance.CurrentVehicleToUnlockData?.id)?.completed?.ToPixels(1, 1);
        // The result is not known yet, so this asks whether winning the level would complete the
        // licence.
        if (LevelResult.OfCurrentLevel(success: true).CompletesLicense)
            screen.blueprintData.GetBadge(VehicleType)?.badge?.ToPixels(1, 1);
    }

    /// <summary>Shows the licence as it stood before the level.</summary>
    public void Prepare(LevelResult result)
    {
        glowRotationEnabled = false;
        screen.glowImage?.SceneObject.SetActive(result.Success);
        // Grows from 0.6 at place 0 to 1 at the last place. The float factor comes first, which
        // keeps the division from being done in whole numbers.
        screen.glowImage?.Transform.LocalScale =
            new Vector3(0.6f + 0.4f * result.Place / (LevelResult.LevelsPerLicense - 1));

        var before = PercentBefore(result);
        screen.progressLabel.Text = before == 0 ? "" : $"{before}%";
        // With no vehicle to unlock, the picture and its fill stay as they were.
        if (Settings.Instance.CurrentVehicleToUnlockData is { } vehicle)
        {
            screen.carImage.Sprite = screen.carBlueprint.Sprite = screen.blueprintData.Get(vehicle.id)?.completed;
            screen.carImage.FillAmount = before * 0.01f;
        }

        screen.carImage.Get<Shine>()?.Enabled = false;
        screen.licenseIndicator?.Initialize(screen);
        screen.licenseLabel?.Text = $"{VehicleType?.ToUpperInvariant() ?? "UNKNOWN"}\nLICENSE";
        screen.licenseCompletedEffect?.SceneObject.SetActive(false);
        screen.licenseCompletedParticles?.SetActive(false);
    }

    public void Reveal(LevelResult result)
    {
        if (screen.licenseIndicator is { } pips)
            screen.StartRoutine(LightPip(pips, result));
        if (result.CompletesLicense)
            screen.StartRoutine(AwardBadge());
    }

    public IEnumerator<Wait> CountUp(LevelResult result, Action? filled)
    {
        // Place is an index into partProgress, so place 1 counts from 33 to 50. The entries have
        // to rise, or the loop below would not run.
        var (from, target) = (PercentBefore(result), partProgress[result.Place]);
        yield return Yielders.Get(0.75f);
        if (target == 100)
        {
            yield return Yielders.Get(2f);
            Core.Audio.Play(screen.vehicleUnlockedSoundKey);
        }

        // By the clock, because a wait for each percent would last a whole number of frames.
        for (var (percent, elapsed) = (from, 0f); percent < target; elapsed += Time.Delta)
        {
            // The percentage follows from the time passed, so slow frames skip numbers: from 33,
            // after 0.11 seconds, it is 33 + 1 + 4 = 38. The minimum stops a long frame from
            // overshooting the target.
            percent = Math.Min(from + 1 + (int)(elapsed / SecondsPerPercent), target);
            screen.carImage.FillAmount = percent * 0.01f;
            screen.progressLabel.Text = $"{percent}%";
            yield return Wait.NextFrame;
        }

        if (target < 100)
            yield break;

        // Reached only when the licence is full, and before the label is emptied.
        filled?.Invoke();
        yield return Yielders.Get(0.5f);
        screen.progressLabel.Text = "";
        screen.carImage.Get<Shine>()?.Enabled = true;
    }

    public void TurnGlow()
    {
        if (glowRotationEnabled)
            screen.glowImage?.Transform.Rotate(new(0, 0, GlowDegreesPerSecond * Time.Delta));
    }

    /// <summary>
    /// Place 2 gives 50, the entry of place 1; the first place has nothing before it.
    /// </summary>
    private static int PercentBefore(LevelResult result) => result.Place == 0 ? 0 : partProgress[result.Place - 1];

    private IEnumerator<Wait> LightPip(LicenseIndicator pips, LevelResult result)
    {
        // A failure has stopped game time.
        yield return result.Success ? Yielders.Get(0.35f) : Wait.RealSeconds(0.35f);
        pips.Refresh(screen);
    }

    private IEnumerator<Wait> AwardBadge()
    {
        yield return Yielders.Get(0.25f);
        if (screen.licenseCompletedEffect is { } badge)
        {
            badge.Get<Image>()?.Sprite = screen.blueprintData.GetBadge(VehicleType)?.badge;
            badge.SceneObject.SetActive(true);
            badge.Stop();
            badge.Play();
        }

        screen.licenseCompletedParticles?.SetActive(true);
        screen.licenseCompletedParticles?.Get<Confetti>()?.Play();
        yield return Yielders.Get(0.5f);
        Core.Audio.Play(screen.licenseCompletedSoundKey);
        // Set last, so the glow stands still until the badge's sound has started.
        glowRotationEnabled = true;
    }
}
