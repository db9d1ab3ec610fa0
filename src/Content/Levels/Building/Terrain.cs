/*
 * Computes a height grid for the whole map, answers questions about distance and height, and
 * builds the land and water meshes from it. The constructor does the heavy work in passes that
 * depend on each other: a survey of the nearest kerb for each grid point, then wetness, then
 * heights. Afterwards the grids are only read, so queries and Build can come in any order. Close
 * to the road, answers come from the paved area's finer field; further out, from the survey.
 */
using Brisklane.Content.Sceneries;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Models.Palette;

namespace Brisklane.Content.Levels.Building;

/// <summary>The land round the roads: level with them nearby, rolling further off, sunk where there is water.</summary>
internal sealed class Terrain
{
    private const float CellSize = 5;
    private const float SeaBed = -3.6f;

    private readonly Theme theme;
    private readonly PavedArea paved;
    private readonly int seed;
    /// <summary>
    /// Kept because each survey runs through all the sampled kerb points; later lookups just read
    /// the nearest grid point.
    /// </summary>
    private readonly Grid<Spot> spots = new(Landscape.Reach, CellSize, default);
    private readonly Grid<float> heights = new(Landscape.Reach, CellSize, 0);

    public Terrain(Level level, Theme theme, PavedArea paved)
    {
        (this.theme, this.paved, seed) = (theme, paved, level.Seed);
        // Every second point of each loop is enough for a survey this coarse, and halves its work.
        // The array of places below shares its indexes.
        KerbPoint[] kerb = [.. paved.Kerbs.SelectMany(loop => loop.Where((_, i) => i % 2 == 0))];
        var places = Array.ConvertAll(kerb, point => point.Pose.Position);
        spots.VisitAll((x, z, point) => spots[x, z] = Survey(point, kerb, places));

        var wetness = new Grid<float>(Landscape.Reach, CellSize, 0);
        // Wetness needs a complete pass of its own, because Blurred reads points around the one
        // being worked on.
        wetness.VisitAll((x, z, point) => wetness[x, z] = Wetness(point, spots[x, z]));
        heights.VisitAll((x, z, point) =>
        {
            // Near the road the point's own wetness is used, which keeps the drop at a quay sharp;
            // further off it is blurred into a gentle shore.
            var wet = spots[x, z].Distance < 6 ? wetness[x, z] : Blurred(wetness, point);
            // Wetness blends from dry land to sea bed: a dry height of 0.4 and a wetness of 0.5
            // give -1.6.
            var height = float.Lerp(DryHeight(point, spots[x, z]), SeaBed, wet);
            // Levels a strip along the railway: at track height up to 6 from its centre line,
            // halfway back at 12 and untouched from 18. It comes after the wetness, so the track
            // is carried across water too. Points within 3 of the road keep their height.
            if (level.Railway is { Crossing: var track } && spots[x, z].Distance > 3)
                height = float.Lerp(track.Position.Y + 0.05f, height, Ramp(6, 18, MathF.Abs(track.ToLocal(point).X)));
            heights[x, z] = height;
        });
    }

    /// <summary>The nearest kerb, to within a few metres.</summary>
    public KerbPoint KerbNear(Vector2 point) => spots.Nearest(point).Kerb;

    /// <summary>Metres from the paved area: exact close to it, rough further out.</summary>
    public float DistanceAt(Vector2 point)
    {
        // The paved area's field only reaches so far. Near its limit the rough distance takes
        // over, unless the field's own value is larger.
        var near = paved.DistanceAt(point);
        return near < PavedArea.Range - 0.5f ? near : MathF.Max(near, spots.Nearest(point).Distance);
    }

    /// <summary>The height of whatever is on top at a point: road, pavement or land.</summary>
    public float SurfaceAt(Vector2 point) => paved.SurfaceAt(point) ?? HeightAt(point);

    public float HeightAt(Vector2 point) => heights.SampleFacets(point);

