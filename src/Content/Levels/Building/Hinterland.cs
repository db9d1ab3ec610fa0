/*
 * Proposes places, asks Plots whether a prop may stand or float there, and puts it on the site if
 * so. RaiseLandmarks searches the driver's views along the route, while Fill runs Strew over the
 * whole land once for each kind of thing. Plant and Launch record the ground they use in Plots, so
 * whatever runs earlier has first choice, and landmarks need RaiseLandmarks to run before Fill.
 * The random streams are shared too, so reordering passes changes the whole scene.
 */
using Brisklane.Content.Levels.Routes;
using Brisklane.Content.Models;
using Brisklane.Content.Sceneries;
using Brisklane.Content.Tuning;
using Brisklane.Engine.Graphics.Modelling;

namespace Brisklane.Content.Levels.Building;

/// <summary>Fills the land behind the fences, in more detail the nearer it is to a road.</summary>
internal sealed class Hinterland(Level level, Theme theme, Terrain terrain, Plots plots, Site site)
{
    private const float GardenRange = 12;
    private const float TreeRange = 25;
    private const float DeepWoodRange = 40;
    private const float BackdropRange = 58;
    private const float WoodRange = 75;

    private readonly RandomSource random = new(level.Seed + 2);
    private readonly Dealer dealer = new(new RandomSource(level.Seed + 3));
    /// <summary>
    /// Counts only the trees beyond DeepWoodRange, to pick out every third one.
    /// </summary>
    private int deepWoodTrees;

    /// <summary>Puts each landmark ahead of the driver, spread along the route.</summary>
    public void RaiseLandmarks()
    {
        foreach (var (i, mark) in theme.Landmarks.Index())
        {
            // Shares are spread evenly: three landmarks start their search at 0.1, 0.43 and 0.77
            // of the route. From there Vistas tries up to 200 places, moving on by a tenth of the
            // route and wrapping past its end. The query is lazy and stops at the first that fits;
            // if none does, the landmark is left out.
            var vistas = Vistas((i + 0.3f) / theme.Landmarks.Count);
            foreach (var pose in vistas.Where(at => plots.Fits(mark, at, 6)).Take(1))
                Plant(mark, pose);
        }

        foreach (var (i, mark) in theme.Seamarks.Index())
        {
            // The extra 60 degrees show a ship at an angle instead of head on.
            var berths = Vistas((i + 0.2f) / theme.Seamarks.Count).Select(at => at.Turned(60));
            foreach (var pose in berths.Where(at => plots.Floats(mark, at, 11)).Take(1))
                Launch(mark, pose);
        }
    }

    public void Fill()
    {
        // Buildings come first because they need the largest free plots; trees and then
        // undergrowth fit into what is left. Far trees take over where near trees end, at
        // TreeRange, and thin out beyond WoodRange.
        Strew(14, 17, BackdropRange, AddBackdrop);
        Strew(4.6f, 2, TreeRange, AddTree);
        Strew(2.4f, 2, GardenRange, AddUndergrowth);
        Strew(6.5f, TreeRange, WoodRange, AddFarTree);
        Strew(11, WoodRange, float.MaxValue, AddFarTree);
        Strew(24, 12, 110, AddBoat);
    }

    /// <summary>
    /// Places in the driver's view that face back, from a share of the route on, near and central first.
    /// </summary>
    private IEnumerable<Pose> Vistas(float share) =>
        from step in Enumerable.Range(0, 10)
        let eye = level.Route.At((share + step * 0.1f) % 1 * level.Route.Length).Pose
        from ahead in new[] { 30f, 45, 60, 80 }
        from side in new[] { 0f, 16, -16, 26, -26 }
        let place = eye.Moved(side, ahead)
        where place.IsWithin(Level.Extent)
        select place.Turned(180);

    /// <summary>Visits a shaken lattice of points within a band of distances from the road.</summary>
    private void Strew(float spacing, float from, float to, Action<Pose, District> add)
    {
        // The margin of 12 keeps shaken points on the land: at the widest spacing, 24, a point
        // moves by up to 9.6.
        const float reach = Landscape.Reach - 12;
        for (var z = -reach; z < reach; z += spacing)
        {
            for (var x = -reach; x < reach; x += spacing)
            {
                var place = new Vector3(x + Shake(), 0, z + Shake());
                // The band includes its lower bound but not its upper one, so bands that meet do
                // not overlap.
                if (terrain.DistanceAt(place.XZ) is var distance && distance >= from && distance < to)
                    add(new Pose(place, random.Range(0f, 360f)), theme.Districts[terrain.KerbNear(place.XZ).Frontage]);
            }
        }

        float Shake() => random.Range(-0.4f, 0.4f) * spacing;
    }

