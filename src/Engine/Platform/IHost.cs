namespace Brisklane.Engine.Platform;

/// <summary>What the engine needs from whatever runs it: a desktop window, or nothing at all.</summary>
public interface IHost
{
    TimeProvider Clock { get; }

    KeyValueStore Store { get; }

    /// <summary>The writable per-user folder.</summary>
    string DataDirectory { get; }

    Device Device { get; }

    /// <summary>Shows a web address in the user's browser; false when that failed.</summary>
    bool OpenUrl(Uri address);
}
