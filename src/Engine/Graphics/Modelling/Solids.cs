namespace Brisklane.Engine.Graphics.Modelling;

/// <summary>
/// The shapes that models start from, meant for <c>using static</c>. They are white and flat-shaded. Unless it says
/// otherwise, each one is centred on the y axis and stands on y = 0.
/// </summary>
public static class Solids
{
    public static Shape Box(float width, float height, float depth, float bevel = 0)
    {
        if (bevel > 0)
            return Prism(Outline.Rectangle(width, depth, 1.5f * bevel), height, bevel);

        float x = width / 2, z = depth / 2;
        return Loft(Plan(0), Plan(height));

        Vector3[] Plan(float y) => [new(-x, y, -z), new(-x, y, z), new(x, y, z), new(x, y, -z)];
    }

    /// <summary>A box with a top of another size, shifted along z: a cabin, a hipped roof, a pyramid.</summary>
    public static Shape Taper(float width, float height, float depth, float topWidth, float topDepth, float shift = 0)
    {
        return Loft(Plan(width / 2, 0, depth / 2, 0), Plan(topWidth / 2, height, topDepth / 2, shift));

        static Vector3[] Plan(float x, float y, float z, float middle) =>
            [new(-x, y, middle - z), new(-x, y, middle + z), new(x, y, middle + z), new(x, y, middle - z)];
    }

    /// <summary>A floor plan (its y along z) pulled upwards.</summary>
    public static Shape Prism(Outline plan, float height, float bevel = 0) =>
        Bevelled(plan, 0, height, bevel, (outline, y) => outline.AtY(y));

    /// <summary>A front view pulled along z, half to either side of z = 0.</summary>
    public static Shape Extrude(Outline front, float depth, float bevel = 0) =>
        Bevelled(front, -depth / 2, depth / 2, bevel, (outline, z) => outline.AtZ(z));

    /// <summary>A side view (its x along z, so the nose points right) pulled along x, half to either side.</summary>
    public static Shape ExtrudeSide(Outline side, float width, float bevel = 0) =>
        Bevelled(side, -width / 2, width / 2, bevel, (outline, x) => outline.AtX(x));

    public static Shape Cylinder(float radius, float height, int sides = 12, float bevel = 0) =>
        Prism(Outline.Circle(radius, sides), height, bevel);

    public static Shape Cone(float radius, float height, int sides = 12, float topRadius = 0) =>
        Lathe(sides, (0, 0), (radius, 0), (topRadius, height), (0, height));

    /// <summary>A ball centred on the origin.</summary>
    public static Shape Sphere(float radius, int sides = 10) =>
        Lathe(sides, Outline.Arc(0, 0, radius, -90, 90, Math.Max(2, sides / 2)));

    /// <summary>A ring lying flat, centred on the origin.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 16, int tubeSides = 6) =>
        Lathe(sides, Outline.Arc(radius, 0, thickness / 2, -180, 180, tubeSides));

    /// <summary>A ball of 20 or 80 even triangles centred on the origin: roughened, a tree crown or a rock.</summary>
    public static Shape Geode(float radius, bool fine = false)
    {
        var builder = new ShapeBuilder();
        for (var i = 0; i < 10; i += 2)
        {
            Add(Vector3.UnitY, Belt(i), Belt(i + 2), fine);
            Add(Belt(i), Belt(i + 1), Belt(i + 2), fine);
            Add(Belt(i + 2), Belt(i + 1), Belt(i + 3), fine);
            Add(-Vector3.UnitY, Belt(i + 3), Belt(i + 1), fine);
        }

        return builder.ToShape();

        static Vector3 Belt(int i) =>
            Vector3.Normalize(new Vector3(
                float.SinPi(i % 10 / 5f), i % 2 == 0 ? 0.5f : -0.5f, float.CosPi(i % 10 / 5f)));

        void Add(Vector3 a, Vector3 b, Vector3 c, bool split)
        {
            if (!split)
            {
                builder.AddFace(Color.White, a * radius, b * radius, c * radius);
                return;
            }

            Vector3 ab = Vector3.Normalize(a + b), bc = Vector3.Normalize(b + c), ca = Vector3.Normalize(c + a);
            Add(a, ab, ca, false);
            Add(ab, b, bc, false);
            Add(ca, bc, c, false);
            Add(ab, bc, ca, false);
        }
    }

