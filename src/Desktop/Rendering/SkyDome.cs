/*
 * Builds a unit sphere of rings around the origin once, with the object, and draws it wrapped in a
 * cloud panorama that is painted at the first draw and again when the cover changes. Drawing
 * leaves depth writes, blending and culling off, so whatever is drawn next must set the state it
 * needs.
 */
using Brisklane.Desktop.OpenGL;
using Brisklane.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Brisklane.Engine.Graphics.Texture;

namespace Brisklane.Desktop.Rendering;

/// <summary>Draws the sky behind the solids, after them, so that only the pixels left over are shaded.</summary>
internal sealed class SkyDome(GL gl, GpuAssets assets)
{
    private const int Segments = 48;

    // The cloud band is twice around and an eighth as high as wide, so it ends at a sixteenth of a turn.
    private const float CloudBandDegrees = 22.5f;

    private static readonly float[] RingDegrees =
        [-90, -10, 0, 1, 2, 3, 4.5f, 6, 9, 12, 16, 22, 29, 37, 46, 58, 72, 90];

    private readonly ShaderProgram program = new(gl, "sky.vert", "sky.frag");
    private readonly Mesh dome = BuildDome();
    private Texture? clouds;
    private float cloudCover;

    public void Draw(Camera camera, Sky sky)
    {
        // The comparison is exact, so even a tiny change of cover paints a new panorama.
        if (clouds is null || cloudCover != sky.CloudCover)
            (clouds, cloudCover) = (CloudPanorama.Paint(sky.CloudCover), sky.CloudCover);

        program.Use();
        program.Set("skyProjection", camera.View * camera.Perspective);
        program.Set("cloudColor", sky.CloudColor.ToVector());
        assets.CopyOf(clouds).Bind(TextureSlot.Image);
        gl.SetDepth(test: true, write: false);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        var mesh = assets.CopyOf(dome);
        mesh.Bind();
        mesh.Draw(dome.Part(0));
    }

    private static Mesh BuildDome()
    {
        List<Vector3> positions = [];
        List<Vector2> uvs = [];
        List<int> indices = [];
        foreach (var degrees in RingDegrees)
        {
            var (height, radius) = float.SinCosPi(degrees / 180);
            for (var segment = 0; segment <= Segments; segment++)
            {
                // A ring has 49 vertices, the last in the first one's place but with u at 1, so
                // the texture closes without running backwards. The vertex below is thus 49 back,
                // which is negative all through the first ring, where there is nothing to join.
                var (here, below) = (positions.Count, positions.Count - Segments - 1);
                if (below > 0 && segment > 0)
                    indices.AddRange(below - 1, here - 1, here, below - 1, here, below);
                var (x, z) = float.SinCosPi(2f * segment / Segments);
                positions.Add(new Vector3(x * radius, height, z * radius));
                // Height in the texture is 0 at the horizon, 1 at 22.5 degrees and 4 overhead.
                uvs.Add(new Vector2((float)segment / Segments, degrees / CloudBandDegrees));
            }
        }

        return new Mesh { Positions = [.. positions], Uvs = [.. uvs], Indices = [.. indices] };
    }
}
