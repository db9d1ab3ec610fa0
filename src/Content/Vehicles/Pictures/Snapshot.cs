/*
 * Rasterises a shape on the processor into two sample arrays, colors and depths, and turns them
 * into picture bytes. The constructor fits, lights and fills the shape once, triangle by triangle,
 * with the nearest surface winning. Develop only reads those arrays, so one snapshot can be
 * developed with several painted shares. Alpha 0 marks a sample that no face covered, which is
 * where ink or transparency goes.
 */
using Brisklane.Engine.Graphics.Modelling;

namespace Brisklane.Content.Vehicles.Pictures;

/// <summary>
/// A shape drawn without the graphics card, looking along +z under a studio light and fitted to a frame. It is drawn
/// at twice the size, so that the pictures developed from it have smooth edges.
/// </summary>
internal sealed class Snapshot
{
    /// <summary>
    /// Develop adds up a fixed block of 2 × 2 samples and divides alpha by 4, so this cannot change
    /// without it.
    /// </summary>
    private const int Fineness = 2;
    private const int InkWidth = 7 * Fineness;
    /// <summary>
    /// Leaves 18 samples free on each side: 14 for the ink, and enough for IsEdge to look 3 samples
    /// on without leaving the arrays.
    /// </summary>
    private const float Margin = InkWidth + 4;

    private static readonly Vector3 ToLamp = Vector3.Normalize(new(-0.25f, 0.8f, -0.55f));
    private static readonly Vector3 Highlight = Vector3.Normalize(ToLamp - Vector3.UnitZ);
    private static readonly Color Ink = Color.Hex(0x1F2A52);
    private static readonly Color Paper = Color.Hex(0x2F6FD6);

    private readonly int width;
    private readonly int height;
    private readonly Color[] colors;
    private readonly float[] depths;

    public Snapshot(Shape shape, int pictureWidth, int pictureHeight)
    {
        (width, height) = (pictureWidth * Fineness, pictureHeight * Fineness);
        (colors, depths) = (new Color[width * height], new float[width * height]);
        Array.Fill(depths, float.MaxValue);

        var size = shape.Bounds.Size;
        // The tighter direction decides. A 640 × 400 picture has 1244 × 764 samples inside the
        // margins, so a shape 4 wide and 2 high gets min(311, 382) = 311.
        var scale = MathF.Min((width - 2 * Margin) / size.X, (height - 2 * Margin) / size.Y);
        var framed = shape.Centered().Map(v => v with
        {
            Position = v.Position * new Vector3(scale, -scale, scale) + new Vector3(width / 2f, height / 2f, 0),
            Color = Lit(v),
        });
        foreach (var face in framed.Faces)
        {
            for (var i = 2; i < face.Corners.Length; i++)
                Fill(face.Corners[0], face.Corners[i - 1], face.Corners[i]);
        }
    }

    /// <summary>RGBA pixels with an ink line round them, top row first.</summary>
    /// <param name="painted">How much of it, from the left, is in colour. The rest is a blueprint.</param>
    public byte[] Develop(float painted = 1)
    {
        var (outline, pixels, next) = (DistancesToShape(), new byte[colors.Length / (Fineness * Fineness) * 4], 0);
        for (var y = 0; y < height; y += Fineness)
        {
            for (var x = 0; x < width; x += Fineness, next += 4)
            {
                var sum = Sample(x, y) + Sample(x + 1, y) + Sample(x, y + 1) + Sample(x + 1, y + 1);
                // Colour is divided by the summed alpha, so that clear samples do not dim it: two
                // of ink and two clear give full ink at alpha 2 / 4 = 0.5.
                if (sum.A > 0)
                    BitConverter.TryWriteBytes(pixels.AsSpan(next), (sum * (1 / sum.A)).WithAlpha(sum.A / 4).Pack());
            }
        }

        return pixels;

        Color Sample(int x, int y)
        {
            var at = y * width + x;
            if (colors[at].A == 0)
                return outline[at] <= InkWidth ? Ink : Color.Clear;
            return x < painted * width ? colors[at] : IsEdge(at, 3) || IsEdge(at, 3 * width) ? Color.White : Paper;
        }
    }

    private static Color Lit(Vertex vertex)
    {
        var light = 0.7f + 0.38f * MathF.Max(Vector3.Dot(vertex.Normal, ToLamp), -0.2f);
        var shine = 0.4f * vertex.Finish.Gloss * MathF.Pow(MathF.Max(Vector3.Dot(vertex.Normal, Highlight), 0), 24);
        return Color.Lerp(vertex.Color.Shade(float.Lerp(light, 1, vertex.Finish.Glow)), Color.White, shine)
            .WithAlpha(1);
    }

    private static float Area(Vector3 a, Vector3 b, float x, float y) =>
        (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);

    /// <summary>
    /// An uncovered neighbour still has the largest depth, so the silhouette counts as an edge too.
    /// </summary>
    private bool IsEdge(int at, int step) => MathF.Abs(depths[at] - depths[at + step]) > 24
        || Vector4.Distance(colors[at].ToVector(), colors[at + step].ToVector()) > 0.22f;

    private void Fill(in Vertex a, in Vertex b, in Vertex c)
    {
        var (p, q, r) = (a.Position, b.Position, c.Position);
        var area = Area(p, q, r.X, r.Y);
        // Drops faces turned away, and those without area, which would divide by zero below.
        if (area <= 0)
            return;

        var (min, max) = (Vector3.Min(p, Vector3.Min(q, r)), Vector3.Max(p, Vector3.Max(q, r)));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                // Each weight is the share of the area opposite its corner. They add up to 1, and
                // a negative one puts the sample outside.
                var (u, v, w) = (Area(q, r, x, y) / area, Area(r, p, x, y) / area, Area(p, q, x, y) / area);
                var (depth, at) = (u * p.Z + v * q.Z + w * r.Z, y * width + x);
                if (u >= 0 && v >= 0 && w >= 0 && depth < depths[at])
                    (depths[at], colors[at]) = (depth, (a.Color * u + b.Color * v + c.Color * w).WithAlpha(1));
            }
        }
    }

    /// <summary>How far each sample lies from the shape, found in one sweep down and one back up.</summary>
    private float[] DistancesToShape()
    {
        // The background starts at 15, one more than the ink reaches, so a sample that neither
        // sweep lowers stays clear.
        var distances = Array.ConvertAll(colors, color => color.A > 0 ? 0f : InkWidth + 1);
        for (var at = width + 1; at < distances.Length; at++)
            Relax(at, -1);
        for (var at = distances.Length - width - 2; at >= 0; at--)
            Relax(at, 1);
        return distances;

        void Relax(int at, int back)
        {
            var row = at + back * width;
            var straight = MathF.Min(distances[at + back], distances[row]) + 1;
            // A diagonal step counts 1.4, so a sample 3 across and 2 down is 2 × 1.4 + 1 = 3.8
            // away.
            var slanted = MathF.Min(distances[row - 1], distances[row + 1]) + 1.4f;
            distances[at] = MathF.Min(distances[at], MathF.Min(straight, slanted));
        }
    }
}
