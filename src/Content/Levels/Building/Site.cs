using Brisklane.Content.Levels.Routes;
using Brisklane.Content.Models;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Modelling;
using Brisklane.Engine.Physics;
using Tollgrove;

namespace Brisklane.Content.Levels.Building;

/// <summary>The static part of a level while it is built: puts props, their shade and colliders in the scene.</summary>
internal sealed class Site(SceneObject root, Terrain terrain)
{
    /// <summary>Further from the road than this, nobody would see a contact shadow.</summary>
    private const float ShadeRange = 16;

    /// <summary>How far from the road the camera swings when a vehicle stands across it.</summary>
    private const float CameraRange = 22;

    /// <summary>How far the corners of the camera's near plane stand out from the lens.</summary>
    private const float LensReach = 0.6f;

    private static readonly Color Shade = new(0.1f, 0.13f, 0.24f, 0.3f);
    private static readonly Color PoolColor = new(1, 0.72f, 0.36f, 0.36f);
    private static readonly Material ShadeMaterial = new(Shaders.UnlitTransparent) { Name = "Shade", DepthBias = 2 };
    private static readonly Material PoolMaterial = new(Shaders.Additive) { Name = "Lamplight", DepthBias = 3 };

    private readonly ShapeBuilder shade = new();
    private readonly ShapeBuilder pools = new();
    private readonly ShapeBuilder paths = new();

    public void AddMesh(string name, Mesh mesh, Material? material = null)
    {
        if (mesh.VertexCount > 0)
            root.AddChild(name).Add(Renderer(mesh, material ?? Material.Default, castsShadows: false));
    }

    /// <summary>Drapes something flat, such as a garden path, over the land.</summary>
    public void Lay(Shape flat, Pose pose) =>
        paths.Add(flat.Transformed(pose.ToMatrix()).Warp(p => p with { Y = terrain.HeightAt(p.XZ) + 0.035f }));

    /// <summary>Shows a prop exactly at a pose.</summary>
    public SceneObject Put(Prop prop, Pose pose, float scale = 1)
    {
        var placed = root.AddChild("Prop", pose.Position, new Vector3(0, pose.Yaw, 0));
        placed.Transform.LocalScale = new Vector3(scale);
        placed.Add(Renderer(prop.Mesh, Material.Default, castsShadows: true));
        if (prop is { Base.Size: { X: > 4, Z: > 4 }, Bounds.Max.Y: > 5 } && terrain.DistanceAt(pose.Flat) < CameraRange)
            KeepCameraOut(placed, prop);
        prop.Rotor?.AddTo(placed);
        return placed;
    }

    /// <summary>Stands a prop on the ground, or at a height, with its contact shadow and its pool of light.</summary>
    public SceneObject Stand(Prop prop, Pose pose, float scale = 1, float? height = null)
    {
        if (terrain.DistanceAt(pose.Flat) < ShadeRange && prop.Bounds.Max.Y > 0.55f)
        {
            var center = pose.Moved(prop.Base.Center.X * scale, prop.Base.Center.Z * scale);
            var fade = Math.Clamp(0.3f * prop.Bounds.Size.X * scale, 0.3f, 1.3f);
            var hasCorners = !prop.IsRound && prop.Base.Size is { X: > 2 } or { Z: > 2 };
            var half = prop.Base.Extents.XZ * scale * (hasCorners ? 0.85f : 0.5f);
            AddPatch(shade, center, half, fade, Shade, terrain.SurfaceAt);
        }

        var ground = height ?? terrain.SurfaceAt(pose.Flat);
        if (prop.LightPool is { } pool)
            AddPatch(pools, pose.Moved(pool.X, pool.Z), new Vector2(0.4f), 4.4f, PoolColor, NoLowerThanTheLamp);
        var placed = Put(prop, pose.AtHeight(ground), scale);
        var isLongOnRoad = prop.Base.Size.Z > 1.5f && terrain.DistanceAt(pose.Flat) < -0.6f;
        if (isLongOnRoad || (prop.IsLow && terrain.DistanceAt(pose.Flat) > 3))
            placed.Transform.LocalEulerAngles = new Vector3(-Slope(pose), pose.Yaw, Slope(pose.Turned(90)));
        return placed;

        float NoLowerThanTheLamp(Vector2 point) => MathF.Max(ground, terrain.SurfaceAt(point));
    }

