using Brisklane.Content.Vehicles.Coachwork;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Vehicles.Coachwork.Decals;
using static Brisklane.Content.Vehicles.Coachwork.Paints;
using static Brisklane.Content.Vehicles.Coachwork.Trim;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Vehicles.Bodies;

/// <summary>The bodies of cars.</summary>
public static class Cars
{
    public static BodyStyle Hatchback { get; } = new(new(3.9f, 1.9f, 1.66f, 1.2f, -1.2f, 0.37f), Scarlet, shop =>
    {
        var hull = shop.Hull(0.36f, 0.14f, (shop.Tail, 1.03f), (0.7f, 1.03f), (1.5f, 0.98f), (shop.Nose, 0.88f));
        var (foot, roof) = (new Storey(0.95f, -1.8f, 0.95f, 0.82f), new Storey(1.63f, -1.42f, 0.3f, 0.7f));
        var cabin = shop.Shell(foot, roof, 0.28f);
        var lid = shop.Shell(new(1.56f, -1.6f, 0.38f, 0.735f), new(1.67f, -1.56f, 0.3f, 0.72f), 0.26f, 0.08f).Paint(Pearl);
        var stripe = Patch(0.07f, 0.25f, -2, 2);
        var shell = Shape.Merge(
            hull, cabin, shop.Windows(cabin, foot, roof, 1.09f, -0.5f), shop.Underbody(), shop.Arches(Plastic),
            shop.Bumpers(Plastic), shop.Mirrors(1.05f, 0.55f, Pearl), shop.Grille(hull, 0.34f, 0.52f, 0.72f),
            shop.Doors(hull, 0.34f, 1, 0.8f, -0.5f, 0.62f), shop.Exhaust(0.52f),
            shop.Detail(
                lid, lid.OnTop(stripe, shop.Paint).MirrorX(), hull.OnTop(Patch(0.07f, 0.25f, 0.9f, 2), Pearl).MirrorX(),
                shop.Seam(hull.OnTail, Across(0.44f, 0.52f, 1.1f, 0.08f)),
                Block(0.42f, 0.05f, 0.06f, Chrome, 0.015f).At(0, 0.76f, shop.Tail),
                Beam(V(0, 1.1f, -1.75f), V(0.34f, 1.2f, -1.69f), 0.025f).Paint(Soot)));
        return new Bodywork(
            shell, shop.SpokedWheel(Pearl),
            shop.HeadLamps(hull, Disc(0.58f, 0.68f, 0.125f), Patch(0.72f, 0.79f, 0.62f, 0.72f)),
            shop.TailLamps(hull, Patch(0.52f, 0.8f, 0.68f, 0.88f), Patch(0.53f, 0.79f, 0.58f, 0.66f)));
    });
}
