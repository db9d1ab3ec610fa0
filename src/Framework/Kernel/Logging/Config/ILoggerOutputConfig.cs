namespace Maltrove.FilteredLogger.Config;

/// <summary>Names an output and says which entries reach it.</summary>
public interface ILoggerOutputConfig
{
    IEnumerable<CategoryConfig>? Categories { get; }

    Severity TypeFilter { get; }

    Type? OutputProviderType { get; }

    bool DisableBuiltInOutput { get; }
}
