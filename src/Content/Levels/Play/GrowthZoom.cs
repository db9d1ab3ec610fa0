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

    protected override void OnWake() => range = Get<CameraRange>()!;

    protected override void OnFrame()
    {
        if (GameManager.Instance?.Vehicle is { Transform.LocalScale.X: var size and > 1f })
            CameraSettingsManager.Instance.CarCamera?.distanceMin = range.minDistance * float.Lerp(1f, size, Share);
    }
}
