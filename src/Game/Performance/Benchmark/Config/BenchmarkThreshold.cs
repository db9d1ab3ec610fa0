namespace Benchmarking.Config;

/// <summary>One band of a parameter, in percent of its maximal value, and the mark that it gives.</summary>
public sealed class BenchmarkThreshold
{
    public string ThresholdLabel = "Mark";
    public int BottomPercent;
    public int TopPercent = 25;
}
