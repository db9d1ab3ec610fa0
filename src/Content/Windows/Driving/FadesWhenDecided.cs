using Brisklane.Engine.Canvas;
using Tollgrove.Gameplay;

namespace Brisklane.Content.Windows.Driving;

/// <summary>
/// Takes controls away once the level is won or lost. A restart in the moment before the reward would forfeit it.
/// </summary>
internal sealed class FadesWhenDecided : Component
{
    private const float Seconds = 0.2f;

    private CanvasGroup group = null!;

    protected override void OnWake() => group = SceneObject.GetOrAdd<CanvasGroup>();

    // Late, so that a click in the frame after the finish is already refused.
    protected override void OnLateFrame()
    {
        group.BlocksRays = GameManager.Instance is { IsPlaying: true };
        group.Alpha = Scalar.MoveTowards(group.Alpha, group.BlocksRays ? 1 : 0, Time.UnscaledDelta / Seconds);
    }
}
