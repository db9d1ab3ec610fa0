using Brisklane.Desktop.OpenGL;
using Brisklane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brisklane.Desktop.Rendering;

/// <summary>
/// The sun's shadows. Those of moving things are drawn each frame into the scenery's map, once the tiles they touch
/// have been saved, and those tiles are put back before the next frame's.
/// </summary>
internal sealed class SunShadows
{
    private const int TilesAcross = TileBackup.TilesAcross;

    // The map reaches this much further than shadows show, which is how far the camera may travel before a redraw.
    private const float Slack = 0.2f;

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly SceneryShadows scenery;
    private readonly TileBackup backup;

    // One bit for each tile in a row.
    private readonly uint[] touchedTiles = new uint[TilesAcross];
    private readonly List<int> shadowing = [];
    private ShadowView view;

    public SunShadows(GL gl, StaticBatches batches)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "caster.vert", "caster.frag");
        scenery = new SceneryShadows(gl, batches, program);
        backup = new TileBackup(gl);
    }

    /// <summary>Brings the map up to date, binds it and describes it in the frame's uniforms.</summary>
    public void Draw(Camera camera, Light sun, ReadOnlySpan<DrawItem> movers, ref FrameUniforms frame)
    {
        var (focus, radius) = Focus(camera);
        var size = Quality.Level.ShadowMapSize;
        var wanted = ShadowView.Around(focus, sun.Transform.Forward, radius * (1 + Slack), size);

        program.Use();
        gl.SetDepth(test: true, write: true);
        gl.SetDepthBias(-2);
        gl.Enable(EnableCap.CullFace);

        // A new map holds the scenery alone, and the one it replaces is cleared before it is drawn again.
        if (scenery.Follow(wanted, Slack / (1 + Slack)))
            backup.Forget();
        else
            backup.Restore(scenery.Map);
        view = scenery.View;
        if (Quality.Shadows != ShadowQuality.Off)
            DrawMovers(movers, camera.Frustum);
        scenery.Map.Depth.Bind(TextureSlot.Shadows);
        gl.SetDepthBias(0);

        frame.WorldToShadow = view.WorldToMap;
        frame.ToSun.W = view.TexelSize * 1.2f;
        var middle = Vector3.Transform(focus, frame.WorldToShadow);
        const float Shown = 0.5f / (1 + Slack);
        frame.ShadowFocus = new Vector4(middle.X, middle.Y, 1 / (Shown * Shown), 1f / size);
    }

    // A disc on the ground ahead of the camera. It grows in steps as the camera climbs, so that it seldom changes.
    private static (Vector3 Focus, float Radius) Focus(Camera camera)
    {
        var (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        var least = Quality.Level.ShadowDistance;
        var radius = least * Math.Clamp(MathF.Ceiling(Math.Abs(eye.Y) * 3.2f / least) / 2, 1, 6);
        var toGround = Math.Abs(eye.Y) / Math.Max(-forward.Y, 0.5f);
        var ahead = Math.Max(toGround, radius * 0.7f);
        return (eye with { Y = 0 } + forward with { Y = 0 } * ahead, radius);
    }

    private void DrawMovers(ReadOnlySpan<DrawItem> movers, in Frustum seen)
    {
        // Every tile is saved before the first mover darkens any.
        var (toClip, toMap) = (view.WorldToClip, view.WorldToMap);
        shadowing.Clear();
        for (var index = 0; index < movers.Length; index++)
        {
            var bounds = movers[index].Bounds;
            if (seen.Intersects(WithShadow(bounds)) && Touch(bounds.Transformed(toMap)))
                shadowing.Add(index);
        }

        var map = scenery.Map;
        backup.Save(map, touchedTiles);
        Array.Clear(touchedTiles);
        map.Bind();

        foreach (var index in shadowing)
        {
            ref readonly var item = ref movers[index];
            program.Set("modelViewProjection", item.Model * toClip);
            gl.Switch(EnableCap.CullFace, !item.Material.DoubleSided && item.Model.GetDeterminant() > 0);
            item.Mesh.Bind();
            item.Mesh.Draw(item.Part);
        }
    }

    private Bounds WithShadow(Bounds caster)
    {
        var reach = view.SunDirection * (caster.Size.Y + 2) / Math.Max(-view.SunDirection.Y, 0.1f);
        return caster.Including(new Bounds(caster.Min + reach, caster.Max + reach));
    }

    // Marks the tiles under a box in the map's space, and says whether there were any.
    private bool Touch(Bounds area)
    {
        var (min, max) = (area.Min * TilesAcross, area.Max * TilesAcross);
        if (!(max.X >= 0 && max.Y >= 0 && min.X < TilesAcross && min.Y < TilesAcross))
            return false;
        var columns = uint.MaxValue << Tile(min.X) & uint.MaxValue >> (TilesAcross - 1 - Tile(max.X));
        for (var row = Tile(min.Y); row <= Tile(max.Y); row++)
            touchedTiles[row] |= columns;
        return true;

        static int Tile(float coordinate) => (int)Math.Clamp(coordinate, 0, TilesAcross - 1);
    }
}
