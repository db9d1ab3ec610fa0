using Tollgrove.Cameras;
using Tollgrove.Gameplay;

namespace Brisklane.Content.Levels.Play;

/// <summary>Draws the camera back as a bonus level's vehicle grows, so that the road ahead stays in view.</summary>
internal sealed class GrowthZoom : Component
{
    /// <summary>Less than all of the growth, or the vehicle would not look any bigger.</summary>
    private const float Share = 0.8f;

    /// <summary>How near the camera may come to the vehicle at its first size, as it grows.</summary>
    public float minDistance;

    private float size = 1f;

    // The rig's own limit, which the next level must find again. Taken before the vehicle grows, because a wall may
    // have drawn it in by then.
    private float? ownMinDistance;

    protected override void OnWake() => ownMinDistance = CameraSettingsManager.Instance.CarCamera?.distanceMin;

    protected override void OnFrame()
    {
        // Only when it grows, because the camera lowers its own limit to dodge a wall.
        if (GameManager.Instance?.Vehicle is not { Transform.LocalScale.X: var grown } || grown <= size
            || CameraSettingsManager.Instance.CarCamera is not { } rig)
        {
            return;
        }

        size = grown;
        rig.distanceMin = minDistance * float.Lerp(1f, size, Share);
    }

    protected override void OnDestroy()
    {
        if (size > 1f && ownMinDistance is { } own)
            CameraSettingsManager.Instance.CarCamera?.distanceMin = own;
    }
}
