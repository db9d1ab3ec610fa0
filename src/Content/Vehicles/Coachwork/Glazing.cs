using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Vehicles.Coachwork.Paints;

namespace Brisklane.Content.Vehicles.Coachwork;

/// <summary>Windows: dark glass in a rubber seal, lighter towards the top, with a streak of sky across it.</summary>
public static class Glazing
{
    private const float Seal = 0.025f;
    private const float Pillar = 0.05f;

    /// <summary>One of the ways in <see cref="Decals"/>, bound to its surface.</summary>
    public delegate Shape Stick(Outline figure, Color color, int coat);

    extension(Workshop shop)
    {
        /// <param name="figure">With sharp corners, which a fine workshop rounds.</param>
        public Shape Window(Stick stick, Outline figure, bool glints = false)
        {
            if (!shop.IsFine)
                return Glass(stick(figure, GlassLow, 4));

            var rounded = figure.Rounded(0.09f, 2);
            var glass = Glass(stick(rounded, GlassLow, 4));
            return stick(rounded.Inset(-Seal), Soot, 3).Glossy(0.2f) + glass + (glints ? Glint(glass) : Shape.Empty);
        }

        /// <summary>Like windows on both sides, sharing the stretch between two places along z.</summary>
        public Shape WindowRow(Shape wall, int count, float rear, float front, float bottom, float top)
        {
            var pitch = (front - rear) / count;
            return Shape.Repeat(count, i => shop.Window(
                wall.OnSides, Decals.Patch(rear + i * pitch + Pillar, rear + (i + 1) * pitch - Pillar, bottom, top)));
        }

        /// <summary>
        /// The windows of a cabin made by <see cref="Workshop.Shell"/>, with pillars at places along z.
        /// </summary>
        public Shape Windows(Shape cabin, Storey foot, Storey roof, float sill, params float[] pillars)
        {
            var (low, high) = (At(sill), At(roof.Y - 0.13f));
            var screen = Outline.Symmetric((low.Side - 0.14f, low.Y), (high.Side - 0.12f, high.Y));
            (float Low, float High)[] posts =
                [(low.Rear + 0.2f, high.Rear + 0.17f), .. pillars.Select(z => (z, z)),
                    (low.Front - 0.16f, high.Front - 0.1f)];
            var sides = posts.Zip(posts.Skip(1), (rear, front) => shop.Window(cabin.OnSides, Outline.Of(
                (rear.Low + Pillar, low.Y), (front.Low - Pillar, low.Y),
                (front.High - Pillar, high.Y), (rear.High + Pillar, high.Y))));
            return Shape.Merge(
                [shop.Window(cabin.OnNose, screen, glints: true), shop.Window(cabin.OnTail, screen, glints: true),
                    .. sides]);

            Storey At(float y) => Storey.Between(foot, roof, (y - foot.Y) / (roof.Y - foot.Y));
        }
    }

    private static Shape Glass(Shape pane) => pane.Gradient(GlassLow, GlassHigh).Glossy(0.8f);

    private static Shape Glint(Shape glass)
    {
        var slant = Vector3.Normalize(new Vector3(1, -0.7f, 0));
        var start = Vector3.Dot(glass.Bounds.Center, slant) - 0.22f * glass.Bounds.Size.X;
        return (Streak(start, 0.15f) + Streak(start + 0.2f, 0.05f)).Map(v => v with
        {
            Color = Color.Lerp(v.Color, Color.Hex(0xBFE2FF), 0.22f),
            Finish = v.Finish with { Coat = v.Finish.Coat + 1 },
        });

        Shape Streak(float from, float width) => glass.Clip(slant, from).Clip(-slant, -from - width);
    }
}