    /// <summary>Stands a prop on the ground as something that costs a heart to hit.</summary>
    public void StandSolid(Prop prop, Pose pose)
    {
        var size = prop.Base.Size with { Y = MathF.Min(prop.Bounds.Max.Y, 2.5f) };
        Stand(prop, pose).Add<Collider>(prop.IsRound
            ? new CapsuleCollider { Radius = size.X / 2, Height = size.X + 2 * size.Y }
            : new BoxCollider { Center = prop.Base.Center with { Y = size.Y / 2 }, Size = size });
    }

    /// <summary>Stretches a length of fence between two points, its front to their left.</summary>
    public void Span(Prop fence, Vector3 from, Vector3 to)
    {
        var pose = Pose.Facing((from + to) / 2, to - from).Turned(-90);
        var placed = Put(fence, pose).Transform;
        var length = Vector3.Distance(from, to);
        var slope = float.RadiansToDegrees(MathF.Asin((to.Y - from.Y) / length));
        placed.LocalEulerAngles = new Vector3(0, pose.Yaw, slope);
        placed.LocalScale = new Vector3(length / Fences.Length, 1, 1);
    }

    /// <summary>Adds the unseen wall, right of a line, that makes a stretch of fence or house front solid.</summary>
    public void AddWall(Vector3 from, Vector3 to)
    {
        const float thickness = 0.6f, height = 3;
        var pose = Pose.Facing((from + to) / 2, to - from).Moved(thickness / 2 - 0.1f);
        root.AddChild("Boundary", pose.Position, new Vector3(0, pose.Yaw, 0)).Add(new BoxCollider
        {
            Center = Vector3.Up * (height / 2 - 0.5f),
            Size = new Vector3(thickness, height + MathF.Abs(to.Y - from.Y), Vector2.Distance(from.XZ, to.XZ) + 0.1f),
        });
    }

    /// <summary>Adds the meshes that have been collected along the way.</summary>
    public void Complete()
    {
        AddMesh("Paths", paths.ToMesh());
        AddMesh("Contact shade", shade.ToMesh(), ShadeMaterial);
        var lit = new MeshRenderer { Mesh = pools.ToMesh(), Material = PoolMaterial, CastsShadows = false };
        root.Add(new Lamplight { Pools = root.AddChild("Lamplight").Add(lit) });
    }

    /// <summary>How many degrees the ground rises ahead.</summary>
    private float Slope(Pose pose) => float.RadiansToDegrees(
        MathF.Atan(terrain.SurfaceAt(pose.Moved(0, 0.5f).Flat) - terrain.SurfaceAt(pose.Moved(0, -0.5f).Flat)));

    // Out past the eaves, awnings and upper floors, by as much as the lens sees to its sides, since the camera swings
    // round at their height; but short of the ridge, so that a chimney or a spire does not make the camera duck.
    private static void KeepCameraOut(SceneObject building, Prop prop)
    {
        var outline = prop.Base.Including(prop.Upper);
        var size = (outline.Size + new Vector3(2 * LensReach, 0, 2 * LensReach)) with { Y = 0.85f * prop.Bounds.Max.Y };
        var walls = building.AddChild("Walls");
        walls.Layer = GameLayers.CameraBlocker;
        walls.Add(new BoxCollider { Center = outline.Center with { Y = size.Y / 2 }, Size = size });
    }

    private static MeshRenderer Renderer(Mesh mesh, Material material, bool castsShadows) =>
        new() { Mesh = mesh, Material = material, IsStatic = true, CastsShadows = castsShadows };

    /// <summary>A rectangle with a rounded rim that fades to nothing, draped over the ground.</summary>
    private static void AddPatch(
        ShapeBuilder builder, Pose center, Vector2 half, float fade, Color color, Func<Vector2, float> heightAt)
    {
        Span<Vertex> core = stackalloc Vertex[4];
        Span<Vertex> rim = stackalloc Vertex[8];
        for (var i = 0; i < 8; i++)
        {
            var (sin, cos) = float.SinCosPi((i + 0.5f) / 4);
            var corner = center.Moved(MathF.Sign(sin) * half.X, MathF.Sign(cos) * half.Y);
            core[i / 2] = Draped(corner, color);
            rim[i] = Draped(corner.Moved(sin * fade, cos * fade), color.WithAlpha(0));
        }

        builder.AddFace(core);
        for (var i = 0; i < 4; i++)
        {
            builder.AddFace(core[i], rim[2 * i], rim[2 * i + 1]);
            builder.AddFace(core[i], rim[2 * i + 1], rim[(2 * i + 2) % 8], core[(i + 1) % 4]);
        }

        Vertex Draped(Pose at, Color tint) => new(at.Position with { Y = heightAt(at.Flat) + 0.03f }, Vector3.Up, tint);
    }
}
