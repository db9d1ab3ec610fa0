using Brisklane.Engine.Canvas;

namespace Brisklane.Content.Windows.Driving;

/// <summary>Hides a piece while a prompt is on screen, so that the player is told one thing at a time.</summary>
internal sealed class GivesWay : Component
{
    public List<SceneObject> To = [];

    private CanvasGroup group = null!;

    protected override void OnWake() => group = SceneObject.GetOrAdd<CanvasGroup>();

    protected override void OnLateFrame() => group.Alpha = To.Exists(static other => other.ActiveInHierarchy) ? 0 : 1;
}
