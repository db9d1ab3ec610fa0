namespace Maltrove.Utility;

/// <summary>The folder that a relative path starts from.</summary>
public enum TargetDirectory
{
    /// <summary>None: the path is used as it is.</summary>
    Global,

    /// <summary>The application's own folder.</summary>
    DataPath,

    /// <summary>The player's writable data folder.</summary>
    PersistentDataPath,

    Cache,

    /// <summary>The read-only files that ship with the application.</summary>
    StreamingAssets,
}
