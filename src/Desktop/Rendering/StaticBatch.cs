using Brisklane.Desktop.OpenGL;
using Silk.NET.OpenGL;

namespace Brisklane.Desktop.Rendering;

/// <summary>
/// Static meshes merged into one. It is told its sources every frame and merges them again only when they differ.
/// </summary>
internal sealed class StaticBatch(GL gl, BatchKey key) : IDisposable
{
    private readonly List<BatchSource> sources = [];
    private int seen;
    private bool changed;

    public BatchKey Key => key;

    public GpuMesh Mesh { get; } = new(gl);

    public BatchCell[] Cells { get; private set; } = [];

    public bool IsEmpty => sources.Count == 0;

    public void Observe(in BatchSource source)
    {
        if (seen == sources.Count || sources[seen] != source)
        {
            sources.RemoveRange(seen, sources.Count - seen);
            sources.Add(source);
            changed = true;
        }

        seen++;
    }

    /// <summary>Ends the frame's observations, and says whether the batch changed.</summary>
    public bool Settle()
    {
        var stale = changed || seen < sources.Count;
        sources.RemoveRange(seen, sources.Count - seen);
        (seen, changed) = (0, false);
        if (stale)
            Cells = new BatchBuilder(sources).Upload(Mesh);
        return stale;
    }

    public void Dispose() => Mesh.Dispose();
}
