using Brisklane.Engine.Platform;
using Maltrove.Config;

namespace Benchmarking.Config;

/// <summary>The thresholds that turn each measured value into a mark.</summary>
public sealed class BenchmarkingConfig : ConfigNode
{
    public const string ConfigKey = "Benchmarking";
    public const string DefaultNodeFileName = "Benchmarking Config";

    /// <summary>For authoring tools: the file that a new node starts from.</summary>
    public const string PathToJSON = "Assets/Core/Benchmarking/Assets/defaultConfig.json";

    public bool BenchmarkOnEveryLaunch;
    public List<BenchmarkParameter>? BenchmarkParameters = [];

    public override string Key => ConfigKey;

    public static float GetRealValue(int percent, float maxValue) => percent * 0.01f * maxValue;

    /// <summary>Empty when the value lies in no band, or the parameter is unknown.</summary>
    public string GetResultMark(string parameterID, float value)
    {
        if (BenchmarkParameters?.Find(each => each.ParameterID == parameterID) is { } parameter)
            return parameter.MarkOf(value);

        EngineLog.Warning(BenchmarkParameters is null
            ? "BenchmarkParameters NOT FOUND in config!"
            : $"Parameter of ID {parameterID} NOT FOUND in config!");
        return "";
    }
}
