namespace Benchmarking.Config;

/// <summary>The bands of one measured value.</summary>
public sealed class BenchmarkParameter
{
    public string ParameterID = "Parameter";

    /// <summary>An aid for authoring tools.</summary>
    public float MinimalThresholdValue;

    /// <summary>The value that 100 percent stands for.</summary>
    public float MaximalThresholdValue = 300;

    /// <summary>An aid for authoring tools.</summary>
    public bool AutoAdjustThresholds;

    /// <summary>Where bands overlap the later one wins, and the last has no top.</summary>
    public List<BenchmarkThreshold> ThresholdList = [];

    internal string MarkOf(float value) => ThresholdList.FindLast(band =>
        value >= At(band.BottomPercent) && (band == ThresholdList[^1] || value <= At(band.TopPercent)))
        ?.ThresholdLabel ?? "";

    private float At(int percent) => BenchmarkingConfig.GetRealValue(percent, MaximalThresholdValue);
}
