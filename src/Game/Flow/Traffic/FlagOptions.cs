namespace HCTraffic;

/// <summary>Options of a traffic car. Only the last has any effect.</summary>
[Flags]
public enum FlagOptions
{
    None = 0,
    DRIVE_AFTER_COLLISION = 4,
    BLOCK_AFTER_COLLISION = 8,
    STOP_AT_FINISH_COURSE = 16,
}
