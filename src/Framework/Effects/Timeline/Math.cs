namespace Maltrove.Effects.Internal;

/// <summary>The arithmetic of timelines.</summary>
public static class Math
{
    /// <summary>Maps <paramref name="t"/> from one range to another.</summary>
    public static float TransformedLerp(
        float baseMin, float baseMax, float targetMin, float targetMax, float t, bool clampInput)
    {
        if (MathF.Abs(baseMax - baseMin) <= float.Epsilon)
            baseMax += 0.001f;
        if (clampInput)
            t = Scalar.Clamp(t, baseMin, baseMax);
        return Scalar.LerpUnclamped(targetMin, targetMax, (t - baseMin) / (baseMax - baseMin));
    }
}
