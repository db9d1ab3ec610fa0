namespace Maltrove.Data.Configuration;

/// <summary>When a container saves without being asked.</summary>
public enum SavingMode
{
    /// <summary>When the application is paused or quits.</summary>
    Minimal,

    /// <summary>As <see cref="Minimal"/>, and whenever a property is created, changed or removed.</summary>
    Aggresive,

    ManualOnly,
}
