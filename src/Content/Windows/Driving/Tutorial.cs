using Brisklane.Content.Effects;
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics.Animation;
using Tollgrove.UI;

namespace Brisklane.Content.Windows.Driving;

/// <summary>The three rules of driving along the bottom edge, and a hand that acts them out in turn.</summary>
internal static class Tutorial
{
    private const float LoopSeconds = 5;
    private const float DragStarts = 0.25f;
    private const float DragEnds = 0.75f;
    private const float CardWidth = 330;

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
        var cards = Rules.Select((rule, i) => AddCard(lesson, i, rule.Verb, rule.Effect)).ToArray();

        var track = lesson.Shape(Shapes.Capsule, Place.Bottom(400, 350, 420, 84), Theme.Smoke).Rect;
        track.Icon(Icons.ArrowLeft, Place.Left(14, 0, 60, 60));
        track.Icon(Icons.ArrowRight, Place.Right(14, 0, 60, 60));
        var finger = track.Group("Finger", Place.Sized(0, 0));
        var touch = finger.Shape(Shapes.Capsule, Place.Sized(64, 64), Theme.Gold).Rect;
        var hand = finger.Icon(Icons.Hand, Place.Center(16, -66, 170, 170)).Rect;

        window.infinityHand = lesson.SceneObject;
        var acting = new AnimationClip(LoopSeconds, Pose) { Loops = true };
        window.handAnimation = lesson.SceneObject.Add(new ClipPlayer { Clip = acting });
        return lesson.SceneObject;

        void Pose(Transform _, float t)
        {
            var pressed = Scalar.InverseLerp(0.02f, 0.06f, t) - Scalar.InverseLerp(DragEnds, DragEnds + 0.04f, t);
            var drag = Scalar.SmoothStep(0, 1, Scalar.InverseLerp(DragStarts, DragEnds, t));
            finger.AnchoredPosition = new Vector2(105 * float.SinPi(2 * drag), 10 * float.SinPi(4 * drag));
            touch.LocalScale = new Vector3(pressed);
            hand.LocalScale = new Vector3(1.15f - 0.15f * pressed);
            hand.AnchoredPosition = Vector2.Lerp(new(40, -110), new(16, -66), pressed);

            var current = t < DragStarts ? 0 : t < DragEnds ? 1 : 2;
            for (var i = 0; i < cards.Length; i++)
                cards[i].Enabled = i == current;
        }
    }

    /// <summary>Returns the slab that lights the card up.</summary>
    private static Image AddCard(LayoutRect lesson, int index, string verb, string effect)
    {
        var place = Place.Bottom((index - 1) * (CardWidth + 20), 22, CardWidth, 128);
        var card = lesson.Shape(Shapes.Rounded, place, Theme.Smoke).Rect;
        var light = card.Shape(Shapes.Slab(Tone.Blue), Place.Fill(0, -8, 0, -4));
        card.Heading(verb, Place.AcrossTop(8, 66, 20), 58, Theme.Gold);
        card.Heading(effect, Place.AcrossTop(68, 48, 20), 40);
        return light;
    }
}
