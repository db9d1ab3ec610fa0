using Brisklane.Content.Effects;
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Maltrove.Effects;

namespace Brisklane.Content.Windows.Rewards;

/// <summary>The pieces that the reward windows celebrate with.</summary>
internal static class Festivities
{
    private static readonly Color[] PaperColors =
        [Theme.Gold, Theme.Green, Theme.Red, Tone.Blue.Light, Tone.Purple.Light, Color.White];

    extension(LayoutRect parent)
    {
        /// <summary>A screenful of coloured paper, thrown from the middle of the place.</summary>
        public Confetti Paper(LayoutRect place) => parent.Add("Confetti", place, new Confetti
        {
            Colors = PaperColors,
            Count = 130,
            PieceSize = 46,
            Reach = new(1150, 520),
            FallSpeed = 260,
            Seconds = 2.8f,
        });

        public Confetti Stars(LayoutRect place, float reach, int count = 18) => parent.Add("Stars", place, new Confetti
        {
            Sprite = Icons.Star,
            Count = count,
            PieceSize = 28 + reach / 8,
            Reach = new(reach),
            FallSpeed = reach / 3,
            Seconds = 0.8f + reach / 500,
        });

        /// <summary>A glint that comes and goes.</summary>
        public void Twinkle(float x, float y, float size, float seconds) => parent
            .Icon(Icons.Sparkle, Place.Center(x, y, size, size)).Rect
            .AddEffect(seconds, Effectors.Scale(0, 1).Along(Curves.ThereAndBack)).Looping().PlayingAtStart();

        /// <summary>The wallet, in the top left corner. Returns its figure.</summary>
        public TextLabel Balance()
        {
            var corner = parent.Group("Balance", Place.TopLeft(56, 40, 290, 84));
            corner.DriftWithWindow(new(0, 120));
            return corner.Pill(Icons.Coin, "0", Place.Sized(290, 84));
        }

        /// <summary>A hollow in a panel, lit by turning rays.</summary>
        public LayoutRect Spotlight(LayoutRect place)
        {
            var well = parent.Shape(Shapes.Rounded, place, Tone.Blue.Light).Rect;

            // The clip is square, so the rays must have faded before they reach the round corners.
            var rays = Place.Sized(place.SizeDelta.X, place.SizeDelta.X);
            well.Add("Clip", Place.Fill(), new ClipMask()).Rect.Rays(rays, Color.White.WithAlpha(0.6f));
            return well;
        }

        /// <summary>Pops in after a wait, each time it is played.</summary>
        public Effect PopAfter(float delay, float seconds = 0.4f) => parent.AddEffect(
            delay + seconds, Effectors.Scale(0, 1).Along(Curves.Spring).During(delay / (delay + seconds), 1));
    }

    /// <summary>Sends a glint across the button now and then.</summary>
    public static StyledButton Glinting(this StyledButton button)
    {
        button.Face.SceneObject.Add(new Shine { Strength = 0.5f, Pause = 2.2f });
        return button;
    }
}
