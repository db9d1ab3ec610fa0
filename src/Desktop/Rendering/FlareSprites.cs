/*
 * Rebuilds its mesh on each AddTo call, because the squares turn with the camera. AddTo passes
 * over dim flares and layers that the camera does not draw, Add appends a square for each of the
 * rest, and the mesh is queued as a single item.
 */
using Brisklane.Desktop.OpenGL;
using Brisklane.Engine.Graphics;

namespace Brisklane.Desktop.Rendering;

/// <summary>Gathers the flares into one mesh of glowing squares that face the camera.</summary>
internal sealed class FlareSprites(GpuAssets assets)
{
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly Mesh mesh = new();
    private readonly Material material = new(Shaders.Additive) { MainTexture = Texture.Paint(64, 64, Halo) };

    public void AddTo(DrawQueue queue, Camera camera, ReadOnlySpan<Flare> flares)
    {
        mesh.Clear();
        foreach (var flare in flares)
        {
            if (flare.Brightness > 0.01f && camera.Draws(flare.SceneObject.Layer))
                Add(flare, camera.Transform);
        }

        if (mesh.IndexCount == 0)
            return;
        // Bounds shrunk to the eye make the distance 0, so farther blended items of equal render
        // queue and bias are drawn first.
        var eye = camera.Transform.Position;
        var item = new DrawItem
        {
            Mesh = assets.CopyOf(mesh),
            Part = mesh.Part(0),
            Material = material,
            Model = Matrix4x4.Identity,
            Bounds = new Bounds(eye, eye),
        };
        queue.Add(item, eye);
    }

    private static Color Halo(Vector2 uv)
    {
        var inside = Math.Max(0, 1 - (uv * 2 - Vector2.One).Length());
        return new Color(1, 1, 1, inside * inside * (0.6f + inside * inside));
    }

    private void Add(Flare flare, Transform viewer)
    {
        var toEye = Vector3.Normalize(viewer.Position - flare.Transform.Position);
        // A directional flare has full strength from a dot product of 0.28 upwards and vanishes at
        // -0.12, just past side-on.
        var facing = flare.IsDirectional ? Vector3.Dot(flare.Transform.Forward, toEye) * 2.5f + 0.3f : 1;
        var strength = Math.Min(flare.Brightness, 1) * Math.Clamp(facing, 0, 1);
        // Above a brightness of 1 only the size still grows, up to twice flare.Size at 4.
        var size = flare.Size * MathF.Sqrt(Math.Min(flare.Brightness, 4));

        // Brought forward, so that the lamp's own housing does not cut into it.
        var middle = flare.Transform.Position + toEye * size * 0.4f;
        // Read before Resize raises both counts: a second square starts at vertex 4 and gets
        // indices 4, 5, 6, 4, 6, 7.
        var (vertex, index) = (mesh.VertexCount, mesh.IndexCount);
        mesh.Resize(vertex + Corners.Length, index + QuadIndices.Length);
        foreach (var corner in QuadIndices)
            mesh.Indices[index++] = vertex + corner;
        foreach (var corner in Corners)
        {
            mesh.Positions[vertex] = middle + (viewer.Right * (corner.X - 0.5f) + viewer.Up * (corner.Y - 0.5f)) * size;
            mesh.Colors[vertex] = flare.Color.WithAlpha(strength);
            mesh.Uvs[vertex++] = corner;
        }
    }
}
