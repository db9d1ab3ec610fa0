using Brisklane.Desktop.OpenGL;
using Brisklane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brisklane.Desktop.Rendering;

/// <summary>
/// The shadow map of the scenery, which is kept until the camera has travelled. The next map is drawn a slice a frame
/// while this one still serves, because a whole one takes software OpenGL as long as a frame.
/// </summary>
internal sealed class SceneryShadows(GL gl, StaticBatches batches, ShaderProgram program)
{
    private const int Slices = 8;

    /// <summary>How much of the allowed travel is used up when the next map is begun.</summary>
    private const float Lead = 0.5f;

    private const float DistanceOfSun = 1e5f;

    private RenderTarget? map;
    private RenderTarget? nextMap;
    private ShadowView nextView;
    private int slicesLeft;
    private int casterVersion;

    public RenderTarget Map => map!;

    public ShadowView View { get; private set; }

    /// <summary>Makes sure that the map serves for a view, and says whether it was replaced.</summary>
    /// <param name="travel">The share of its size by which the map may be off.</param>
    public bool Follow(ShadowView wanted, float travel)
    {
        var isStale = casterVersion != batches.CasterVersion;
        var isUrgent = isStale || !View.Serves(wanted, travel);
        if (isStale || (slicesLeft > 0 ? !nextView.Serves(wanted, travel) : !View.Serves(wanted, travel * Lead)))
            Begin(wanted);
        if (slicesLeft == 0)
            return false;

        nextMap!.Bind();
        program.Set("modelViewProjection", nextView.WorldToClip);
        do
            DrawSlice(--slicesLeft);
        while (isUrgent && slicesLeft > 0);

        if (slicesLeft == 0)
            (map, nextMap, View) = (nextMap, map, nextView);
        return slicesLeft == 0;
    }

    private void Begin(ShadowView view)
    {
        (nextView, slicesLeft, casterVersion) = (view, Slices, batches.CasterVersion);
        RenderTarget.DropUnless(ref nextMap, view.MapSize, view.MapSize);
        (nextMap ??= RenderTarget.ShadowMap(gl, view.MapSize)).Bind();
        gl.ClearDepthBuffer();
    }

    private void DrawSlice(int slice)
    {
        var frustum = new Frustum(nextView.WorldToClip);
        var inView = 0;
        foreach (var batch in batches.All)
        {
            var material = batch.Key.Material;
            if (!batch.Key.CastsShadows || !material.CastsShadows)
                continue;

            Vector3? sun = material.DoubleSided ? null : nextView.SunDirection * -DistanceOfSun;
            gl.Switch(EnableCap.CullFace, !material.DoubleSided);
            batch.Mesh.Bind();
            foreach (var cell in batch.Cells)
            {
                if (!frustum.Intersects(cell.Bounds) || inView++ % Slices != slice)
                    continue;
                for (var group = 0; cell.TryNextRun(ref group, sun, out var run);)
                    batch.Mesh.Draw(run);
            }
        }
    }
}
