/*
 * Keeps the output type as a name and looks the Type up whenever OutputProviderType is read.
 * Setting null stores an empty name.
 */
using Maltrove.FilteredLogger;
using Maltrove.FilteredLogger.Config;
using Maltrove.FilteredLogger.Output;
using Maltrove.Utility;

namespace Maltrove.FilteredLoggerConfigurator;

/// <summary>The output and the severities of one kind of build.</summary>
public sealed class BuildFilterSettings
{
    public string outputType = typeof(EngineOutput).FullName!;
    public Severity typeFilter = CategoryConfig.Everything;
    public bool autogenerateCategories = true;

    public Type? OutputProviderType
    {
        get => ReflectionUtility.GetTypeIncludingFormerNames(outputType);
        set => outputType = value?.FullName ?? "";
    }
}
