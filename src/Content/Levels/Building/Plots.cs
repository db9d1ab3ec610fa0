using Brisklane.Content.Levels.Routes;
using Brisklane.Content.Models;
using Brisklane.Content.Sceneries;

namespace Brisklane.Content.Levels.Building;

/// <summary>Keeps track of which ground is taken, and of where anything tall would block the camera.</summary>
internal sealed class Plots
{
    /// <summary>What is lower than this stays below the camera's view of the vehicle.</summary>
    private const float CameraHeadroom = 4.3f;

    private const float CameraRadius = 2.6f;
    private const float SightDistance = 34;

    /// <summary>Anything taller than a person would be seen poking through a tree.</summary>
    private const float SolidHeight = 2.1f;
    private const float CrownHeight = 3;

    private readonly Grid<bool> taken = new(Landscape.Reach, 1, false);
    private readonly Grid<bool> inView = new(Landscape.Reach, 1, false);
    private readonly Grid<bool> roofed = new(Landscape.Reach, 1, false);
    private readonly Grid<bool> crowned = new(Landscape.Reach, 1, false);
    private readonly Terrain terrain;

    public Plots(Level level, Terrain terrain)
    {
        this.terrain = terrain;
        foreach (var point in level.Route.Sample(0, level.Route.Length, 1))
        {
            var car = level.Line.At(point.Distance);
            for (var behind = 5; behind <= 14; behind += 3)
            {
                KeepLow(car.Moved(0, -behind).Flat);
                if (point.Reverse)
                    KeepLow(car.Moved(0, behind).Flat);
            }

            // Across the inside of a bend, the next marker must stay in sight.
            var ahead = level.Line.At(MathF.Min(point.Distance + SightDistance, level.Route.Length));
            KeepLow((car.Moved(0, -4).Flat + ahead.Flat) / 2);
        }

        // The camera swings round the vehicle when it changes gear.
        foreach (var stop in level.Route.Reversals)
        {
            for (var yaw = 0; yaw < 360; yaw += 15)
            {
                KeepLow(level.Line.At(stop).Turned(yaw).Moved(0, 7).Flat);
                KeepLow(level.Line.At(stop).Turned(yaw).Moved(0, 12).Flat);
            }
        }

        if (level.Railway is not { } railway)
            return;

        Take(railway.Crossing, Bounds.Around(default, new(2 * RailwayTrack.Clearance, 0, 4 * Landscape.Reach)));

        // The train must be seen coming while there is still time to stop.
        var eye = level.Line.At(railway.Distance - SightDistance).Flat;
        for (var up = 10; up <= 40; up += 5)
        {
            for (var share = 0.2f; share < 1; share += 0.1f)
                KeepLow(Vector2.Lerp(eye, railway.Crossing.Moved(0, -up).Flat, share));
        }
    }

    public bool IsTaken(Vector2 point) => taken.Nearest(point);

    public bool IsInView(Vector2 point) => inView.Nearest(point);

    public bool BlocksCamera(Prop prop, Pose pose, float scale = 1) => prop.Bounds.Max.Y * scale > CameraHeadroom
        && Cover(pose, Scaled(prop.Bounds, scale * 0.8f), 1.5f).Any(IsInView);

    /// <summary>Whether a prop would stand on free, dry and even ground, at least a distance from the road.</summary>
    public bool Fits(Prop prop, Pose pose, float clearance, float scale = 1)
    {
        float lowest = float.MaxValue, highest = float.MinValue;
        foreach (var point in Cover(pose, Scaled(prop.Base, scale), 1.5f))
        {
            if (IsTaken(point) || terrain.DistanceAt(point) < clearance)
                return false;
            var height = terrain.HeightAt(point);
            (lowest, highest) = (MathF.Min(lowest, height), MathF.Max(highest, height));
        }

        var allowed = prop.IsLow ? 0.9f * prop.Base.Size.X : 0.3f - 0.7f * scale * prop.Bounds.Min.Y;
        return lowest > Landscape.WaterLevel + 0.7f && highest - lowest < allowed && !BlocksCamera(prop, pose, scale)
            && !Crowds(prop, pose, scale);
    }

    /// <summary>Whether a tree would grow through a roof, or something tall would stand inside a tree.</summary>
    public bool Crowds(Prop prop, Pose pose, float scale = 1)
    {
        if (HasCrown(prop))
            return Cover(pose, Scaled(prop.Bounds, 0.8f * scale), 1).Any(point => roofed.Nearest(point));
        return prop.Bounds.Max.Y * scale > SolidHeight
            && Cover(pose, Scaled(prop.Bounds, 0.9f * scale), 1).Any(point => crowned.Nearest(point));
    }

    /// <summary>Notes how far a prop's crown or roof spreads above the ground that it takes.</summary>
    public void Spread(Prop prop, Pose pose, float scale = 1)
    {
        if (prop.IsLow)
            return;
        var (grid, share) = HasCrown(prop) ? (crowned, 0.8f) : (roofed, 1f);
        foreach (var point in Cover(pose, Scaled(prop.Bounds, share * scale), 1))
            grid.Nearest(point) = true;
    }

    /// <summary>Whether a boat would have free, deep water under it, at least a distance from the road.</summary>
    public bool Floats(Prop prop, Pose pose, float clearance = 2) =>
        Cover(pose, prop.Bounds, 2).All(point => !IsTaken(point)
            && terrain.DistanceAt(point) > clearance && terrain.HeightAt(point) < Landscape.WaterLevel - 0.5f)
        && !BlocksCamera(prop, pose);

    public void Take(Pose pose, Bounds area)
    {
        foreach (var point in Cover(pose, area, 0.7f))
            taken.Nearest(point) = true;
    }

    private void KeepLow(Vector2 center) => inView.Visit(center, CameraRadius, (x, z, point) =>
        inView[x, z] |= Vector2.Distance(point, center) < CameraRadius);

    /// <summary>A tree's crown spreads far wider than the trunk that a bumper can touch.</summary>
    private static bool HasCrown(Prop prop) =>
        prop.Bounds.Max.Y > CrownHeight && Area(prop.Base) < 0.5f * Area(prop.Bounds);

    private static float Area(Bounds bounds) => bounds.Size.X * bounds.Size.Z;

    private static Bounds Scaled(Bounds bounds, float scale) => new(bounds.Min * scale, bounds.Max * scale);

    /// <summary>Points all over the plan of a box, its corners included.</summary>
    private static IEnumerable<Vector2> Cover(Pose pose, Bounds area, float spacing)
    {
        var corner = pose.Moved(area.Min.X, area.Min.Z).Flat;
        int columns = 1 + (int)(area.Size.X / spacing), rows = 1 + (int)(area.Size.Z / spacing);
        Vector2 across = pose.Right.XZ * (area.Size.X / columns), along = pose.Forward.XZ * (area.Size.Z / rows);
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
                yield return corner + across * column + along * row;
        }
    }
}
