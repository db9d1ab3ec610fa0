namespace Maltrove.FilteredLogger;

/// <summary>How serious an entry is; as a mask, which entries a filter lets through.</summary>
[Flags]
public enum Severity
{
    None = 0,
    Info = 1,
    Warning = 2,
    Error = 4,
    All = Info | Warning | Error,
}
