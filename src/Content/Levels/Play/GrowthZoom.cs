using Tollgrove.Cameras;
using Tollgrove.Gameplay;
using Tollgrove.VehicleSettings;

namespace Brisklane.Content.Levels.Play;

/// <summary>Draws the camera back as a bonus level's vehicle grows, so that the road ahead stays in view.</summary>
internal sealed class GrowthZoom : Component
{
    /// <summary>Less than all of the growth, or the vehicle would not look any bigger.</summary>
    private const float Share = 0.8f;

    private CameraRange range = null!;
    private float size = 1f;

    protected override void OnWake() => range = Get<CameraRange>()!;

    protected override void OnFrame()
    {
        // Only when it grows, because the camera lowers its own limit to dodge a wall.
        if (GameManager.Instance?.Vehicle is not { Transform.LocalScale.X: var grown } || grown <= size)
            return;

        size = grown;
        CameraSettingsManager.Instance.CarCamera?.distanceMin = range.minDistance * float.Lerp(1f, size, Share);
    }
}
