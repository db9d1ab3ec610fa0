namespace Quenfold.Native;

/// <summary>A kind of notification, which the player can switch off in the system's settings.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public const int DefaultImportance = 3;

    public int Importance { get; init; } = DefaultImportance;

    public bool CanBypassDoNotDisturb { get; init; }

    public bool CanShowBadge { get; init; }

    public bool EnableLights { get; init; }

    public bool EnableVibration { get; init; }

    public IReadOnlyList<long>? VibrationPattern { get; init; }
}
