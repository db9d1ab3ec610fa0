namespace Maltrove.Assets;

/// <summary>What is stored beside a cached file.</summary>
public sealed class AssetMetadata
{
    public uint fileVersion;
    public string mimeType = "";
    public string fileExtension = "";
}
