/*
 * Collects coloured segments through static calls and turns them into thin quads that face the
 * camera. The path and box helpers both go through Draw, which finds the component on the stage or
 * creates it, then appends to its list. The list is stamped with the frame of the last Draw, so a
 * segment must be drawn again each frame to stay visible.
 */
namespace Brisklane.Engine.Graphics;

/// <summary>Lines that show for one frame, for looking at what has no shape of its own.</summary>
public sealed class DebugLines : Renderer
{
    private const float HalfWidth = 0.03f;

    private readonly List<(Vector3 From, Vector3 To, Color Color)> lines = [];
    private readonly Mesh mesh = new();
    private int frame;

    /// <summary>
    /// A list stamped with an earlier frame counts as empty, so old lines vanish even when no new
    /// Draw clears them.
    /// </summary>
    public IReadOnlyList<(Vector3 From, Vector3 To, Color Color)> Lines => frame == Time.FrameCount ? lines : [];

    public override Bounds Bounds => Bounds.Of([.. Lines.SelectMany(line => new[] { line.From, line.To })]);

    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    public static void Draw(Vector3 from, Vector3 to, Color color)
    {
        var drawn = Stage.FindComponent<DebugLines>() ?? new SceneObject(nameof(DebugLines)).Add(new DebugLines
        {
            Material = new Material(Shaders.UnlitTransparent) { DoubleSided = true },
            CastsShadows = false,
        });
        if (drawn.frame != Time.FrameCount)
            drawn.lines.Clear();
        drawn.frame = Time.FrameCount;
        drawn.lines.Add((from, to, color));
    }

    /// <summary>Joins the points in order.</summary>
    public static void DrawPath(IReadOnlyList<Vector3> points, Color color)
    {
        for (var i = 1; i < points.Count; i++)
            Draw(points[i - 1], points[i], color);
    }

    /// <summary>The twelve edges of a box that is given in some other space.</summary>
    public static void DrawBox(Bounds box, Matrix4x4 toWorld, Color color)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            foreach (var axis in (ReadOnlySpan<int>)[1, 2, 4])
            {
                // Starts an edge only where the axis bit is clear, so each comes once: corner 1
                // joins 3 and 5, not 0.
                if ((corner & axis) == 0)
                    Draw(Corner(corner), Corner(corner | axis), color);
            }
        }

        // Bits 0, 1 and 2 pick min or max on x, y and z: 5 is max x, min y, max z.
        Vector3 Corner(int bits) =>
            Vector3.Transform(box.Min + box.Size * new Vector3(bits & 1, bits >> 1 & 1, bits >> 2), toWorld);
    }

    /// <summary>
    /// Rewrites the same mesh on every call, so the result suits this camera only until the next
    /// call.
    /// </summary>
    public override Mesh? MeshFor(Camera camera)
    {
        mesh.Resize(Lines.Count * 4, Lines.Count * 6);
        for (var i = 0; i < Lines.Count; i++)
        {
            var (from, to, color) = lines[i];
            // Square to both the line and the view direction, which turns the quad's flat side to
            // the camera.
            var side = Vector3.Cross(to - from, camera.Transform.Forward).Normalized * HalfWidth;
            var first = i * 4;
            new[] { from - side, to - side, to + side, from + side }.CopyTo(mesh.Positions, first);
            new[] { first, first + 1, first + 2, first, first + 2, first + 3 }.CopyTo(mesh.Indices, i * 6);
            mesh.Colors.AsSpan(first, 4).Fill(color);
        }

        return Lines.Count == 0 ? null : mesh;
    }
}
