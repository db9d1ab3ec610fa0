using Brisklane.Engine.Canvas;

namespace Brisklane.Content.Windows.Driving;

/// <summary>Shows a piece of a window only in free drive, or only in the campaign.</summary>
internal sealed class ByMode : Component
{
    public bool InFreeDrive;

    private CanvasGroup group = null!;

    protected override void OnWake() => group = SceneObject.GetOrAdd<CanvasGroup>();

    protected override void OnLateFrame()
    {
        group.BlocksRays = Settings.Instance.IsFreeDrive == InFreeDrive;
        group.Alpha = group.BlocksRays ? 1 : 0;
    }
}
