namespace Benchmarking.Measurements;

/// <summary>The base of all measurements. By itself it reports 0 after a frame.</summary>
public class Measurement : Component, IMeasurement
{
    public string _parameterID = "";
    public float _duration;

    public string ParameterID => _parameterID;

    public float Duration => _duration;

    public virtual IEnumerator<Wait> RunMeasurement(Action<string, float>? result)
    {
        yield return Wait.NextFrame;
        result?.Invoke(ParameterID, 0);
    }

    public virtual IEnumerator<Wait> Clean()
    {
        yield return Wait.NextFrame;
    }
}
