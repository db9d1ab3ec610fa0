/*
 * Models a plot that has no building yet, either on land or on water. OnLand marks out the site
 * and uses the seed to vary the supplies, the plants and the side they stand on, so the same seed
 * gives the same choices. Afloat has no ground and sets buoys around the sign instead. Both share
 * Board, which sizes itself to the name.
 */
using Brisklane.Content.Models;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.City.Buildings.Trimmings;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.City.Buildings;

/// <summary>A plot that waits for its building, with a board that says which.</summary>
internal static class EmptyLot
{
    /// <summary>
    /// Seed 3, for example, is odd and puts the supplies on the left; it divides by three, so they
    /// are crates and the tree is lime.
    /// </summary>
    public static Shape OnLand(string name, int seed)
    {
        var side = seed % 2 == 0 ? 1 : -1;
        var dash = Tile(1.1f, 0.28f);
        // Mirrored twice below, one stake becomes four, at the corners of the dashed outline.
        var stake = Box(0.24f, 1.1f, 0.24f).Bottomless().Paint(Chalk).Band(0.7f, 1.2f, SignalOrange);
        return Shape.Merge(
            Plot(Grass),
            Tile(Outline.Rectangle(14, 11, 3, 3)).Paint(Sand).Up(0.04f),
            (dash.Row(6, 1.8f).At(0, 0, 3.7f).MirrorZ() + dash.Row(4, 1.8f).TurnY(90).At(5.4f, 0, 0).MirrorX())
                .Paint(Snow).Up(0.09f),
            stake.At(5.4f, 0, 3.7f).MirrorX().MirrorZ(),
            Board(name).At(0, 0, -0.6f),
            Supplies(seed).TurnY(20 * side).At(6.2f * side, 0, 5),
            Plants.Bush(Leaf, seed).Scaled(1.4f).At(-7.2f * side, 0, 5.6f),
            Tree(seed % 3 == 0 ? Lime : Leaf, seed).At(7.2f * side, 0, -5.8f));
    }

    public static Shape Afloat(string name) =>
        Board(name).At(0, 0, 1) + Boats.Buoy().At(6, 0, 3.5f).MirrorX().MirrorZ();

    private static Shape Board(string name)
    {
        // Six letters give a board 6.2 wide with posts 4.8 apart.
        var width = 0.8f * name.Length + 1.4f;
        var face = Shape.Merge(
            Extrude(Outline.Rectangle(width, 2.2f, 0.4f), 0.2f).Paint(Chalk),
            Panel(Outline.Rectangle(width - 0.4f, 1.8f, 0.3f)).Paint(Denim).At(0, 0, 0.14f),
            Lettering.Text(name, 0.95f).Paint(Snow).Glowing(0.3f).At(0, 0, 0.18f));
        // The face leans back before it is raised, so it tilts about its lower edge and its layers
        // stay in order.
        return face.TurnX(-20).Up(2.2f) + Box(0.26f, 2, 0.26f).Paint(Timber).Row(2, width - 1.4f).At(0, -0.2f, -0.2f);
    }

    /// <summary>
    /// The planks are stacked in rows of 3, 2 and 1, each layer 0.27 up for planks 0.25 thick.
    /// </summary>
    private static Shape Supplies(int seed) => (seed % 3) switch
    {
        0 => Obstacles.Crates().Scaled(1.2f),
        1 => Shape.Repeat(3, i => Box(3.2f, 0.25f, 0.45f).Row(3 - i, 0, 0, 0.55f).Up(0.27f * i)).Bottomless()
            .Paint(Pinewood).Mottled(0.1f),
        _ => Cone(1.4f, 1.3f, 7, 0.2f).Roughened(0.1f).Paint(Gravel)
            + Obstacles.TrafficCone().Scaled(1.7f).At(-2, 0, 0.6f),
    };
}
