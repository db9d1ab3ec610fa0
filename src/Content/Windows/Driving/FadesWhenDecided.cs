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

    protected override void OnFrame()
    {
        group.BlocksRays = GameManager.Instance is { IsPlaying: true };
        group.Alpha = Scalar.MoveTowards(group.Alpha, group.BlocksRays ? 1 : 0, Time.UnscaledDelta / Seconds);
    }
}