    public (ShapeBuilder Land, ShapeBuilder Water) Build()
    {
        ShapeBuilder land = new(), water = new();
        var corners = new Grid<Vertex>(Landscape.Reach, CellSize, default);
        corners.VisitAll((x, z, point) =>
            corners[x, z] = new Vertex(new Vector3(point.X, heights[x, z], point.Y), default, ColorAt(point, x, z)));
        for (var z = 0; z < corners.Count - 1; z++)
        {
            for (var x = 0; x < corners.Count - 1; x++)
            {
                Vertex a = corners[x, z], b = corners[x, z + 1], c = corners[x + 1, z + 1], d = corners[x + 1, z];
                AddFacet(land, a, b, c);
                AddFacet(land, a, c, d);
                // One corner under water is enough, so the flat water face runs on beneath the
                // rising shore and leaves no gap at the waterline.
                if (IsUnderWater(a) || IsUnderWater(b) || IsUnderWater(c) || IsUnderWater(d))
                    water.AddFace(Flooded(a), Flooded(b), Flooded(c), Flooded(d));
            }
        }

        return (land, water);
    }

    private static bool IsUnderWater(Vertex corner) => corner.Position.Y < Landscape.WaterLevel;

    /// <summary>
    /// A smooth step from 0 at one bound to 1 at the other. The first bound may be the larger,
    /// which makes the ramp fall with the value; Inland, the sand and the rock rely on this.
    /// </summary>
    private static float Ramp(float from, float to, float value) =>
        Scalar.SmoothStep(0, 1, Scalar.InverseLerp(from, to, value));

    /// <summary>
    /// The mean of four points about 5.4 away, set askew to the grid's axes. The point itself is
    /// not counted.
    /// </summary>
    private static float Blurred(Grid<float> grid, Vector2 point) =>
        (grid.Sample(point + new Vector2(5, 2)) + grid.Sample(point + new Vector2(-2, 5))
            + grid.Sample(point + new Vector2(-5, -2)) + grid.Sample(point + new Vector2(2, -5))) / 4;

