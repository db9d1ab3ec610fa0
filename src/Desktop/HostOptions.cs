using Brisklane.Engine.Platform;

namespace Brisklane.Desktop;

/// <summary>How a <see cref="DesktopHost"/> is set up.</summary>
public sealed record HostOptions
{
    public const int MinimumWidth = 640;
    public const int MinimumHeight = 360;

    public string DataDirectory { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Application.Name);

    public static (int Width, int Height) DefaultSize { get; } = (1280, 720);

    /// <summary>The window's size before display scaling; without one, the remembered size or the default.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Whether the window starts in full screen; without a choice, as it was left.</summary>
    public bool? FullScreen { get; init; }

    /// <summary>
    /// Keeps the window's place, size and mode in the store for the next launch. A size or mode given here holds for
    /// this run only, unless the player changes it.
    /// </summary>
    public bool RemembersWindow { get; init; }

    /// <summary>Keeps the window off the screen, for a tool that only takes pictures.</summary>
    public bool Hidden { get; init; }

    /// <summary>Leaves the sound device closed.</summary>
    public bool Silent { get; init; }

    /// <summary>Whether SIGTERM and SIGINT end <see cref="DesktopHost.Run"/> in place of the process.</summary>
    public bool QuitsOnSignals { get; init; }

    /// <summary>
    /// Gives the quality levels that ask for four samples a pixel those samples even from software OpenGL, which
    /// otherwise smooths their edges with the cheaper filter; for tests of that path.
    /// </summary>
    public bool MultisamplesInSoftware { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;
}
