using Maltrove.Assets.Config;

namespace Maltrove.Assets;

/// <summary>
/// Removes the cached resources that are no longer configured, and the temporary ones that lie unused.
/// </summary>
internal static class CacheCleaner
{
    public static void Clean(AssetsConfigNode node)
    {
        var configured = node.resources
            .SelectMany(
                resource => resource.EffectiveVariants,
                (resource, variant) => new ResourceFile(resource, variant).Cache)
            .ToHashSet();
        Sweep(
            CacheEntry.NamedDirectory,
            entry => !configured.Contains(entry),
            "Removed undefined assets resource from the cache: {0}");
        Sweep(
            CacheEntry.TemporaryDirectory,
            entry => Time.UtcNow - entry.LastUsed > node.TemporaryResourcesRetention,
            "Removed unused assets temporary file from the cache: {0}");
    }

    private static void Sweep(string directory, Func<CacheEntry, bool> isStale, string message)
    {
        try
        {
            CacheEntry.DeletePartialFiles(directory);
            foreach (var entry in CacheEntry.List(directory).Where(isStale))
            {
                Log.InfoFormat(message, entry.FilePath);
                entry.Delete();
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // An untidy cache is no reason not to start.
            Log.WarningFormat("The assets cache could not be cleaned: {0}", failure.Message);
        }
    }
}
