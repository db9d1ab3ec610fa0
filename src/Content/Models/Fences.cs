/*
 * Makes pieces of fence that are set end to end, centred on x = 0. Designs with posts carry a
 * single one, at the +x end, and leave the other end to the neighbouring piece. Rails are stripped
 * of their ends and undersides by a shared face filter, and uprights reach below y = 0 to stay
 * rooted where the ground dips.
 */
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Models;

/// <summary>Lengths of fence, which run along x and are stretched a little to fit.</summary>
public static class Fences
{
    /// <summary>
    /// The gate doesn't use this value: its wings end at 0.78 + 0.4 + 0.35 = 1.53, which fits a
    /// half length of 1.5. Change them together.
    /// </summary>
    public const float Length = 3;

    /// <summary>
    /// Eight pales at a pitch of 0.375 end half a pitch short of either end, so the spacing runs on
    /// unbroken into the next piece.
    /// </summary>
    public static Shape Picket(Color color) => Shape.Merge(
        Panel(Outline.Symmetric((0.1f, -0.2f), (0.1f, 0.85f), (0, 1))).TwoSided().Row(8, Length / 8),
        Box(Length, 0.1f, 0.06f).Where(Lengthwise).Up(0.6f)).Gradient(color.Shade(0.84f), color);

    /// <summary>
    /// Longer than a piece by 0.15 at each end, so neighbours grow into one another. The cuts
    /// across the length come before the roughening, to give it points to move between the ends.
    /// </summary>
    public static Shape Hedge(Color leaves) =>
        ExtrudeSide(Outline.Symmetric((0.38f, -0.3f), (0.48f, 0.68f), (0.27f, 1.04f)), Length + 0.3f).Bottomless()
            .Slice(Vector3.Right, -1, -0.35f, 0.35f, 1).Roughened(0.08f)
            .Gradient(leaves * new Color(0.6f, 0.68f, 0.76f), leaves).Mottled(0.05f);

    /// <summary>A garden gate that stands ajar between two pillars.</summary>
    public static Shape Gate(Color color)
    {
        var pillar = Box(0.4f, 1.55f, 0.4f).Paint(color).Up(-0.4f)
            + Taper(0.54f, 0.2f, 0.54f, 0.2f, 0.2f).Paint(Chalk).Up(1.15f);
        var wing = Box(0.7f, 1.2f, 0.24f).Paint(color).At(0.4f, -0.4f, 0);
        var leaf = Panel(0.15f, 0.85f).TwoSided().Row(5, 0.21f).Up(0.1f) + Box(1.05f, 0.1f, 0.06f).Up(0.6f);
        // The order makes the hinge: the leaf is shifted until its edge is at the origin, turned
        // there by 20 degrees, then carried to the pillar's inner face near x = -0.58. Turned
        // first, it would swing about its middle.
        var ajar = leaf.Paint(Timber).At(0.52f, 0, 0).TurnY(20).At(-0.56f, 0, 0);
        return ((pillar + wing).At(0.78f, 0, 0).MirrorX() + ajar).Bottomless();
    }

    public static Shape Wall(Color color, Color coping) => Shape.Merge(
        Box(Length, 1.1f, 0.32f).Where(face => MathF.Abs(face.Normal.Z) > 0.9f).Paint(color).Up(-0.4f)
            .Grounded(0.7f, 0.15f),
        Box(Length, 0.1f, 0.44f).Where(Lengthwise).Paint(coping).Up(0.7f),
        Post(0.5f, 1).Paint(color)
            + Taper(0.62f, 0.18f, 0.62f, 0.3f, 0.3f).Paint(coping).At(Length / 2, 1, 0)).Bottomless();

    /// <summary>
    /// Four blocks 0.82 wide at a pitch of 0.75, so they overlap by 0.07. The expression i * 3 % 4
    /// gives 0, 3, 2, 1, hence heights of 1, 1.21, 1.14 and 1.07, an uneven top without chance.
    /// </summary>
    public static Shape DryStone(Color color) => Shape.Repeat(4, i =>
        Taper(0.82f, 1 + 0.07f * (i * 3 % 4), 0.66f, 0.7f, 0.44f).Bottomless().At((i - 1.5f) * Length / 4, -0.3f, 0))
        .Roughened(0.05f).Gradient(color.Shade(0.78f), color.Shade(1.08f)).Mottled(0.07f);

    /// <summary>
    /// Seven bars at an eighth of the length; the eighth place, at x = 1.5, belongs to the post.
    /// </summary>
    public static Shape Railing(Color color) => Shape.Merge(
        Box(Length, 0.55f, 0.3f).Where(Lengthwise).Paint(Stone).Up(-0.3f),
        (Post(0.13f, 1.25f) + Box(Length, 0.06f, 0.06f).Where(Lengthwise).Up(1.02f)).Paint(color),
        Panel(0.05f, 0.8f).TwoSided().Row(7, Length / 8).Paint(color).Up(0.25f));

    public static Shape Ranch(Color wood) =>
        Post(0.18f, 1.15f).Paint(wood.Shade(0.85f))
            + Box(Length, 0.15f, 0.07f).Where(Lengthwise).Row(2, 0, 0.42f).Paint(wood).Up(0.62f);

    public static Shape GuardRail() => Shape.Merge(
        Post(0.14f, 0.8f).Paint(Granite),
        ExtrudeSide(
            Outline.Of((0.07f, 0.42f), (0.16f, 0.5f), (0.09f, 0.6f), (0.16f, 0.7f), (0.07f, 0.78f)), Length + 0.05f)
            .Where(Lengthwise).Paint(Steel.Shade(1.12f)));

    /// <summary>Posts and two rails along the water's edge.</summary>
    public static Shape QuayRail(Color color) => Shape.Merge(
        Post(0.16f, 1.05f).Paint(color)
            + Taper(0.24f, 0.14f, 0.24f, 0.08f, 0.08f).Paint(Chalk).At(Length / 2, 1.05f, 0),
        Box(Length, 0.07f, 0.07f).Where(Lengthwise).Row(2, 0, 0.38f).Paint(Chalk).Up(0.68f));

    /// <summary>Boards round a works.</summary>
    public static Shape Hoarding(Color color) => Shape.Merge(
        Post(0.2f, 1.5f).Paint(Chalk),
        Box(Length, 0.1f, 0.12f).Where(Lengthwise).Paint(Chalk).Up(1.3f),
        Panel(Length, 1.6f).Slice(Vector3.Right, -1, -0.5f, 0, 0.5f, 1).Gradient(color.Shade(0.82f), color)
            .Mottled(0.05f).TwoSided().Up(-0.3f));

    /// <summary>
    /// The height counts from the ground: a post of 0.8 is a box of 1.2 sunk by 0.4.
    /// </summary>
    private static Shape Post(float thickness, float height) =>
        Box(thickness, height + 0.4f, thickness).Bottomless().At(Length / 2, -0.4f, 0);

    /// <summary>
    /// Keeps faces that show along a run, dropping the ends and the underside. It tests normals, so
    /// apply it while the part still lies along x.
    /// </summary>
    private static bool Lengthwise(Face face) => MathF.Abs(face.Normal.X) < 0.9f && face.Normal.Y > -0.99f;
}
