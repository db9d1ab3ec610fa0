using Maltrove.Effects.Internal;
using Maltrove.UI;

namespace Maltrove.Effects;

/// <summary>
/// Plays the show and hide transitions of one element through the transition effects below it. Progress 1 is the shown
/// pose of every such effect, and 0 the hidden one.
/// </summary>
public sealed class EffectGroup(Component rootBehaviour)
{
    /// <summary>A frame that took long, as after a load, must not swallow the transition.</summary>
    private const float LongestStep = 0.1f;

    private const string RootGoneMessage =
        "The root component of an effect group was destroyed outside the normal effect lifetime.";

    private readonly List<Effect> effects = [];
    private float progress;
    private EffectState currentTransitionMode;
    private Action? successCallback;
    private Action? failCallback;
    private IEnumerator<Wait>? transitionEnumerator;

    public float ShowTransitionTime { get; set; }

    public float HideTransitionTime { get; set; }

    /// <summary>
    /// The components on and below the root, but for those that belong to a nested obscuring component.
    /// </summary>
    public static List<T> GetComponentsNotObscuredBy<T>(Component? root, Type obscuringType)
        where T : class
    {
        if (!root.Exists())
            return [];
        if (root.GetAllInChildren<Component>().Count(obscuringType.IsInstanceOfType) == 1)
            return root.GetAllInChildren<T>();

        var found = new List<T>();
        var pending = new Stack<Transform>([root.Transform]);
        while (pending.TryPop(out var next))
        {
            found.AddRange(next.SceneObject.GetAll<T>());
            foreach (var child in next.Children.Reverse())
            {
                if (!child.SceneObject.Components.Any(obscuringType.IsInstanceOfType))
                    pending.Push(child);
            }
        }

        return found;
    }

    public void PlayShowTransition(Action? success, Action? fail) =>
        StartTransition(EffectState.Forward, success, fail);

    public void PlayHideTransition(Action? success, Action? fail) =>
        StartTransition(EffectState.Reverse, success, fail);

    public void PlayImmediateShowTransition() => Jump(EffectState.Forward);

    public void PlayImmediateHideTransition() => Jump(EffectState.Reverse);

    /// <summary>Ends the transition where it stands, as a success.</summary>
    public void StopTransition()
    {
        StopRoutine();
        Finish();
    }

    public void ResetStatus() =>
        (currentTransitionMode, successCallback, failCallback) = (EffectState.Idle, null, null);

    public bool ShouldApplyEffect(Effect effect) => (currentTransitionMode, effect.controlMode)
        is (EffectState.Forward, ControlMode.Transition or ControlMode.TransitionShow)
        or (EffectState.Reverse, ControlMode.Transition or ControlMode.TransitionHide);

    private void StartTransition(EffectState target, Action? success, Action? fail)
    {
        TurnTowards(target);
        (successCallback, failCallback) = (success, fail);
        ShowEffectsThatSitOut();

        // A routine that died with its root is kept until the window system stops the transition.
        if (transitionEnumerator is not null)
            return;

        if (rootBehaviour.Exists())
        {
            rootBehaviour.StartRoutine(transitionEnumerator = TransitionRoutine());
            return;
        }

        ResetStatus();
        Log.Warning(RootGoneMessage);
        fail?.Invoke();
    }

    private void Jump(EffectState target)
    {
        StopRoutine();
        TurnTowards(target);
        if (target == EffectState.Forward)
            ShowEffectsThatSitOut();
        Pose(progress = 1);
        Finish();
    }

    /// <summary>Fails a running transition in the other direction, and carries on from its pose.</summary>
    private void TurnTowards(EffectState target)
    {
        if (currentTransitionMode == EffectState.Idle)
        {
            progress = 0;
        }
        else if (currentTransitionMode != target)
        {
            var interrupted = failCallback;
            successCallback = failCallback = null;
            progress = 1 - progress;
            interrupted?.Invoke();
        }

        currentTransitionMode = target;
        Recache();
    }

    private void Recache()
    {
        foreach (var effect in GetComponentsNotObscuredBy<Effect>(rootBehaviour, typeof(UIElement)))
        {
            if (!effect.Exists() || effect.controlMode == ControlMode.Independent)
                continue;
            if (effects.Contains(effect))
                break;

            effects.Add(effect);
            effect.Initialize();
        }
    }

    private IEnumerator<Wait> TransitionRoutine()
    {
        while (progress < 1)
        {
            var duration = currentTransitionMode == EffectState.Reverse ? HideTransitionTime : ShowTransitionTime;
            var step = duration > 0 ? MathF.Min(Time.UnscaledDelta, LongestStep) / duration : 1;
            Pose(progress = Scalar.Clamp01(progress + step));
            yield return Wait.NextFrame;
        }

        Pose(1);
        transitionEnumerator = null;
        Finish();
    }

    private void ShowEffectsThatSitOut()
    {
        foreach (var effect in effects)
        {
            if (effect.Exists() && !ShouldApplyEffect(effect))
                effect.SetProgress(1);
        }
    }

    private void Pose(float done)
    {
        foreach (var effect in effects)
        {
            if (effect.Exists() && ShouldApplyEffect(effect))
                effect.SetProgress(currentTransitionMode == EffectState.Forward ? done : 1 - done);
        }
    }

    private void StopRoutine()
    {
        if (transitionEnumerator is null)
            return;

        if (rootBehaviour.Exists())
            rootBehaviour.StopRoutine(transitionEnumerator);
        else
            Log.Warning(RootGoneMessage);
        transitionEnumerator = null;
    }

    private void Finish()
    {
        var success = successCallback;
        ResetStatus();
        success?.Invoke();
    }
}
