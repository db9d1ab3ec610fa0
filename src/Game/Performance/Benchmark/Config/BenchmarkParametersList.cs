namespace Benchmarking.Config;

/// <summary>For authoring tools: the parameters as a document of their own.</summary>
public sealed class BenchmarkParametersList
{
    public List<BenchmarkParameter> BenchmarkParameters = [];
}
