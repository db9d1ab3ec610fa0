namespace Brisklane.Engine.Canvas;

/// <summary>
/// The switch for the canvases' pointer input: while this component is there but turned off, they take no new
/// presses. A press that has begun still gets its drag and release.
/// </summary>
public sealed class EventSystem : Component
{
    protected override void OnWake() => CanvasSystem.Current.TakesPresses = Enabled;

    protected override void OnEnable() => CanvasSystem.Current.TakesPresses = true;

    protected override void OnDisable() => CanvasSystem.Current.TakesPresses = false;

    protected override void OnDestroy() => CanvasSystem.Current.TakesPresses = true;
}
