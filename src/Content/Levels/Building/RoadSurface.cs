/*
 * Turns the paved area into three meshes: the asphalt, the verges as seen, and the verges for
 * collision. BuildAsphalt cuts square cells along a contour of the distance field, which is
 * negative on the road and positive outside it. The other two walk the closed kerb loops and hang
 * strips of faces between pairs of kerb points; each strip is given by two cross-sections, which
 * Stretch evaluates at both its ends. Each Build method fills a new builder, so they can be called
 * in any order.
 */
using Brisklane.Content.Sceneries;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Models.Palette;

namespace Brisklane.Content.Levels.Building;

/// <summary>Models the asphalt, and the kerbs, pavements, shoulders and quay walls round it.</summary>
internal sealed class RoadSurface(PavedArea paved, Landscape land)
{
    /// <summary>
    /// Serves both as a step through the field's samples and as the side of a cell, so the cells
    /// only tile while samples lie one unit apart.
    /// </summary>
    private const int CellSize = PavedArea.CellSize;

    /// <summary>How far the asphalt reaches in under the kerb, which hides its rough edge.</summary>
    private const float Underlap = 0.8f;

    private const float KerbWidth = 0.28f;

    /// <summary>A point of a verge's cross-section: how far back from the kerb, and how far above the road.</summary>
    private delegate (float Back, float Up) Section(KerbPoint point);

    public ShapeBuilder BuildAsphalt()
    {
        var asphalt = new ShapeBuilder();
        var field = paved.Distances;
        // Stopping CellSize short of the end keeps a cell's far corners within the field.
        for (var z = 0; z < field.Count - CellSize; z += CellSize)
        {
            for (var x = 0; x < field.Count - CellSize; x += CellSize)
            {
                // A coarse test on one corner only. The rest of the cell lies at most 1.42 cell
                // sides away, so a margin of two sides drops no cell that the contour could cross.
                if (field[x, z] < Underlap + 2 * CellSize)
                    AddCell(asphalt, field.PointAt(x, z));
            }
        }

        return asphalt;
    }

    public ShapeBuilder BuildVerges()
    {
        var verges = new ShapeBuilder();
        foreach (var loop in paved.Kerbs)
        {
            foreach (var (i, from) in loop.Index())
            {
                // The modulo joins the last point to the first and so closes the loop. The
                // frontage of the starting point decides for the whole stretch.
                var stretch = new Stretch(verges, from, loop[(i + 1) % loop.Length]);
                if (from.Frontage == Frontage.Wild)
                    AddShoulder(stretch);
                else
                    AddPavement(stretch);
            }
        }

        return verges;
    }

    /// <summary>The pavements as wheels feel them: few triangles, and a ramp in place of the kerb's step.</summary>
    public ShapeBuilder BuildVergeCollision()
    {
        var verges = new ShapeBuilder();
        foreach (var loop in paved.Kerbs)
        {
            // The pairs are indexes into the loop; the points between them are passed over, so one
            // straight stretch stands for several kerb points.
            foreach (var (from, to) in Contours.Runs([.. loop.Select(point => point.Behind(0).Position)], 0.05f))
            {
                var stretch = new Stretch(verges, loop[from], loop[to]);
                // The ramp starts 0.15 in front of the kerb at road height and reaches the step
                // 0.25 behind it, where the next strip takes over at the same points.
                stretch.Add(Color.White, _ => (-0.15f, 0), p => (0.25f, p.Step));
                stretch.Add(Color.White, p => (0.25f, p.Step), p => (p.Verge + 0.6f, p.Step));
            }
        }

        return verges;
    }

    private static (float, float) Back(KerbPoint point) => (point.Verge, point.Step);

    /// <summary>
    /// Clips a cell to the area within Underlap of the road. Going round the square, it keeps each
    /// corner inside and adds a point wherever an edge crosses the contour. At most six vertices
    /// result, from two opposite corners inside, so eight are enough; a cell wholly outside passes
    /// an empty span.
    /// </summary>
    private void AddCell(ShapeBuilder asphalt, Vector2 origin)
    {
        ReadOnlySpan<Vector2> square = [new(0, 0), new(0, CellSize), new(CellSize, CellSize), new(CellSize, 0)];
        Span<Vertex> face = stackalloc Vertex[8];
        var count = 0;
        for (var i = 0; i < 4; i++)
        {
            Vector2 from = origin + square[i], to = origin + square[(i + 1) % 4];
            float here = paved.DistanceAt(from) - Underlap, there = paved.DistanceAt(to) - Underlap;
            if (here < 0)
                face[count++] = AsphaltAt(from);
            // The signs differ here, so the divisor cannot be zero. With here = -0.5 and there =
            // 1.5 the crossing lies at -0.5 / -2 = 0.25 of the edge.
            if (here < 0 != there < 0)
                face[count++] = AsphaltAt(Vector2.Lerp(from, to, here / (here - there)));
        }

        asphalt.AddFace(face[..count]);
    }

