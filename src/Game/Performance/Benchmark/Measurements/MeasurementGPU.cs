using Brisklane.Engine.Graphics;
using Brisklane.Engine.Platform;

namespace Benchmarking.Measurements;

/// <summary>Reports the mean frame rate while a camera draws. The duration is a whole number of frames.</summary>
public sealed class MeasurementGPU : Measurement
{
    /// <summary>Above the display's rate, which also lifts vertical sync.</summary>
    private const int UncappedFrameRate = 300;

    public Camera _camera = null!;

    public override IEnumerator<Wait> RunMeasurement(Action<string, float>? result)
    {
        _camera.Enabled = true;
        var usualFrameRate = Application.TargetFrameRate;
        Application.TargetFrameRate = UncappedFrameRate;
        yield return Wait.NextFrame;

        var sum = 0f;
        for (var frame = 0; frame < Duration; frame++)
        {
            sum += 1 / Time.Delta;
            yield return Wait.NextFrame;
        }

        Application.TargetFrameRate = usualFrameRate;
        result?.Invoke(ParameterID, sum / Duration);
    }

    public override IEnumerator<Wait> Clean()
    {
        _camera.Enabled = false;
        yield return Wait.For(base.Clean());
    }
}
