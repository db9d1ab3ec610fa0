using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Maltrove.Serialization.Json;
using Maltrove.Utility;

namespace Maltrove.Assets;

/// <summary>
/// One place in the download cache. Its metadata lies at the base path plus ".meta", and its file at the base path plus
/// the extension that the metadata names. No identifier or URL yields a base path outside the cache.
/// </summary>
internal sealed record CacheEntry
{
    public const string NamedDirectory = "AssetBundles";
    public const string TemporaryDirectory = "Temp";

    private const string MetaExtension = ".meta";
    private const string PartialExtension = ".partial";
    private const int LongestUrlName = 80;

    private static readonly Dictionary<string, string> Extensions = new(StringComparer.OrdinalIgnoreCase)
    {
        ["video/mp4"] = ".mp4",
        ["text/html"] = ".html",
        ["image/png"] = ".png",
        ["image/gif"] = ".gif",
        ["image/jpg"] = ".jpg",
        ["image/jpeg"] = ".jpg",
    };

    private readonly string root;

    private CacheEntry(string root, string basePath) => (this.root, BasePath) = (root, Path.GetFullPath(basePath));

    public string BasePath { get; }

    public string FilePath => BasePath + ReadMetadata()?.fileExtension;

    /// <summary>Null unless both the file and its metadata are there.</summary>
    public uint? Version => ReadMetadata() is { } metadata && File.Exists(FilePath) ? metadata.fileVersion : null;

    public DateTime LastUsed => File.GetLastAccessTimeUtc(FilePath);

    private string MetaPath => BasePath + MetaExtension;

    public static CacheEntry Named(string identifier, string? variant = null)
    {
        var steps = $"{identifier}/{variant}".Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries);
        return Under(NamedDirectory, Path.Combine([.. steps.DefaultIfEmpty("").Select(SafeName)]));
    }

    public static CacheEntry Temporary(string url)
    {
        var name = Path.GetFileNameWithoutExtension(url.Split('?', '#')[0]);
        var hash = BinaryPrimitives.ReadInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(url))) & int.MaxValue;
        return Under(TemporaryDirectory, SafeName($"{name[..Math.Min(name.Length, LongestUrlName)]}_{hash}"));
    }

    public static List<CacheEntry> List(string directory) =>
    [
        .. Find(directory, MetaExtension)
            .Select(meta => new CacheEntry(RootOf(directory), meta[..^MetaExtension.Length])),
    ];

    /// <summary>Removes what downloads left behind when the application ended in the middle of them.</summary>
    public static void DeletePartialFiles(string directory) =>
        Array.ForEach(Find(directory, PartialExtension), File.Delete);

    /// <summary>A path for one download to write to, so that the cached file is never seen half written.</summary>
    public string NewPartialPath() => $"{BasePath}.{SimpleGuid.NewGuid(8)}{PartialExtension}";

    /// <summary>Makes a complete file this entry's content, in place of any older one.</summary>
    public void Store(string sourcePath, uint version, string? mimeType)
    {
        if (!File.Exists(sourcePath))
        {
            throw new InvalidOperationException(
                $"Meta file cannot be created for non existing file: \"{sourcePath}\".");
        }

        var extension = Extensions.GetValueOrDefault(mimeType ?? "", "");
        var metadata =
            new AssetMetadata { fileVersion = version, mimeType = mimeType ?? "", fileExtension = extension };
        Directory.CreateDirectory(Path.GetDirectoryName(BasePath)!);
        DeleteFiles();
        File.Move(sourcePath, BasePath + extension, overwrite: true);
        File.WriteAllText(MetaPath, Json.SerializeToString(metadata));
        MarkUsed();
    }

    public void MoveTo(CacheEntry target)
    {
        var metadata = ReadMetadata()!;

        // Set aside first: the new layout may need a directory where this file lies.
        var aside = NewPartialPath();
        File.Move(FilePath, aside);
        File.Delete(MetaPath);
        target.Store(aside, metadata.fileVersion, metadata.mimeType);
        DeleteEmptyDirectories();
    }

    // Many file systems do not record reads by themselves.
    public void MarkUsed() => File.SetLastAccessTimeUtc(FilePath, Time.UtcNow);

    public void Delete()
    {
        DeleteFiles();
        DeleteEmptyDirectories();
    }

    public void DeleteEmptyDirectories()
    {
        var directory = new FileInfo(BasePath).Directory;
        for (; directory?.FullName.Length > root.Length; directory = directory.Parent)
        {
            if (directory.Exists && !directory.EnumerateFileSystemInfos().Any())
                directory.Delete();
        }
    }

    private static string RootOf(string directory) =>
        Path.GetFullPath(FileUtility.GetGlobalPathToFile(directory, TargetDirectory.PersistentDataPath));

    private static CacheEntry Under(string directory, string relativePath) =>
        new(RootOf(directory), Path.Combine(RootOf(directory), relativePath));

    private static string[] Find(string directory, string extension) => Directory.Exists(RootOf(directory))
        ? Directory.GetFiles(RootOf(directory), "*" + extension, SearchOption.AllDirectories)
        : [];

    private static string SafeName(string name) => name.Trim('.', ' ').Length == 0
        ? "_"
        : string.Concat(name.Select(letter => char.IsControl(letter) || "/\\:*?\"<>|".Contains(letter) ? '_' : letter));

    private void DeleteFiles()
    {
        FileUtility.DeleteFile(FilePath, TargetDirectory.Global);
        FileUtility.DeleteFile(MetaPath, TargetDirectory.Global);
    }

    private AssetMetadata? ReadMetadata()
    {
        try
        {
            var metadata = File.Exists(MetaPath)
                ? Json.DeserializeFromString<AssetMetadata>(File.ReadAllText(MetaPath))
                : null;
            return metadata is { fileExtension: var stored } && (stored == "" || Extensions.ContainsValue(stored))
                ? metadata
                : null;
        }
        catch (Exception failure)
            when (failure is InvalidJsonFormatException or ArgumentException or InvalidCastException or IOException)
        {
            // Damaged metadata means the file is not cached, and will be downloaded again.
            return null;
        }
    }
}
