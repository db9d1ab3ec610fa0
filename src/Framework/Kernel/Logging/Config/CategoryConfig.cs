namespace Maltrove.FilteredLogger.Config;

/// <summary>The filter for the entries written from one namespace, type or method.</summary>
public sealed class CategoryConfig
{
    /// <summary>The mask that lets every severity through, future ones too.</summary>
    public const Severity Everything = (Severity)int.MaxValue;

    public string category = "";
    public Severity logTypeFilter = Everything;
    public uint minimumPriority;
    public bool readOnlyCategory;

    public static Severity EvaluateSeverityFilter(bool logInfo, bool logWarning, bool logError) =>
        (logInfo ? Severity.Info : 0) | (logWarning ? Severity.Warning : 0) | (logError ? Severity.Error : 0);

    public static Severity EvaluateSeverityFilter(bool[] severityStates) =>
        EvaluateSeverityFilter(severityStates[0], severityStates[1], severityStates[2]);
}
