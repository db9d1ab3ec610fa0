using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Models;

/// <summary>What is fixed to a wall. Each part stands on y = 0 against the plane z = 0 and faces +z.</summary>
public static class Facades
{
    /// <summary>A box without the back and the underside that a wall hides.</summary>
    public static Shape Slab(float width, float height, float depth) =>
        Box(width, height, depth).Where(face => face.Normal.Z > -0.9f && face.Normal.Y > -0.9f).At(0, 0, depth / 2);

    /// <summary>Glass in a frame, divided into panes.</summary>
    public static Shape Glazing(float width, float height, int panes, Color frame, bool lit)
    {
        const float bar = 0.09f;
        var pitch = (width - bar) / panes;
        var pane = Panel(pitch - bar, height - 2 * bar).Gradient(Glass, DeepGlass).Glossy(0.6f).LitAtNight(lit ? 1 : 0);
        return Panel(width, height).Paint(frame).At(0, 0, 0.04f) + pane.Row(panes, pitch).At(0, bar, 0.07f);
    }

    public static Shape Window(bool lit, Color? shutters = null, float width = 1.1f, float height = 1.35f)
    {
        var window = Glazing(width, height, width > 1.6f ? 3 : 2, Chalk, lit)
            + Slab(width + 0.24f, 0.1f, 0.2f).Paint(Chalk).Up(-0.08f);
        return shutters is { } color
            ? window + Panel(0.4f, height).Paint(color).At(width / 2 + 0.22f, 0, 0.06f).MirrorX()
            : window;
    }

    public static Shape FlowerBox(Color blooms, float width = 1.2f) => Shape.Merge(
        Slab(width, 0.24f, 0.34f).Paint(Timber).Up(-0.3f),
        Taper(width - 0.1f, 0.2f, 0.32f, width - 0.3f, 0.1f).Bottomless().Paint(Leaf).At(0, -0.06f, 0.19f),
        Cone(0.15f, 0.16f, 4).Bottomless().Paint(blooms).Row(3, width / 3.4f).At(0, 0.06f, 0.24f));

    public static Shape Door(Color color, float width = 1.1f) => Shape.Merge(
        Slab(width + 0.3f, 2.3f, 0.08f).Paint(Chalk),
        Panel(width, 2.15f).Paint(color).At(0, 0, 0.1f),
        Panel(width - 0.45f, 0.6f).Gradient(Glass, DeepGlass).LitAtNight().At(0, 1.3f, 0.13f),
        Panel(0.1f, 0.1f).Paint(Mustard).At(width / 2 - 0.16f, 1, 0.13f),
        Slab(width + 0.6f, 0.2f, 0.55f).Paint(Concrete));

    /// <summary>A ribbed door of a garage or a shed.</summary>
    public static Shape RollerDoor(float width, float height, Color color) =>
        Slab(width + 0.4f, height + 0.2f, 0.08f).Paint(Chalk)
        + Panel(width, height / 6).Gradient(color, color.Shade(0.84f)).Row(6, 0, height / 6)
            .At(0, height * 5 / 12, 0.11f);

    /// <summary>A striped canopy with a scalloped hem, hanging from y = 0.</summary>
    public static Shape Awning(float width, Color color, float reach = 1.3f)
    {
        var stripes = (int)(width / 1.1f) * 2 + 1;
        var half = width / stripes / 2;
        const float drop = -0.6f;
        var stripe = Polygon(V(-half, drop, reach), V(half, drop, reach), V(half, 0, 0), V(-half, 0, 0))
            + Panel(Outline.Symmetric((half / 2, -0.3f), (half, -0.18f), (half, 0))).At(0, drop, reach);
        var cheek = Polygon(V(0, 0, 0), V(0, drop, reach), V(0, drop, 0)).TwoSided().At(width / 2, 0, 0).MirrorX();
        return cheek.Paint(color) + Spread(stripes, width, i => stripe.Paint(i % 2 == 0 ? color : Chalk));
    }

    /// <summary>A board with a name on it, centred on y = 0.</summary>
    public static Shape Sign(string text, Color board, float height = 0.8f) =>
        Slab(text.Length * height * 0.53f + height * 0.7f, height, 0.14f).Paint(board).Up(-height / 2)
        + Lettering.Text(text, height * 0.64f).Paint(Chalk).LitAtNight().At(0, 0, 0.17f);

    public static Shape Balcony(float width, Color color, float reach = 0.9f) => Shape.Merge(
        Box(width, 0.14f, reach).At(0, 0, reach / 2),
        Box(width, 0.09f, 0.12f).At(0, 0.9f, reach - 0.06f),
        Box(0.1f, 0.09f, reach - 0.12f).At(width / 2 - 0.05f, 0.9f, reach / 2 - 0.06f).MirrorX(),
        Panel(0.14f, 0.8f).TwoSided().Row((int)(width / 0.3f), 0.3f).At(0, 0.1f, reach - 0.06f)).Paint(color);

    /// <summary>Copies of a part spread evenly over a wall's width, each made for its own index.</summary>
    public static Shape Spread(int count, float width, Func<int, Shape> part) =>
        Shape.Repeat(count, i => part(i).At(((i + 0.5f) / count - 0.5f) * width, 0, 0));

    /// <summary>Bare walls on a plinth that reaches into the ground, shaded at the foot and under the eaves.</summary>
    public static Shape Walls(float width, float height, float depth, Color color, Color? plinth = null) =>
        Box(width, height, depth).Where(face => MathF.Abs(face.Normal.Y) < 0.5f).Paint(color)
            .Grounded(1.6f, 0.14f).Slice(Vector3.Up, height - 0.7f).Shade(v => v.Position.Y > height - 0.1f ? 0.84f : 1)
        + Box(width + 0.12f, 2.45f, depth + 0.12f).Bottomless().Paint(plinth ?? Stone).Up(-2);

    /// <summary>Puts a part on the front wall of a building of this depth.</summary>
    public static Shape OnFront(this Shape part, float depth) => part.At(0, 0, depth / 2);

    public static Shape OnBack(this Shape part, float depth) => part.OnFront(depth).TurnY(180);

    /// <summary>Puts a part on both end walls of a building of this width.</summary>
    public static Shape OnSides(this Shape part, float width) => part.OnFront(width).TurnY(90).Ring(2);
}