    /// <summary>A profile turned about the y axis. Walk it from the bottom, up the outside, to the top.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile)
    {
        var ring = Outline.Circle(1, sides).AtY(0);
        return Skin(true, profile.Select(p => Array.ConvertAll(ring, v => v * p.Radius + Vector3.UnitY * p.Y)));
    }

    /// <summary>
    /// A closed solid through sections with the same number of points, such as <see cref="Outline.AtZ"/> gives,
    /// in ascending order.
    /// </summary>
    public static Shape Loft(params IEnumerable<Vector3[]> sections)
    {
        var all = sections.ToArray();
        return Skin(true, all) + Polygon([.. Enumerable.Reverse(all[0])]) + Polygon(all[^1]);
    }

    /// <summary>
    /// The surface between rows of points, without end caps. Closed rows make a tube, open ones a sheet.
    /// </summary>
    public static Shape Skin(bool closed, params IEnumerable<Vector3[]> rows)
    {
        var builder = new ShapeBuilder();
        Vector3[]? last = null;
        foreach (var row in rows)
        {
            if (last is not null && last.Length != row.Length)
                throw new ArgumentException("All sections need the same number of points.", nameof(rows));
            for (var i = 0; last is not null && i < row.Length - (closed ? 0 : 1); i++)
                builder.AddFace(Color.White, last[i], last[(i + 1) % row.Length], row[(i + 1) % row.Length], row[i]);
            last = row;
        }

        return builder.ToShape();
    }

    /// <summary>A section (x to the right of travel, y up) carried along a path: a bumper, a rail, an arch.</summary>
    public static Shape Sweep(Outline section, params IReadOnlyList<Vector3> path) =>
        Loft(Paths.Carry(section.Points, path));

    public static Shape Tube(float radius, int sides, params IReadOnlyList<Vector3> path) =>
        Sweep(Outline.Circle(radius, sides), path);

    /// <summary>A square bar from one point to another.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float thickness) =>
        Sweep(Outline.Rectangle(thickness, thickness), from, to);

    /// <summary>A flat band along a path, seen from above.</summary>
    public static Shape Ribbon(float width, params IReadOnlyList<Vector3> path) =>
        Skin(false, Paths.Carry([new(width / 2, 0), new(-width / 2, 0)], path));

    /// <summary>One flat face, concave or not, whose corners run clockwise as seen from outside.</summary>
    public static Shape Polygon(params Vector3[] corners)
    {
        var builder = new ShapeBuilder();
        foreach (var piece in Triangulation.ConvexPieces(corners))
            builder.AddFace(Color.White, piece);
        return builder.ToShape();
    }

    /// <summary>A figure lying on the ground, seen from above.</summary>
    public static Shape Tile(Outline plan) => Polygon(plan.AtY(0));

    public static Shape Tile(float width, float depth) => Tile(Outline.Rectangle(width, depth));

    /// <summary>An upright figure seen from +z: a window pane or a sign's face.</summary>
    public static Shape Panel(Outline front) => Polygon(front.AtZ(0));

    public static Shape Panel(float width, float height) => Panel(Outline.Rectangle(width, height).At(0, height / 2));

    /// <summary>A patch on the ground whose rim fades out over <paramref name="fade"/>: a contact shadow.</summary>
    public static Shape SoftPatch(Outline plan, float fade, Color color)
    {
        var core = plan.AtY(0);
        var clear = color.WithAlpha(0);
        return Polygon(core).Paint(color) + Skin(true, plan.Inset(-fade).AtY(0), core)
            .Map(v => v with { Color = core.Contains(v.Position) ? color : clear });
    }

    /// <summary>A point, short enough to write paths with.</summary>
    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    private static Shape Bevelled(
        Outline outline, float from, float to, float bevel, Func<Outline, float, Vector3[]> at)
    {
        if (bevel <= 0)
            return Loft(at(outline, from), at(outline, to));

        bevel = MathF.Min(bevel, (to - from) / 2);
        var rim = outline.Inset(bevel);
        return Loft(at(rim, from), at(outline, from + bevel), at(outline, to - bevel), at(rim, to));
    }
}