    private Vertex AsphaltAt(Vector2 point)
    {
        var wear = 0.03f * Noise.Rolling(point / 9) + 0.015f * Noise.Rolling(point / 2.7f);
        // Darkens the asphalt towards the kerb: nothing at 2 inside the edge, about 0.064 at the
        // edge itself and the full 0.09 at the hidden rim.
        var shadeOfKerb = 0.09f * Scalar.InverseLerp(-2, Underlap, paved.DistanceAt(point));
        var position = new Vector3(point.X, paved.HeightAt(point), point.Y);
        return new Vertex(position, default, land.Road.Shade(1.03f + wear - shadeOfKerb));
    }

    private void AddShoulder(Stretch stretch)
    {
        // The strip begins slightly in front of the kerb and below the road, so that it meets the
        // asphalt without a gap.
        stretch.Add(land.Shoulder.Shade(0.85f), _ => (-0.05f, -0.01f), p => (0.1f, p.Step));
        stretch.Add(land.Shoulder.Shade(1 + 0.015f * stretch.Luck(0)), p => (0.1f, p.Step), Back);
        stretch.Add(land.Shoulder.Shade(0.95f), Back, p => (p.Verge + 2, -1.6f), land.Rock);
    }

    private void AddPavement(Stretch stretch)
    {
        // The kerb draws its luck with seed 0, the slab rows with 1 and 2, and the wall with 3, so
        // that their tones vary independently. A third row would share the wall's seed.
        var kerb = Chalk.Shade(0.93f + 0.025f * stretch.Luck(0));
        stretch.Add(kerb.Shade(0.78f), _ => (-0.03f, -0.03f), p => (0.04f, p.Step));
        stretch.Add(kerb, p => (0.04f, p.Step), p => (KerbWidth, p.Step));

        // Each slab is shaded towards one edge, so that the joints show without faces of their own.
        var rows = stretch.From.Frontage == Frontage.Water ? 1 : 2;
        foreach (var row in Enumerable.Range(0, rows))
        {
            var slab = land.Pavement.Shade(1 + 0.025f * stretch.Luck(row + 1));
            // With a verge of 2.28 and two rows, the joints lie at 0.28, 1.28 and 2.28. The last
            // one equals Back, where the wall begins.
            stretch.Add(slab.Shade(0.97f), Joint(row), Joint(row + 1), slab, fade: 0.955f);
        }

        var wall = Stone.Shade(1 + 0.05f * stretch.Luck(3));
        // The wall drops from the back edge behind every pavement, not only at the water.
        stretch.Add(wall, Back, p => (p.Verge + 0.2f, -3.2f), Granite.Shade(0.6f));

        // The cast prevents integer division, which would put the middle joint at the kerb. The
        // verge is read per point, so rows widen and narrow with it.
        Section Joint(int line) => p => (float.Lerp(KerbWidth, p.Verge, (float)line / rows), p.Step);
    }

    /// <summary>The piece of verge between two kerb points.</summary>
    private readonly record struct Stretch(ShapeBuilder Builder, KerbPoint From, KerbPoint To)
    {
        public float Luck(int seed) => Noise.At(From.Pose.Position, seed);

        /// <param name="fade">The brightness at the stretch's end.</param>
        public void Add(Color color, Section near, Section far, Color? farColor = null, float fade = 1) =>
            Builder.AddFace(
                Corner(From, near, color),
                Corner(To, near, color.Shade(fade)),
                Corner(To, far, (farColor ?? color).Shade(fade)),
                Corner(From, far, farColor ?? color));

        /// <summary>
        /// Corners depend only on the kerb point and the section, so neighbouring stretches meet
        /// exactly at the point they share.
        /// </summary>
        private static Vertex Corner(KerbPoint point, Section section, Color color)
        {
            var (back, up) = section(point);
            return new Vertex(point.At(back, up), default, color);
        }
    }
}
