using System.Runtime.InteropServices;
using Brisklane.Engine.Graphics;

namespace Brisklane.Desktop.Rendering;

/// <summary>
/// The items that a view draws, in order: solids from near to far, so that hidden pixels are never shaded, then what
/// is blended from far to near.
/// </summary>
internal sealed class DrawQueue
{
    private readonly List<DrawItem> items = [];
    private readonly List<long> keys = [];

    public void Clear()
    {
        items.Clear();
        keys.Clear();
    }

    public void Add(in DrawItem item, Vector3 eye)
    {
        const int IndexBits = 20, DistanceBits = 22, BiasBits = 6, Farthest = (1 << DistanceBits) - 1;

        var material = item.Material;
        var blended = material.Blending >= Blending.Alpha;
        var distance = (int)Math.Min(Vector3.Distance(eye, item.Bounds.Center) * 64, Farthest);

        // Blended decals lie on the ground, so they go under all else that is blended.
        var bias = blended && material.DepthBias <= 0 ? 63 : Math.Clamp(material.DepthBias, 0, 62);
        long key = (blended ? 1 << 13 : 0) | Math.Min(material.RenderQueue, 8191);
        key = (key << BiasBits) + bias;
        key = (key << DistanceBits) + (blended ? Farthest - distance : distance);
        keys.Add((key << IndexBits) + items.Count);
        items.Add(item);
    }

    public void Sort(out ReadOnlySpan<DrawItem> solids, out ReadOnlySpan<DrawItem> blended)
    {
        var sorted = CollectionsMarshal.AsSpan(items);
        CollectionsMarshal.AsSpan(keys).Sort(sorted);
        var count = 0;
        while (count < sorted.Length && sorted[count].Material.Blending < Blending.Alpha)
            count++;
        solids = sorted[..count];
        blended = sorted[count..];
    }
}
