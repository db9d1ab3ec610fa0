/*
 * Reads the memory size in one step, so a frame is the only wait and the inherited duration has no
 * effect.
 */
using Brisklane.Engine.Platform;

namespace Benchmarking.Measurements;

/// <summary>Reports the computer's memory in megabytes.</summary>
public sealed class MeasurementRAM : Measurement
{
    public override IEnumerator<Wait> RunMeasurement(Action<string, float>? result)
    {
        yield return Wait.NextFrame;
        result?.Invoke(ParameterID, Device.Current.MemoryMegabytes);
    }
}
