using Brisklane.Engine.Platform;

namespace Maltrove.Audio;

/// <summary>A volume factor that slides between 0 and 1 in real time, under one routine at most.</summary>
/// <param name="factorOr">Finds the factor, creating it with the given value when it is absent.</param>
/// <param name="changed">Brings the sources up to date with the factor.</param>
/// <param name="silence">A fade-out that has come down to this drops to zero.</param>
internal sealed class MuteFade(
    Func<float, SmartProperty<float>> factorOr,
    SmartProperty<IEnumerator<Wait>?> routine,
    Action changed,
    float silence)
{
    private const int DefaultFrameRate = 60;

    /// <summary>A fade whose state nobody else shares.</summary>
    public static MuteFade Private(Action changed)
    {
        var factor = new SmartProperty<float>(1f);
        return new MuteFade(_ => factor, new(), changed, float.Epsilon);
    }

    public float Factor
    {
        get => factorOr(1f).Value;
        set => Set(factorOr(1f), value);
    }

    public void Stop()
    {
        if (routine.Value is { } running)
            Core.FrameHost?.StopRoutine(running);
        routine.Value = null;
    }

    public void Out(float fadeTime, int maximumStepInFrames, Action? finished = null) =>
        Start(FadeOut(fadeTime, LongestStep(maximumStepInFrames), finished));

    public void In(float fadeTime, int maximumStepInFrames) =>
        Start(FadeIn(fadeTime, LongestStep(maximumStepInFrames)));

    // Without a cap, one slow frame would swallow a whole fade.
    private static float LongestStep(int frames) =>
        (float)frames / (Application.TargetFrameRate < 1 ? DefaultFrameRate : Application.TargetFrameRate);

    private void Start(IEnumerator<Wait> fade)
    {
        Stop();
        routine.Value = fade;
        Core.FrameHost.StartRoutine(fade);
    }

    private IEnumerator<Wait> FadeOut(float fadeTime, float longestStep, Action? finished)
    {
        var factor = factorOr(1f);
        var start = factor.Value;
        while (factor.Value > silence)
        {
            Set(factor, factor.Value - start * Math.Min(Time.UnscaledDelta, longestStep) / fadeTime);
            yield return Wait.NextFrame;
        }

        Set(factor, 0f);
        finished?.Invoke();
    }

    private IEnumerator<Wait> FadeIn(float fadeTime, float longestStep)
    {
        var factor = factorOr(0f);
        while (factor.Value < 1f)
        {
            Set(factor, factor.Value + Math.Min(Time.UnscaledDelta, longestStep) / fadeTime);
            yield return Wait.NextFrame;
        }

        Set(factor, 1f);
    }

    private void Set(SmartProperty<float> factor, float value)
    {
        factor.Value = Scalar.Clamp01(value);
        changed();
    }
}
