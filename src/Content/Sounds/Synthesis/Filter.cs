/*
 * Splits a signal into low, band and high parts, one sample at a time; Tune must run before the
 * first Next, because while scale is zero both band and low stay at zero.
 */
namespace Brisklane.Content.Sounds.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
internal struct Filter(FilterKind kind, float sharpness)
{
    private readonly float damping = 1f / sharpness;
    private float step;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float frequency)
    {
        step = MathF.Tan(MathF.PI * frequency / Signal.Rate);
        scale = 1f / (1f + step * (step + damping));
    }

    public float Next(float input)
    {
        var band = scale * (bandState + step * (input - lowState));
        var low = lowState + step * band;
        // Trapezoidal integration: a state becomes twice its output minus its old value, so low
        // must be worked out before lowState changes.
        bandState = 2f * band - bandState;
        lowState = 2f * low - lowState;
        return kind switch
        {
            FilterKind.LowPass => low,
            FilterKind.BandPass => band * damping,
            _ => input - band * damping - low,
        };
    }
}
