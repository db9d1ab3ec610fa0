/*
 * Checks that the modelling helpers build shapes with the right volume, facing, normals, colours
 * and finishes. Solids are turned into meshes and measured by signed volume, while flat and
 * coloured shapes are checked face by face. The Closed table feeds the volume test: ClosedNames
 * passes the keys to the theory, which looks up the builder and its expected volume.
 */
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Engine.Tests.Graphics;

public sealed class ModellingTests
{
    /// <summary>
    /// An L of area 3: a 2 by 2 square without one unit corner. The inward corner at (1, 1) catches
    /// triangulation that assumes a convex outline.
    /// </summary>
    private static readonly Outline Ell = Outline.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    /// <summary>
    /// Volumes are worked out by hand: the pyramid is 2 * 3 * 2 / 3 = 4, the L pushed out by 2 is
    /// 6, and the inset box is 8 less a 2 by 2 by 0.5 recess. Mirroring keeps the first box, hence
    /// 2. Round shapes use 96 segments to come within the tolerance.
    /// </summary>
    private static readonly Dictionary<string, (Func<Shape> Make, float Volume)> Closed = new()
    {
        ["box"] = (() => Box(1, 2, 3), 6),
        ["bevelled box"] = (() => Box(1, 2, 3, 0.02f), 5.99f),
        ["pyramid"] = (() => Taper(2, 3, 2, 0, 0), 4),
        ["concave prism"] = (() => Prism(Ell, 2), 6),
        ["concave front"] = (() => Extrude(Ell, 2), 6),
        ["concave side"] = (() => ExtrudeSide(Ell, 2), 6),
        ["cone"] = (() => Cone(1, 3, 96), MathF.PI),
        ["sphere"] = (() => Sphere(1, 96), 4 * MathF.PI / 3),
        ["torus"] = (() => Torus(1, 1, 96, 96), MathF.PI * MathF.PI / 2),
        ["geode"] = (() => Geode(1), 2.536f),
        ["mitred sweep"] = (() => Sweep(Outline.Rectangle(1, 1), V(0, 0, 0), V(0, 3, 0), V(3, 3, 0)), 6),
        ["mirrored"] = (() => Box(1, 1, 1).At(2, 0, 0).TurnY(20).MirrorX(), 2),
        ["sliced"] = (() => Box(1, 2, 3).Band(0.5f, 1, Color.Black), 6),
        ["inset"] = (() => Box(2, 2, 2).Inset(f => f.Normal.Y > 0.9f, 0, 0.5f, pane => pane), 6),
    };

    /// <summary>
    /// Only names go to xUnit, as a delegate makes poor theory data; the test finds the builder by
    /// key.
    /// </summary>
    public static TheoryData<string> ClosedNames => [.. Closed.Keys];

    [Theory]
    [MemberData(nameof(ClosedNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        // Away from the origin, a hole or a face the wrong way round changes the signed volume.
        var mesh = Closed[name].Make().At(3, 4, 5).ToMesh();
        // Each triangle and the origin span a tetrahedron of volume a · (b × c) / 6, signed by the
        // way the triangle faces. Over a closed surface the parts outside the solid cancel.
        var volume = mesh.Indices.Select(i => mesh.Positions[i]).Chunk(3)
            .Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6);

        Assert.Equal(Closed[name].Volume, volume, 0.02f);
    }

    [Fact]
    public void Flat_shapes_face_the_way_they_promise()
    {
        Shape[] lying = [Tile(Ell), Ribbon(1, V(0, 0, 0), V(0, 0, 2), V(2, 0, 4)), SoftPatch(Ell, 0.2f, Color.Black)];
        Shape[] upright = [Panel(1, 2), Lettering.Text("Cafe 24", 1)];

        Assert.All(Shape.Merge(lying).Faces, face => Assert.Equal(1, face.Normal.Y, 1e-4f));
        Assert.All(Shape.Merge(upright).Faces, face => Assert.Equal(1, face.Normal.Z, 1e-4f));
        // Overlapping triangles, or one across the inward corner, would add up to more than 3.
        Assert.Equal(3, Tile(Ell).Faces.Sum(face => face.Area), 1e-4f);
    }

    [Fact]
    public void Smoothing_rounds_a_cylinder_and_keeps_its_rims()
    {
        foreach (var vertex in Cylinder(1, 1).Smooth().Vertices)
        {
            // Caps keep a straight up or down normal. On the side the radius is 1, so the position
            // without its height is already the unit normal. Normals averaged across the rim would
            // lean about 45 degrees and fail either way.
            var expected = MathF.Abs(vertex.Normal.Y) > 0.5f
                ? Vector3.UnitY * MathF.Sign(vertex.Normal.Y)
                : vertex.Position with { Y = 0 };
            Assert.True(Vector3.Distance(expected, vertex.Normal) < 0.01f);
        }
    }

    [Fact]
    public void A_band_colours_exactly_its_own_heights()
    {
        var black = Box(1, 2, 1).Band(0.5f, 0.75f, Color.Black).Where(face => face.Color == Color.Black);

        // Four sides, each 1 wide and 0.25 high, make 1. Colouring whole faces instead of cutting
        // them would give more.
        Assert.Equal(1, black.Faces.Sum(face => face.Area), 1e-4f);
        Assert.Equal(0.5f, black.Bounds.Min.Y, 1e-4f);
    }

    [Fact]
    public void A_mesh_keeps_colours_and_finishes_only_where_they_differ_from_white_and_matt()
    {
        var plain = Box(1, 1, 1).ToMesh();
        var topped = Box(1, 1, 1).Paint(Color.Red, face => face.Normal.Y > 0.9f).ToMesh();
        var glossy = Box(1, 1, 1).Glossy(0.5f).ToMesh();

        Assert.Equal((0, 0), (plain.Colors.Length, plain.Finishes.Length));
        // One painted face is enough to store colours for the whole mesh, so white appears beside
        // red.
        Assert.True(topped.Colors.ToHashSet().SetEquals([Color.White, Color.Red]));
        Assert.Empty(topped.Finishes);
        Assert.Equal([new Finish(Gloss: 0.5f)], glossy.Finishes.Distinct());
        Assert.Equal(glossy.VertexCount, glossy.Finishes.Length);
    }
}
