using Brisklane.Content.Sounds;
using Maltrove.Effects;
using Maltrove.Effects.Internal;

namespace Brisklane.Content.Effects;

/// <summary>
/// How the parts of a window come and go with it. They play forward when it shows and backward when it hides, and take
/// as long as the window says. A <c>delay</c> is the share of the show that a part sits out, to follow the others.
/// </summary>
public static class Transitions
{
    extension(Transform part)
    {
        /// <summary>A transition of any effectors. Each must end in the shown pose.</summary>
        public Effect AddTransition(params EffectorData[] effectors) => part.Attach(ControlMode.Transition, effectors);

        public Effect AddShowTransition(params EffectorData[] effectors) =>
            part.Attach(ControlMode.TransitionShow, effectors);

        /// <summary>Written like a show, and played backward.</summary>
        public Effect AddHideTransition(params EffectorData[] effectors) =>
            part.Attach(ControlMode.TransitionHide, effectors);

        /// <summary>One sound as the window opens and one as it closes. A hide without transition is silent.</summary>
        public void SoundWithWindow()
        {
            part.AddTransition(Effectors.Sound(SoundKeys.WindowOpen));
            part.AddHideTransition(Effectors.Sound(SoundKeys.WindowClose).Along(Curves.ThereAndBack));
        }

        public Effect FadeWithWindow(float delay = 0) => part.AddTransition(Effectors.Fade(0, 1).During(delay, 1));

        public Effect PopWithWindow(float delay = 0) => part.AddTransition(
            Effectors.Scale(0.6f, 1).Along(Curves.Spring).During(delay, 1),
            Effectors.Fade(0, 1).During(delay, Scalar.Lerp(delay, 1, 0.4f)));

        public Effect SlideWithWindow(SlideDirection from, float delay = 0) =>
            part.AddTransition(Effectors.SlideFrom(from).Along(Curves.Glide).During(delay, 1));

        /// <summary>Fades in while it drifts to its place from a short way off.</summary>
        public Effect DriftWithWindow(Vector2 from, float delay = 0) => part.AddTransition(
            Effectors.Slide(new Vector3(from, 0)).Along(Curves.Glide).During(delay, 1),
            Effectors.Fade(0, 1).During(delay, 1));
    }
}
