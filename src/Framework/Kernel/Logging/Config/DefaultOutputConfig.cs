/*
 * Lets every severity through to EngineOutput, sets no category filters and leaves the built-in
 * output on.
 */
using Maltrove.FilteredLogger.Output;

namespace Maltrove.FilteredLogger.Config;

/// <summary>Sends everything to the engine's log.</summary>
public sealed class DefaultOutputConfig : ILoggerOutputConfig
{
    public IEnumerable<CategoryConfig>? Categories => null;

    public Severity TypeFilter => CategoryConfig.Everything;

    public Type OutputProviderType => typeof(EngineOutput);

    public bool DisableBuiltInOutput => false;
}
