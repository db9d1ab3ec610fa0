/*
 * Maps progress to eased progress; the elastic curve overshoots 1 before settling, while the cubic
 * turns 0.5 into 0.125.
 */
namespace Tollgrove.Ease;

/// <summary>Easing curves over 0 to 1.</summary>
public static class EasingFunctions
{
    public static float EaseOutElastic(float t) =>
        Scalar.Approximately(t, 0f) ? 0f
        : Scalar.Approximately(t, 1f) ? 1f
        : MathF.Pow(2f, -15f * t) * MathF.Sin((10f * t - 0.75f) * (MathF.Tau / 3f)) + 1f;

    public static float EaseInCubic(float t) => t * t * t;
}
