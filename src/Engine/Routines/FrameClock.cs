/*
 * Measures the time between calls of BeginFrame and adds a capped and scaled share of it both to
 * game time and to a debt. TryBeginStep pays that debt off in fixed steps. After BeginFrame it has
 * to be called until it returns false, as only that clears InStep.
 */
namespace Brisklane.Engine.Routines;

/// <summary>Turns the host's clock into frames and fixed steps, behind <see cref="Time"/>.</summary>
internal sealed class FrameClock(TimeProvider source)
{
    /// <summary>Absorbs rounding, so that five frames of 0.02 s have lasted 0.1 s.</summary>
    public const double Tolerance = 1e-6;

    private const double StepSeconds = 0.02;

    private readonly long start = source.GetTimestamp();
    private double owed;

    public float Scale { get; set; } = 1f;

    public double Scaled { get; private set; }

    public double Unscaled { get; private set; }

    public double Real => source.GetElapsedTime(start).TotalSeconds;

    public double Stepped { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public int FrameCount { get; private set; }

    public bool InStep { get; private set; }

    public float StepFraction => Scalar.Clamp01((float)(owed / StepSeconds));

    public void BeginFrame()
    {
        var now = Real;
        var elapsed = now - Unscaled;
        var earned = Math.Min(elapsed, Time.LongestFrame) * Scale;
        Unscaled = now;
        UnscaledDelta = (float)elapsed;
        Scaled += earned;
        Delta = (float)earned;
        // At a scale of 1, a frame of 0.05 s raises the debt from 0 to 0.05, which pays for two
        // steps and leaves 0.01, so StepFraction is 0.5.
        owed += earned;
        FrameCount++;
    }

    public bool TryBeginStep()
    {
        InStep = Scale > 0f && owed >= StepSeconds - Tolerance;
        if (InStep)
        {
            owed -= StepSeconds;
            Stepped += StepSeconds;
        }

        return InStep;
    }
}
