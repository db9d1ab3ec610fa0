/*
 * Shapes small figures from boxes, tapers and rounded solids, standing on y = 0 and looking
 * towards +z. Colours are partly chosen face by face from a face's centre, so they depend on how
 * finely the solid is cut and on whether it has been moved yet.
 */
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Models;

/// <summary>Toy people and animals. They never move, so they stand behind fences, where nobody can hit them.</summary>
public static class Figures
{
    public static Shape Person(Color shirt, Color trousers, Color skin, Color hair, bool waves = false)
    {
        // Hangs from the shoulder at the origin, so that turning it swings the whole arm. The hand
        // is the lowest 0.12, banded before the shift.
        var arm = Box(0.12f, 0.55f, 0.14f).Paint(shirt).Band(-1, 0.12f, skin).Up(-0.52f);
        // Arms hang 8 degrees outwards, or 145 when waving, which lifts the hand above the
        // shoulder. Hair is chosen before the head is raised, relative to its centre: a face at y
        // = 0, z = 0.2 gives 0.06 > 0.2, false, so it is skin.
        return Shape.Merge(
            Box(0.17f, 0.7f, 0.2f).Paint(trousers).Row(2, 0.21f),
            Taper(0.42f, 0.6f, 0.26f, 0.46f, 0.22f).Paint(shirt).Up(0.68f),
            arm.TurnZ(-8).At(-0.29f, 1.24f, 0) + arm.TurnZ(waves ? 145 : 8).At(0.29f, 1.24f, 0),
            Sphere(0.21f, 7).Paint(face => face.Center.Y + 0.06f > face.Center.Z ? hair : skin).Up(1.48f)).Bottomless();
    }

    public static Shape Sheep() => Shape.Merge(
        Geode(0.48f).Scaled(1, 0.9f, 1.35f).Gradient(Concrete, Snow).Up(0.68f),
        Taper(0.22f, 0.36f, 0.26f, 0.15f, 0.16f).TurnX(125).Paint(Iron).At(0, 0.88f, 0.58f),
        Legs(0.2f, 0.3f, 0.4f).Paint(Iron));

    /// <summary>
    /// The cuts come before the paint because a face takes one colour; without them the patches
    /// would be as big as the body's sides.
    /// </summary>
    public static Shape Cow(Color hide) => Shape.Merge(
        Box(0.8f, 0.8f, 1.7f, 0.12f).Slice(Vector3.Forward, -0.3f, 0.25f).Up(0.55f)
            .Paint(face => Noise.Rolling(2.2f * face.Center.XZ, 3) > 0.15f ? Chalk : hide),
        Taper(0.44f, 0.6f, 0.44f, 0.32f, 0.3f).Paint(hide).Band(0.42f, 1, Rose).TurnX(115).At(0, 1.25f, 0.8f),
        Box(0.76f, 0.08f, 0.1f).Paint(Cream).At(0, 1.38f, 0.95f),
        Legs(0.26f, 0.6f, 0.6f).Paint(Chalk));

    /// <summary>
    /// One leg becomes two, then four. Its foot is 0.2 below the ground.
    /// </summary>
    private static Shape Legs(float x, float z, float height) =>
        Box(0.14f, height + 0.2f, 0.14f).Bottomless().At(x, -0.2f, z).MirrorX().MirrorZ();
}
