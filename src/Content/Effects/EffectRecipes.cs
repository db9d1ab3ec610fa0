using Brisklane.Engine.Canvas;
using Maltrove.Effects;
using Maltrove.Effects.Internal;

namespace Brisklane.Content.Effects;

/// <summary>
/// Effects that game code plays, in real time. From its first frame on, the object stands in the effect's starting
/// pose: one that pops or fades in is invisible until it is played.
/// </summary>
public static class EffectRecipes
{
    extension(Transform target)
    {
        /// <summary>
        /// An effect of any effectors, which follow <see cref="Curves.Smooth"/> unless they have a curve.
        /// </summary>
        public Effect AddEffect(float seconds, params EffectorData[] effectors)
        {
            var effect = target.Attach(ControlMode.Independent, effectors);
            effect.durationTime = seconds;
            effect.data.behaviour.Add(new BehaviourData { behaviour = BehaviourType.Play });
            return effect;
        }

        public Effect PopIn(float seconds = 0.35f) =>
            target.AddEffect(seconds, Effectors.Scale(0, 1).Along(Curves.Spring));

        public Effect FadeIn(float seconds = 0.25f) => target.AddEffect(seconds, Effectors.Fade(0, 1));

        public Effect SlideIn(SlideDirection from, float seconds = 0.4f) =>
            target.AddEffect(seconds, Effectors.SlideFrom(from).Along(Curves.Glide));

        /// <summary>Swells and sinks back once, as a counter does when a coin lands in it.</summary>
        public Effect Bump(float scale = 1.2f, float seconds = 0.25f) =>
            target.AddEffect(seconds, Effectors.Scale(1, scale).Along(Curves.Kick));

        /// <summary>Breathes in and out from its first frame on, to draw the eye.</summary>
        public Effect Pulse(float scale = 1.06f, float seconds = 1.2f) =>
            target.AddEffect(seconds, Effectors.Scale(1, scale).Along(Curves.ThereAndBack)).Looping().PlayingAtStart();

        /// <summary>Rattles in the plane of the screen, by about <paramref name="reach"/> units at first.</summary>
        public Effect Shake(float reach = 16, float seconds = 0.45f) =>
            target.AddEffect(seconds, Effectors.Shake(new Vector3(reach, reach / 2, 0), new Vector3(0, 0, 4)));

        internal Effect Attach(ControlMode mode, EffectorData[] effectors)
        {
            // Without a group, a fade would reach the rectangle's own graphic and nothing below it.
            if (target is LayoutRect && effectors.OfType<AlphaEffectorData>().Any())
                target.SceneObject.GetOrAdd<CanvasGroup>();

            var data = new EffectData { mainEffectCurve = Curves.Smooth, effectorData = [.. effectors] };
            return target.SceneObject.Add(new Effect { controlMode = mode, data = data });
        }
    }

    extension(Effect effect)
    {
        /// <param name="times">0 repeats until the loop is cancelled.</param>
        public Effect Looping(int times = 0)
        {
            // Last, because the first segment that moves is the one that drives the effectors.
            effect.data.behaviour.Add(new BehaviourData { behaviour = BehaviourType.Loop, loopCount = times });
            return effect;
        }

        public Effect PlayingAtStart()
        {
            effect.playAutomatically = true;
            return effect;
        }

        /// <summary>Makes the effect stand still while the game is paused.</summary>
        public Effect InGameTime()
        {
            effect.data.ignoreTimeScale = false;
            return effect;
        }
    }
}
