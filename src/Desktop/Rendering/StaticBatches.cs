/*
 * Sorts the parts of static meshes into one batch per key, anew at each update. Each batch
 * compares what it is shown with its last sources, in order, and Settle then merges those that
 * differ and drops those left empty. A renderer that no longer qualifies is simply not shown,
 * which takes it out of its batch.
 */
using Brisklane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brisklane.Desktop.Rendering;

/// <summary>All static geometry, merged so that a town costs a few hundred draws.</summary>
internal sealed class StaticBatches(GL gl)
{
    private readonly Dictionary<BatchKey, StaticBatch> batches = [];

    public Dictionary<BatchKey, StaticBatch>.ValueCollection All => batches.Values;

    /// <summary>Grows whenever a batch that casts shadows changes.</summary>
    public int CasterVersion { get; private set; }

    public static bool Covers(Renderer renderer) =>
        renderer is MeshRenderer { IsStatic: true, HasOverrides: false, SceneObject.Layer: not Layers.UI };

    public void Update(ReadOnlySpan<Renderer> renderers)
    {
        StaticBatch? batch = null;
        foreach (var renderer in renderers)
        {
            if (!Covers(renderer) || ((MeshRenderer)renderer).Mesh is not { } mesh)
                continue;
            for (var slot = 0; slot < mesh.PartCount; slot++)
            {
                var key = BatchKey.Of(renderer, slot);
                // Neighbours with the same key skip the look-up.
                if (batch?.Key != key && !batches.TryGetValue(key, out batch))
                    batches[key] = batch = new StaticBatch(gl, key);
                batch!.Observe(new BatchSource(mesh, mesh.Version, mesh.Part(slot), renderer.MeshToWorld));
            }
        }

        Settle();
    }

    private void Settle()
    {
        foreach (var (key, batch) in batches)
        {
            // A batch that has just lost its last source also counts as changed, so its shadows go
            // too.
            if (batch.Settle() && key.CastsShadows)
                CasterVersion++;
            if (!batch.IsEmpty)
                continue;
            batch.Dispose();
            batches.Remove(key);
        }
    }
}
