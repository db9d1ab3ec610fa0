using System.Runtime.CompilerServices;
using Brisklane.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Brisklane.Engine.Graphics.Texture;

namespace Brisklane.Desktop.OpenGL;

/// <summary>
/// Keeps video-memory copies of meshes and textures up to date, and frees those no longer drawn. It holds the assets
/// weakly, so the collection after a level's load takes the last level's meshes, and their copies go with them.
/// </summary>
internal sealed class GpuAssets(GL gl)
{
    private const int FramesKept = 300;

    private readonly ConditionalWeakTable<Asset, AssetCopy> copies = [];
    private readonly List<AssetCopy> all = [];
    private int frame;
    private int lastSweep;
    private int collections;

    public GpuMesh CopyOf(Mesh mesh)
    {
        var copy = CopyFor(mesh);
        return ((GpuMesh)(copy.Resource ??= new GpuMesh(gl))).Follow(mesh);
    }

    public GpuTexture CopyOf(Texture texture)
    {
        var slot = CopyFor(texture);
        if (slot.Resource is GpuTexture current && current.Version == texture.Version)
            return current;

        var (first, count) = texture.TakeChangedRows();
        if (slot.Resource is not GpuTexture copy)
        {
            slot.Resource = copy = new GpuTexture(gl, texture.Width, texture.Height);
            copy.SetWrap(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
            (first, count) = (0, texture.Height);
        }

        copy.Upload(texture.Pixels, first, count);
        copy.Version = texture.Version;
        if (texture.HasMipmaps)
            copy.GenerateMipmaps();
        return copy;
    }

    /// <summary>
    /// Every few seconds, and after every full collection, frees the copies of assets that are gone or have not been
    /// drawn for a while.
    /// </summary>
    public void EndFrame()
    {
        frame = Time.FrameCount;
        var collected = collections != GC.CollectionCount(GC.MaxGeneration);
        if (!collected && frame - lastSweep < FramesKept)
            return;

        (lastSweep, collections) = (frame, GC.CollectionCount(GC.MaxGeneration));
        all.RemoveAll(Drop);
    }

    private bool Drop(AssetCopy copy)
    {
        var alive = copy.TryGetOwner(out var asset);
        if (alive && frame - copy.LastUse < FramesKept)
            return false;

        copy.Resource?.Dispose();
        if (alive)
            copies.Remove(asset);
        return true;
    }

    private AssetCopy CopyFor(Asset asset)
    {
        if (!copies.TryGetValue(asset, out var copy))
        {
            copies.Add(asset, copy = new AssetCopy(asset));
            all.Add(copy);
        }

        copy.LastUse = frame;
        return copy;
    }
}
