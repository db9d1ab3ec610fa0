using System.Runtime;

namespace Brisklane.Desktop.Storage;

/// <summary>Has the runtime note which code a start needs, and compile it on another core the next time.</summary>
internal static class StartupProfile
{
    private const string FileName = "startup.profile";

    // Less room than this after writing means that the write ran out of it.
    private const long FullDiskBytes = 64 << 10;

    /// <summary>The runtime ignores a profile that is missing, damaged or from another build.</summary>
    public static void Follow(string dataDirectory)
    {
        ProfileOptimization.SetProfileRoot(dataDirectory);
        ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>
    /// Writes the profile now, after the saved game, where the runtime would write it on the way out; a profile that
    /// filled the disk is removed again.
    /// </summary>
    public static void Finish(string dataDirectory)
    {
        ProfileOptimization.StartProfile(null);
        var path = Path.Combine(dataDirectory, FileName);
        try
        {
            if (File.Exists(path) && new DriveInfo(dataDirectory).AvailableFreeSpace < FullDiskBytes)
                File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // It was only to make the next start quicker.
        }
    }
}
