using System.IO.Compression;

namespace Maltrove.Assets;

/// <summary>An open packed asset file: a zip whose entries are found by their path, in any letter case.</summary>
public sealed class AssetBundle : IDisposable
{
    private readonly ZipArchive archive;
    private readonly Dictionary<string, ZipArchiveEntry> entries = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Takes ownership of the stream.</summary>
    /// <exception cref="InvalidDataException">The stream does not hold a zip.</exception>
    public AssetBundle(string name, Stream stream)
    {
        Name = name;
        archive = new ZipArchive(stream, ZipArchiveMode.Read);
        foreach (var entry in archive.Entries.Where(entry => entry.Name.Length > 0))
            entries.TryAdd(entry.FullName.ToLowerInvariant(), entry);
    }

    public string Name { get; }

    public bool IsOpen { get; private set; } = true;

    /// <summary>The paths of the assets, in lower case.</summary>
    public IReadOnlyCollection<string> AssetNames => entries.Keys;

    /// <summary>The asset's content; null when there is no such asset, or it is damaged. Any thread may ask.</summary>
    public byte[]? ReadBytes(string assetName)
    {
        lock (entries)
        {
            if (!IsOpen || !entries.TryGetValue(assetName, out var entry))
                return null;

            try
            {
                using var source = entry.Open();
                using var content = new MemoryStream();
                source.CopyTo(content);
                return content.ToArray();
            }
            catch (Exception failure) when (failure is InvalidDataException or IOException)
            {
                Log.ErrorFormat("Asset '{0}' of bundle '{1}' is damaged: {2}", assetName, Name, failure.Message);
                return null;
            }
        }
    }

    public void Dispose()
    {
        lock (entries)
        {
            IsOpen = false;
            archive.Dispose();
        }
    }
}
