using System.Runtime.InteropServices;
using Brisklane.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Brisklane.Engine.Graphics.Texture;

namespace Brisklane.Desktop.OpenGL;

/// <summary>Keeps video-memory copies of meshes and textures up to date, and frees those no longer drawn.</summary>
internal sealed class GpuAssets(GL gl)
{
    private const int FramesKept = 300;

    private readonly Dictionary<Asset, (IDisposable Copy, int LastUse)> copies = [];
    private int frame;
    private int lastSweep;

    public GpuMesh CopyOf(Mesh mesh) => ((GpuMesh)(Slot(mesh) ??= new GpuMesh(gl))).Follow(mesh);

    public GpuTexture CopyOf(Texture texture)
    {
        ref var slot = ref Slot(texture);
        if (slot is GpuTexture current && current.Version == texture.Version)
            return current;

        var (first, count) = texture.TakeChangedRows();
        if (slot is not GpuTexture copy)
        {
            slot = copy = new GpuTexture(gl, texture.Width, texture.Height);
            copy.SetWrap(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
            (first, count) = (0, texture.Height);
        }

        copy.Upload(texture.Pixels, first, count);
        copy.Version = texture.Version;
        if (texture.HasMipmaps)
            copy.GenerateMipmaps();
        return copy;
    }

    public void EndFrame()
    {
        frame = Time.FrameCount;
        if (frame - lastSweep < FramesKept)
            return;

        lastSweep = frame;
        foreach (var (asset, (copy, lastUse)) in copies)
        {
            if (frame - lastUse < FramesKept)
                continue;
            copy.Dispose();
            copies.Remove(asset);
        }
    }

    private ref IDisposable? Slot(Asset asset)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(copies, asset, out _);
        entry.LastUse = frame;
        return ref entry.Copy!;
    }
}
