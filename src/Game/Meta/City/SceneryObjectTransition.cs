/*
 * Runs as a routine: it waits out the delay, shrinks the old object if there is one, then grows
 * the new one. Hide and ScaleAnimation are nested routines, each finished before the next step
 * starts. Both objects need their InitialScale captured beforehand, since every size is a multiple
 * of it.
 */
using Maltrove.Effects;
using Tollgrove;
using Tollgrove.Ease;

namespace Collectibles;

/// <summary>
/// One city object's change of state: the old one shrinks away, and the new one springs from the ground.
/// </summary>
public sealed class SceneryObjectTransition(SceneryObject showObject, SceneryObject? hideObject)
{
    /// <summary>
    /// Of a duration of 3 s, shrinking takes 0.99 and growing 2.01. Without an old object the
    /// growth is no longer.
    /// </summary>
    private const float ShrinkShare = 0.33f;
    private const float GrowShare = 0.67f;

    /// <param name="onFinish">Given to the last transition of a sequence, which also plays the sound.</param>
    public IEnumerator<Wait> SceneryAnimationProcess(
        SceneryObjectsManager manager, float duration, float delay, Action? onFinish)
    {
        // Shrunk to nothing before the delay, so that the new state does not show early.
        showObject.Transform.LocalScale = Vector3.Zero;
        yield return hideObject.Exists()
            ? Wait.For(Hide(hideObject, ShrinkShare * duration, delay))
            : Yielders.Get(delay);

        if (onFinish is not null)
            manager.PlayBuildSound();
        yield return Wait.For(ScaleAnimation(showObject, GrowShare * duration, 0f, 1f, EasingFunctions.EaseOutElastic));
        showObject.OnShowTransitionEnded();
        onFinish?.Invoke();
    }

    private static IEnumerator<Wait> Hide(SceneryObject old, float duration, float delay)
    {
        // An old state that was already hidden is brought back at full size, to have something to
        // shrink.
        if (!old.SceneObject.ActiveSelf)
        {
            old.SceneObject.SetActive(true);
            old.Transform.LocalScale = old.InitialScale;
        }

        // The effect is timed to end with the delay.
        var effect = old.Get<Effect>();
        // With a delay of 2 s and an effect of 0.5, this waits 1.5. An effect longer than the
        // delay starts at once and overruns it.
        yield return Yielders.Get(Scalar.Clamp(delay - (effect?.DurationTime ?? 0f), 0f, delay));
        if (effect is not null)
        {
            effect.Play();
            yield return Yielders.Get(effect.DurationTime);
        }

        yield return Wait.For(ScaleAnimation(old, duration, 1f, 0f, EasingFunctions.EaseInCubic));
        old.SceneObject.SetActive(false);
        old.OnHideTransitionEnded();
    }

    private static IEnumerator<Wait> ScaleAnimation(
        SceneryObject target, float duration, float from, float to, Func<float, float> ease)
    {
        yield return Wait.NextFrame;
        // Unscaled time keeps the animation running while the game is paused.
        var (start, end) = (Time.UnscaledNow, Time.UnscaledNow + duration);
        while (Time.UnscaledNow <= end)
        {
            var eased = ease(Scalar.InverseLerp(start, end, Time.UnscaledNow));
            // Growth is left unclamped so that the elastic curve can overshoot full size;
            // shrinking is clamped so that the scale cannot turn negative.
            target.Transform.LocalScale = target.InitialScale * (from < to ? eased : Scalar.Clamp01(1f - eased));
            yield return Wait.NextFrame;
        }

        // The last frame in the loop rarely falls exactly on the end, so the final size is set
        // outright.
        target.Transform.LocalScale = target.InitialScale * to;
    }
}
