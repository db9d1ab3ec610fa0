using System.Runtime;

namespace Brisklane.Desktop.Storage;

/// <summary>Has the runtime note which code a start needs, and compile it on another core the next time.</summary>
internal static class StartupProfile
{
    /// <summary>The runtime ignores a profile that is missing, damaged or from another build.</summary>
    public static void Follow(string dataDirectory)
    {
        ProfileOptimization.SetProfileRoot(dataDirectory);
        ProfileOptimization.StartProfile("startup.profile");
    }
}
