/*
 * Build puts a board of three rules and a track with a finger into the tutorial window, and
 * returns the lesson object that holds them. A looping five-second clip calls Pose with its
 * progress from 0 to 1. Pose presses, drags and lifts the finger, and lights the rule that
 * matches, so its phases must keep the order of Rules.
 */
using Brisklane.Content.Effects;
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics.Animation;
using Tollgrove.UI;

namespace Brisklane.Content.Windows.Driving;

/// <summary>The three rules of driving on a board beside the vehicle, and a hand that acts them out in turn.</summary>
internal static class Tutorial
{
    private const float LoopSeconds = 5;
    private const float DragStarts = 0.25f;
    private const float DragEnds = 0.75f;
    private const float RowHeight = 92;

    private static readonly (string Verb, string Effect)[] Rules =
        [("HOLD", "to drive"), ("DRAG", "to steer"), ("LET GO", "to brake")];

    /// <summary>Returns the object that is active while the lesson shows.</summary>
    public static SceneObject Build(SceneObject parent, PointerHandler surface)
    {
        var window = new TutorialWindow
        {
            key = "Tutorial",
            renderOffset = HudOrder.Tutorial,
            visibleOnActivation = true,
            pointerHandler = surface,
        };
        var screen = window.Mount(parent.Transform).FullScreen("Screen");
        screen.FadeWithWindow();
        var lesson = screen.Group("Lesson");
        var board = lesson.Shape(Shapes.Rounded, Place.Center(520, 10, 520, 430), Theme.Ink.WithAlpha(0.88f)).Rect;
        // The query is lazy, so ToArray is what builds the rows here, once. Pose needs the
        // finished bands at every step.
        var lights = Rules.Select((rule, i) => AddRule(board, i, rule.Verb, rule.Effect)).ToArray();

        var track = board.Shape(Shapes.Capsule, Place.AcrossBottom(26, 84, 30), Color.White.WithAlpha(0.2f)).Rect;
        track.Icon(Icons.ArrowLeft, Place.Left(14, 0, 60, 60));
        track.Icon(Icons.ArrowRight, Place.Right(14, 0, 60, 60));
        // A group without size, so that moving this one point carries the touch mark and the hand
        // along together.
        var finger = track.Group("Finger", Place.Sized(0, 0));
        var touch = finger.Shape(Shapes.Capsule, Place.Sized(64, 64), Theme.Gold).Rect;
        var hand = finger.Icon(Icons.Hand, Place.Center(16, -66, 170, 170)).Rect;

        // The window gets the whole lesson, board included, and not only the hand.
        window.infinityHand = lesson.SceneObject;
        var acting = new AnimationClip(LoopSeconds, Pose) { Loops = true };
        window.handAnimation = lesson.SceneObject.Add(new ClipPlayer { Clip = acting });
        return lesson.SceneObject;

        void Pose(Transform _, float t)
        {
            // Rises from 0 to 1 between 0.1 and 0.3 seconds, and falls back between 3.75 and 3.95,
            // just after the drag has ended.
            var pressed = Scalar.InverseLerp(0.02f, 0.06f, t) - Scalar.InverseLerp(DragEnds, DragEnds + 0.04f, t);
            var drag = Scalar.SmoothStep(0, 1, Scalar.InverseLerp(DragStarts, DragEnds, t));
            // Traces a figure of eight lying on its side: a quarter of the way the finger is 105
            // to the right, halfway it is back in the middle, and at three quarters it is 105 to
            // the left. It starts and ends in the middle, so the loop has no jump.
            finger.AnchoredPosition = new Vector2(105 * float.SinPi(2 * drag), 10 * float.SinPi(4 * drag));
            touch.LocalScale = new Vector3(pressed);
            hand.LocalScale = new Vector3(1.15f - 0.15f * pressed);
            // The lifted hand hovers up and away, and comes down to the place it was built at when
            // fully pressed.
            hand.AnchoredPosition = Vector2.Lerp(new(40, -110), new(16, -66), pressed);

            // Holding is lit for the first 1.25 seconds, dragging until 3.75 and letting go for
            // the rest.
            var current = t < DragStarts ? 0 : t < DragEnds ? 1 : 2;
            for (var i = 0; i < lights.Length; i++)
                lights[i].Enabled = i == current;
        }
    }

    /// <summary>Returns the band that lights the rule up.</summary>
    private static Image AddRule(LayoutRect board, int index, string verb, string effect)
    {
        var row = board.Group(verb, Place.AcrossTop(20 + index * RowHeight, RowHeight, 20));
        var light = row.Shape(Shapes.Capsule, Place.Fill(), Tone.Blue.Face);
        row.Heading(verb, Place.Left(20, 2, 230, 72), 56, Theme.Gold).Aligned(Anchor.Right);
        row.Heading(effect, Place.Right(10, 0, 204, 60), 44).Aligned(Anchor.Left);
        return light;
    }
}