    /// <summary>1 in the middle of the map, falling to 0 where the scenery's own land takes over.</summary>
    private static float Inland(Vector2 point) =>
        Ramp(Landscape.Reach - 8, Level.Extent + 8, MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)));

    /// <summary>
    /// Finds the nearest kerb point and averages the road's height over all of them. There must be
    /// at least one kerb point, or the index below fails.
    /// </summary>
    private Spot Survey(Vector2 point, KerbPoint[] kerb, Vector3[] places)
    {
        var (nearest, smallest, weights, height) = (0, float.MaxValue, 0f, 0f);
        for (var i = 0; i < places.Length; i++)
        {
            // The added 1 prevents a division by zero right on a kerb point.
            float dx = places[i].X - point.X, dz = places[i].Z - point.Y, squared = dx * dx + dz * dz + 1;
            if (squared < smallest)
                (nearest, smallest) = (i, squared);
            // Nearby points dominate: squared values of 4 and 16 weigh 16 to 1, so heights of 0
            // and 1.7 average to 0.1.
            var weight = 1 / (squared * squared);
            weights += weight;
            height += weight * places[i].Y;
        }

        var near = paved.DistanceAt(point);
        return new Spot(kerb[nearest], near < PavedArea.Range - 0.5f ? near : MathF.Sqrt(smallest), height / weights);
    }

    private float Wetness(Vector2 point, Spot spot)
    {
        // The distance from the road at which water begins on a coast, or at which a quay's water
        // ends inland. A coastal district with a backdrop keeps 48 of land instead of 26.
        var shore = theme.Land.IsCoast ? (theme.Districts[spot.Kerb.Frontage].Backdrop.Count > 0 ? 48 : 26) : 62;
        var offshore = Ramp(shore, shore + 20, spot.Distance + 0.25f * shore * Noise.Rolling(point / 40, seed));
        var byQuay = spot.Kerb.Frontage == Frontage.Water ? 1 : 0;
        // On a coast, water lies by quays, offshore and towards the map's edge. Inland it lies
        // only by quays, and fades out with distance and towards the edge.
        return theme.Land.IsCoast
            ? MathF.Max(byQuay, MathF.Max(offshore, 1 - Inland(point)))
            : byQuay * (1 - offshore) * Inland(point);
    }

    private float DryHeight(Vector2 point, Spot spot)
    {
        // Takes the exact height beside the road and passes to the surveyed average before the
        // paved area's field runs out.
        var level = float.Lerp(paved.HeightAt(point), spot.RoadHeight, Ramp(4, PavedArea.Range - 1, spot.Distance));
        var flatUntil = spot.Kerb.Frontage == Frontage.Wild ? 6 : 20;
        var hills = 0.5f + 0.36f * Noise.Rolling(point / 55, seed + 1) + 0.14f * Noise.Rolling(point / 17, seed + 2);
        // Hills start 6 from a wild verge but 20 from other frontages, and reach full height 55
        // further on.
        var relief = theme.Land.Relief * hills * Ramp(flatUntil, flatUntil + 55, spot.Distance);

        // The land dips under a road, because its cells are too coarse to follow a ramp exactly.
        var dip = Math.Clamp((spot.Distance - 3.2f) * 0.07f, -0.4f, 0);
        // At the map's edge the height comes down to 0.08. The dip is 0 from 3.2 outwards, about
        // -0.22 at the road's edge and -0.4 from some 2.5 inside it.
        return (level + relief) * Inland(point) + 0.08f + dip;
    }

    private Color ColorAt(Vector2 point, int x, int z)
    {
        var (land, spot) = (theme.Land, spots[x, z]);
        var patch = 0.45f + 0.45f * Noise.Rolling(point / 23, seed + 3) + 0.2f * Noise.Rolling(point / 7, seed);
        var color = Color.Lerp(land.Low, land.High, patch);
        // A district's ground cover is complete up to 26 from the road and gone at 34.
        if (theme.Districts[spot.Kerb.Frontage].Ground is { } cover)
            color = Color.Lerp(cover, color, Ramp(26, 34, spot.Distance));
        return Color.Lerp(Sand, color, Ramp(Landscape.WaterLevel + 0.3f, -0.4f, heights[x, z]));
    }

    private void AddFacet(ShapeBuilder land, Vertex a, Vertex b, Vertex c)
    {
        var middle = (a.Position + b.Position + c.Position) / 3;
        // The middle is tested as well, because three paved corners can still enclose a gap
        // between roads.
        var isHidden = IsPavedOver(a) && IsPavedOver(b) && IsPavedOver(c) && paved.DistanceAt(middle.XZ) < -1;
        if (isHidden || (IsUnderWater(a) && IsUnderWater(b) && IsUnderWater(c)))
            return;

        // The corners must come in this order for the normal to point up. Rock starts to show at a
        // slope of about 32 degrees and is complete at about 49.
        var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Normalized;
        var rock = Ramp(0.85f, 0.66f, normal.Y);
        // Taken once at the middle, so that a facet has one tone throughout; rocky facets vary
        // more than flat ones.
        var tone = 1 + (0.015f + 0.08f * rock) * Noise.At(middle);
        land.AddFace(Toned(a), Toned(b), Toned(c));

        bool IsPavedOver(Vertex corner) => paved.DistanceAt(corner.Position.XZ) < 0;

        Vertex Toned(Vertex corner) =>
            corner with { Color = Color.Lerp(corner.Color, theme.Land.Rock, rock).Shade(tone) };
    }

    /// <summary>
    /// Lifts a corner of the bed to the water's level and tints it by depth: plain water over the
    /// deepest bed, 55 percent mint where the bed reaches the surface.
    /// </summary>
    private Vertex Flooded(Vertex bed) => new(
        bed.Position with { Y = Landscape.WaterLevel },
        Vector3.Up,
        Color.Lerp(theme.Land.Water, Mint, 0.55f * Scalar.InverseLerp(SeaBed, Landscape.WaterLevel, bed.Position.Y)));

    /// <summary>
    /// Distance is negative on the paved area. RoadHeight is the weighted average from Survey, not
    /// the height of Kerb.
    /// </summary>
    private readonly record struct Spot(KerbPoint Kerb, float Distance, float RoadHeight);
}
