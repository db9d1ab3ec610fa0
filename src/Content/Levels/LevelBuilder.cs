/*
 * Turns a checked Level into the standing world, all of it under one root object named "World".
 * PavedArea, Terrain, Site and Plots are made once in Build and shared by the later steps, so
 * their order matters. Roads, land and water come first, then the hazards claim their plots, and
 * only then do landmarks, roadside and hinterland get what is left. A forgiving level has its
 * obstacles taken out of the vehicle's way at the very end.
 */
using Brisklane.Content.Levels.Building;
using Brisklane.Content.Sceneries;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Physics;
using Tollgrove;

namespace Brisklane.Content.Levels;

/// <summary>Builds all that stands still in a level: roads, land, buildings, props and their colliders.</summary>
public static class LevelBuilder
{
    /// <summary>
    /// Paint lies on the asphalt at almost the same depth; the bias keeps the two from flickering
    /// through each other.
    /// </summary>
    private static readonly Material PaintMaterial = new() { Name = "Road paint", DepthBias = 1 };

    /// <summary>Builds into the scene that is being loaded, and returns the root of what it built.</summary>
    public static SceneObject Build(Level level)
    {
        var theme = Theme.Of(level.Scenery);
        var root = new SceneObject("World");
        var paved = new PavedArea(level);
        var terrain = new Terrain(level, theme, paved);
        var site = new Site(root, terrain);
        var plots = new Plots(level, terrain);

        AddRoads(level, theme.Land, paved, site, root);
        var (land, water) = terrain.Build();
        site.AddMesh("Land", land.ToMesh());
        site.AddMesh("Water", water.ToMesh(), SceneryBuilder.Water);

        foreach (var (prop, pose) in new Hazards(level, paved).All())
        {
            if (prop.IsAfloat)
                site.Put(prop, pose);
            else
                site.StandSolid(prop, pose);
            // Claims the prop's base and a margin of 0.8 round it. Hinterland and Roadside below
            // are handed the same plots, so this must come before them.
            plots.Take(pose, prop.Base.Grown(0.8f));
        }

        var hinterland = new Hinterland(level, theme, terrain, plots, site);
        hinterland.RaiseLandmarks();
        var roadside = new Roadside(level, theme, terrain, plots, site);
        foreach (var kerb in paved.Kerbs)
            roadside.Line(kerb);
        hinterland.Fill();
        site.Complete();
        // Has to follow every step that adds colliders, because it only changes those already
        // under the root.
        if (level.IsForgiving)
            MakeHarmless(root);
        return root;
    }

    private static void MakeHarmless(SceneObject root)
    {
        var solids = root.GetAllInChildren<Collider>().Select(collider => collider.SceneObject);
        // The filter passes by whatever has a layer of its own, such as the ground, which AddRoads
        // has already put on this same layer.
        foreach (var obstacle in solids.Where(solid => solid.Layer == Layers.Default))
            obstacle.Layer = GameLayers.IgnoreVehicleCollisions;
    }

    private static void AddRoads(Level level, Landscape land, PavedArea paved, Site site, SceneObject root)
    {
        var surface = new RoadSurface(paved, land);
        var asphalt = surface.BuildAsphalt().ToMesh();
        site.AddMesh("Asphalt", asphalt);
        site.AddMesh("Verges", surface.BuildVerges().ToMesh());
        site.AddMesh("Paint", new RoadPaint(level, paved, land).Build().ToMesh(), PaintMaterial);
        if (level.Railway is { } railway)
            site.AddMesh("Railway", RailwayTrack.Build(railway, paved).ToMesh());

        var ground = root.AddChild("Ground");
        ground.Layer = GameLayers.IgnoreVehicleCollisions;
        ground.Add(new MeshCollider { Mesh = surface.BuildVergeCollision().ToMesh() });

        // On the level, one slab does the work of thousands of triangles.
        var bounds = asphalt.Bounds;
        // Reaches 4 beyond the asphalt on each side and is 2 thick. With its centre lowered by 1,
        // its top meets the road: asphalt at height 0 gives a slab from -2 to 0.
        var slab = bounds.Size.Flat + new Vector3(8, 2, 8);
        if (bounds.Size.Y < 0.01f)
            ground.Add(new BoxCollider { Center = bounds.Center + Vector3.Down, Size = slab });
        else
            ground.Add(new MeshCollider { Mesh = asphalt });
    }
}
