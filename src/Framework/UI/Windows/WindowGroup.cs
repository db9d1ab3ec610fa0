namespace Maltrove.UI.Internal;

/// <summary>
/// Marks the windows that a scene brings along, and keeps them hidden until the service collects them.
/// </summary>
public sealed class WindowGroup : Component
{
    public List<Window> GetWindows() => this.GetFirstComponents<Window>();

    protected override void OnWake()
    {
        foreach (var window in GetWindows())
            window.SceneObject.SetActive(false);
    }
}
