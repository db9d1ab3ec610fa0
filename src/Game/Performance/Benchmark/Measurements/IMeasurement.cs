namespace Benchmarking.Measurements;

/// <summary>One thing that the benchmark finds out about the computer.</summary>
public interface IMeasurement
{
    string ParameterID { get; }

    /// <summary>In a unit of the measurement's own choosing.</summary>
    float Duration { get; }

    /// <summary>Measures, and then reports the parameter's id and its value.</summary>
    IEnumerator<Wait> RunMeasurement(Action<string, float>? result);

    IEnumerator<Wait> Clean();
}