    private void AddBackdrop(Pose pose, District district)
    {
        pose = pose with { Yaw = terrain.KerbNear(pose.Flat).Pose.Yaw + 90 * random.Range(0, 2) };
        // Only the top card is tried. A building that does not fit stays on top and is offered
        // again at the next place.
        if (random.Chance(0.8f) && dealer.Deal(district.Backdrop, prop => plots.Fits(prop, pose, 13)) is { } building)
            Plant(building, pose);
    }

    private void AddTree(Pose pose, District district)
    {
        // Noise gathers trees into groves. With a cover of 0.5, the chance is 0.65 where the noise
        // is 0.5 and 0.35 where it is -0.5.
        if (random.Chance(district.TreeCover * (1 + 0.6f * Noise.Rolling(pose.Flat / 14, level.Seed))))
            Scatter(district.Trees, pose, 1.2f);
    }

    /// <summary>
    /// Out of the camera's way, the chance falls from 0.6 at 2 metres from the road to 0.2 at 12.
    /// </summary>
    private void AddUndergrowth(Pose pose, District district)
    {
        // Where nothing tall may stand, the ground would look bare without more of it.
        if (random.Chance(plots.IsInView(pose.Flat) ? 0.8f : 0.68f - 0.04f * terrain.DistanceAt(pose.Flat)))
            Scatter(district.Undergrowth, pose, 0.3f);
    }

    private void AddFarTree(Pose pose, District district)
    {
        var (distance, height) = (terrain.DistanceAt(pose.Flat), terrain.HeightAt(pose.Flat));
        // Noise sets where woods and clearings lie, and the random part frays their edges. A tree
        // grows only where the sum is below the theme's FarCover.
        var openness = (Noise.Rolling(pose.Flat / 32, level.Seed + 4) + 1) / 2 + random.Range(-0.25f, 0.25f);
        var isBare = height < -0.3f || (district.Ground is not null && distance < 34);
        var scale = random.Range(0.8f, 1.2f) + distance / 200;
        if (openness >= theme.FarCover || isBare || plots.IsTaken(pose.Flat))
            return;

        // Far trees check the plots but claim nothing in them, so their crowns may overlap one
        // another.
        var kind = random.Pick(theme.FarTrees);
        if (plots.Crowds(kind, pose, scale))
            return;

        // Woods this deep look the same from the road with a third of their trees gone.
        var tree = site.Put(kind, pose.AtHeight(height - 0.3f), scale);
        if (distance > DeepWoodRange && ++deepWoodTrees % 3 == 0)
            tree.OnlyOnFastComputers();
    }

    private void AddBoat(Pose pose, District district)
    {
        // The nearest kerb may belong to any district, so the boats come from the water district
        // instead of the one passed in.
        var boats = theme.Districts[Frontage.Water].Buildings;
        if (random.Chance(0.3f) && dealer.Deal(boats, prop => plots.Floats(prop, pose)) is { } boat)
            Launch(boat, pose);
    }

    /// <summary>What has grown stands any way round and varies in size; what is long lines up with the road.</summary>
    private void Scatter(IReadOnlyList<Prop> props, Pose pose, float room)
    {
        // Unlike a building, this card goes to the bottom of its deck even if the prop then fails
        // to fit.
        if (dealer.Deal(props) is not { } prop)
            return;

        var kerb = terrain.KerbNear(pose.Flat);
        var isLong = prop.Base.Size.Z > 1.6f * prop.Base.Size.X;
        var scale = isLong ? 1 : random.Range(0.85f, 1.2f);
        if (isLong)
            pose = pose with { Yaw = kerb.Pose.Yaw + 90 };
        // Counting from the back of the verge keeps the pavement free: behind a verge of 2.7, a
        // tree stands at least 3.9 from the kerb.
        if (plots.Fits(prop, pose, kerb.Verge + room, scale))
            Plant(prop, pose, scale);
    }

    private void Plant(Prop prop, Pose pose, float scale = 1)
    {
        site.Stand(prop, pose, scale);
        // Tall props claim a margin round their base. Spread then notes the crown or roof, which
        // Crowds checks for later props.
        plots.Take(pose, prop.Base.Grown(prop.Bounds.Max.Y > 3 ? 0.8f : 0));
        plots.Spread(prop, pose, scale);
    }

    private void Launch(Prop boat, Pose pose)
    {
        site.Put(boat, pose.AtHeight(Landscape.WaterLevel));
        plots.Take(pose, boat.Bounds.Grown(1));
    }
}
