namespace Maltrove;

/// <summary>Lets plain objects hear when a scene object is enabled, disabled or destroyed.</summary>
public sealed class LifetimeWatcher : Component
{
    public event Action? Destroyed;

    /// <summary>Hides the component's own switch: a watcher is never turned off by itself.</summary>
    public new event Action? Enabled;

    public event Action? Disabled;

    protected override void OnEnable() => Enabled?.Invoke();

    protected override void OnDisable() => Disabled?.Invoke();

    protected override void OnDestroy() => Destroyed?.Invoke();
}
