namespace Brisklane.Engine.Sound;

/// <summary>
/// Keeps a stereo mix below full scale. It holds the sound back by two short windows, so the gain is already down
/// when a peak arrives and nothing is ever cut off.
/// </summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;

    private const int WindowFrames = 48;
    private const float RecoveryPerWindow = 0.008f;

    private readonly float[] delay = new float[WindowFrames * 4];
    private int cursor;
    private float peak;
    private float previousPeak;
    private float gain = 1f;
    private float glide;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            gain += glide;
            stereo[i] = Exchange(stereo[i]) * gain;
            stereo[i + 1] = Exchange(stereo[i + 1]) * gain;
            if (cursor % (WindowFrames * 2) == 0)
                PlanNextWindow();
        }
    }

    private float Exchange(float sample)
    {
        sample = float.IsFinite(sample) ? sample : 0f;
        peak = Math.Max(peak, Math.Abs(sample));
        (sample, delay[cursor]) = (delay[cursor], sample);
        cursor = (cursor + 1) % delay.Length;
        return sample;
    }

    // The glide ends on a gain that suits both the window about to leave and the one after it.
    private void PlanNextWindow()
    {
        var allowed = Ceiling / Math.Max(Ceiling, Math.Max(peak, previousPeak));
        glide = (Math.Min(allowed, gain + (1f - gain) * RecoveryPerWindow) - gain) / WindowFrames;
        (previousPeak, peak) = (peak, 0f);
    }
}
