/*
 * Adds the cues for the places where a route switches between forward and reverse. Build goes
 * through the reversals in order, placing a stop box at each and, where the next leg is driven in
 * reverse, a trail of chevrons. AddCue hides each of these and leaves it to a ShuntCue to show it
 * while the next waypoint is within a span of indices. HideUntilTurned uses the same means for the
 * finish.
 */
using Brisklane.Content.Vehicles;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Levels.Play.Fittings;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Levels.Play;

/// <summary>Marks each change of direction: a box to stop in, the gear to select, a trail to back along.</summary>
internal static class ShuntBuilder
{
    private const float TrailSpacing = 1.3f;

    /// <summary>The colour of R on the gear stick.</summary>
    private static readonly Color Back = Color.Hex(0xFF8A2B);

    public static void Build(SceneObject parent, Level level)
    {
        var route = level.Route;
        var chassis = Garage.Get(level.Model).Chassis;
        // The box leaves 0.7 m free on each side of the chassis and 0.5 m at each end.
        var box = new Vector2(chassis.Width + 1.4f, chassis.Length + 1f);
        var first = 0;
        foreach (var (i, stop) in route.Reversals.Index())
        {
            var reverses = route.At(stop).Reverse;
            // The count of markers up to the stop is also the index of the first one beyond it,
            // provided that they are in route order. The cue's span includes that index, so the
            // box stays on after the last marker before the stop is passed, until the gear
            // changes.
            var next = MarkersUpTo(level, stop);
            AddCue(StopBox(parent.AddAt("Stop box", level.Line.At(stop)), box, reverses), (first, next), reverses);
            first = next;
            if (!reverses)
                continue;

            var isLast = i == route.Reversals.Count - 1;
            // The trail runs to the next reversal, or to the end of the route on the last leg.
            var end = isLast ? route.Length : route.Reversals[i + 1];
            var trail = parent.AddShape("Trail", Trail(level, stop + 2f, end - box.Y / 2f), Glow(Back));
            // With 3 markers up to the stop and 5 up to the end, the span is 3 to 4, or 3 to 5 on
            // the last leg, where one more index follows the markers. Null leaves the gear out of
            // it, because a true or false never equals null.
            AddCue(trail.SceneObject, (next, MarkersUpTo(level, end) - (isLast ? 0 : 1)), null);
        }
    }

    /// <summary>A route that doubles back may pass its own finish, which must not be a short cut.</summary>
    public static void HideUntilTurned(SceneObject finish, Level level)
    {
        // Without reversals the finish is left as it is, in view from the start.
        if (level.Route.Reversals is [.., var last])
            AddCue(finish, (MarkersUpTo(level, last), level.Markers.Count), null);
    }

    private static int MarkersUpTo(Level level, float distance) =>
        level.Markers.Count(marker => marker.Distance <= distance);

    private static void AddCue(SceneObject shown, (int, int) span, bool? untilReversing)
    {
        // The cue sits on an object of its own, so it is not switched off along with what it
        // shows.
        shown.SetActive(false);
        new SceneObject("Cue").Add(new ShuntCue { Shown = shown, Span = span, UntilReversing = untilReversing });
    }

    private static SceneObject StopBox(SceneObject root, Vector2 size, bool reverses)
    {
        var color = reverses ? Back : Go;
        // Wall, word and sign are laid out towards one end. Where the vehicle backs into the box,
        // the half turn moves them to the opposite end.
        var arrival = root.AddChild("Arrival", Vector3.Zero, Vector3.Up * (reverses ? 0f : 180f));
        var wall = Panel(size.X - 0.9f, 1.2f).At(0f, 0f, size.Y / 2f).Fading(0.8f);
        arrival.AddShape("Box", BoxFloor(size) + wall, Glow(color));

        var word = Lettering.Text("STOP", 0.65f).TurnY(180f).TurnX(90f).Scaled(1f, 1f, 2f);
        arrival.AddShape("Word", word.At(0f, Hover * 1.5f, size.Y / 4f), Glow(Color.White));

        var sign = SignBoard(reverses ? "R" : "D", color);
        arrival.AddShape("Gear", sign.Glowing(0.6f)).SceneObject.Loop(1.3f, (gear, t) =>
            gear.LocalPosition = new Vector3(0f, 2.6f + 0.15f * float.SinPi(2f * t), size.Y / 2f));
        return root;
    }

    /// <summary>
    /// From 10 to 15 this gives (int)(5 / 1.3) = 3 chevrons, at 10.65, 11.95 and 13.25. A stretch
    /// shorter than one step still gets one.
    /// </summary>
    private static Shape Trail(Level level, float from, float to) =>
        Shape.Repeat(Math.Max(1, (int)((to - from) / TrailSpacing)), i =>
        {
            var pose = level.Line.At(from + (i + 0.5f) * TrailSpacing);
            return Tile(Chevron(1f, 0.7f, 0.3f)).Up(2f * Hover).Transformed(pose.Turned(180f).ToMatrix());
        });
}
