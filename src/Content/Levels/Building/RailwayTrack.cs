using Brisklane.Content.Levels.Routes;
using Brisklane.Content.Sceneries;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Levels.Building;

/// <summary>Models a railway: ballast and sleepers in the open, and rails let into the road where it crosses.</summary>
internal static class RailwayTrack
{
    /// <summary>Half the width of the strip that is kept clear for the train.</summary>
    public const float Clearance = 3.2f;

    private const float SleeperPitch = 1;

    public static ShapeBuilder Build(Railway railway, PavedArea paved)
    {
        var rails =
            Section((0.07f, 0), (0.05f, 0.12f), (-0.05f, 0.12f), (-0.07f, 0)).Paint(Slate).Row(2, Railway.Gauge);
        var ballast = Section((2.6f, -0.3f), (1.7f, 0.14f), (-1.7f, 0.14f), (-2.6f, -0.3f)).Paint(Gravel.Shade(0.85f));
        var open = ballast + Tile(2.5f, 0.36f).Paint(Bark).Up(0.17f) + rails.Up(0.16f);
        var sunk = Tile(3.2f, SleeperPitch).Paint(Stone.Shade(0.85f)).Up(0.02f) + rails.Up(-0.08f);
        var track = new ShapeBuilder();
        for (var along = -2 * Landscape.Reach; along < 2 * Landscape.Reach; along += SleeperPitch)
        {
            var pose = railway.Crossing.Moved(0, along);
            if (paved.SurfaceAt(pose.Flat) is { } height)
                track.Add(sunk, pose.AtHeight(height).ToMatrix());
            else if (pose.IsWithin(Landscape.Reach))
                track.Add(open, pose.ToMatrix());
        }

        return track;
    }

    /// <summary>Warning crosses: on both sides as the player arrives, and one for the other lane.</summary>
    public static IEnumerable<Pose> SignPlaces(Railway railway, Route route)
    {
        RoutePoint before = route.At(railway.Distance - 6), after = route.At(railway.Distance + 6);
        return
        [
            before.Pose.Moved(before.Width / 2 + 0.8f),
            before.Pose.Moved(-before.Width / 2 - 0.8f),
            after.Pose.Turned(180).Moved(after.Width / 2 + 0.8f),
        ];
    }

    private static Shape Section(params (float X, float Y)[] profile) => Skin(
        false,
        [.. profile.Select(p => V(p.X, p.Y, -SleeperPitch / 2))],
        [.. profile.Select(p => V(p.X, p.Y, SleeperPitch / 2))]);
}
