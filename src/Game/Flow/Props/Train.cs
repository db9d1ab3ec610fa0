/*
 * Plays one of several animation clips on a single shared train. The static event methods forward
 * to the instance that woke first and do nothing when there is none. Both end in TryPlay, which
 * refuses while the renderers are in the car camera's view.
 */
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Animation;
using Maltrove.Events;
using Tollgrove.Cameras;

namespace Tollgrove;

/// <summary>
/// A level's train. Scene events send it along a track, but never while the player could see it jump there.
/// </summary>
public sealed class Train : Component
{
    private static Train? instance;

    public List<AnimationClip> tracks = [];
    public bool ignoreVisibilityCheck;

    private Animator? animator;
    private List<Renderer> renderers = [];

    [EventMethod]
    public static void TryPlayRandomTrack() =>
        instance?.TryPlay(RandomSource.Shared.Range(0, instance.tracks.Count), 0f);

    [EventMethod]
    public static void TryPlayTrack(TrainAnimationEventParameter parameter) =>
        instance?.TryPlay(parameter.clipIndex, parameter.timeOffset);

    /// <summary>
    /// With the check switched off, no renderers or no car camera, the train counts as unseen and
    /// may be moved.
    /// </summary>
    public bool IsVisible() => !ignoreVisibilityCheck
        && renderers.Count > 0
        && CameraSettingsManager.Instance.CarCamera?.camera is { } camera
        && camera.Sees(Util.CalculateObjectBounds(renderers));

    public void TryPlay(int clipIndex, float offset)
    {
        // The index is clamped, so 7 with three tracks plays the last. The animator needs a state
        // on "Base Layer" named after the clip.
        if (tracks.Count > 0 && !IsVisible())
            animator?.Play($"Base Layer.{tracks[Scalar.Clamp(clipIndex, 0, tracks.Count - 1)].Name}", offset);
    }

    protected override void OnWake()
    {
        // A second train stays without an animator, so TryPlay does nothing on it.
        if (instance is not null)
            return;

        instance = this;
        animator = Get<Animator>();
        renderers = GetAllInChildren<Renderer>(includeInactive: true);
        ignoreVisibilityCheck = false;
    }

    protected override void OnDestroy()
    {
        // Destroying a spare train must not unregister the working one.
        if (instance == this)
            instance = null;
    }
}
