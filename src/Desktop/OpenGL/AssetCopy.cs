namespace Brisklane.Desktop.OpenGL;

/// <summary>The video-memory copy of one mesh or texture, which does not keep the asset alive.</summary>
internal sealed class AssetCopy(Asset asset)
{
    private readonly WeakReference<Asset> owner = new(asset);

    public IDisposable? Resource { get; set; }

    public int LastUse { get; set; }

    public bool TryGetOwner(out Asset asset) => owner.TryGetTarget(out asset!);
}
