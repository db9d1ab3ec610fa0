using Maltrove.Assets.Config;
using Maltrove.Utility;

namespace Maltrove.Assets;

/// <summary>One variant of a named resource, and the copies of it that are on this machine.</summary>
internal sealed record ResourceFile(AssetsResource Resource, AssetsResourceVariant Variant)
{
    public const string NewerThanRequired = "is higher than required. It can cause unexpected error in future updates.";

    public CacheEntry Cache => CacheEntry.Named(Resource.identifier, Variant.identifier);

    public string PackagedPath =>
        FileUtility.GetGlobalPathToFile(Variant.streamingAssetsPath, TargetDirectory.StreamingAssets);

    public bool IsPackagedUpToDate => !string.IsNullOrEmpty(Variant.streamingAssetsPath)
        && Variant.versionInStreamingAssets >= Variant.requiredVersion
        && File.Exists(PackagedPath);

    public bool IsCacheUpToDate => IsUpToDate(Cache);

    public bool IsUpToDate() => IsPackagedUpToDate || IsCacheUpToDate;

    /// <summary>
    /// Moves a usable copy from the cache's former layout to its place, and says whether there was one.
    /// </summary>
    public bool TryMigrate()
    {
        if (string.IsNullOrEmpty(Variant.resourceName))
            return false;

        var former = CacheEntry.Named(Variant.resourceName);
        if (former == Cache || !IsUpToDate(former))
            return false;

        Log.InfoFormat("Moving resource {0} to the new path...", this);
        former.MoveTo(Cache);
        return true;
    }

    public override string ToString() => string.IsNullOrEmpty(Variant.identifier)
        ? $"\"{Resource.identifier}\""
        : $"\"{Resource.identifier}\" variant \"{Variant.identifier}\"";

    private bool IsUpToDate(CacheEntry entry)
    {
        var version = entry.Version;
        if (version > Variant.requiredVersion)
            Log.WarningFormat("Cached resource '{0}' version " + NewerThanRequired, entry.FilePath);

        return version >= Variant.requiredVersion;
    }
}
