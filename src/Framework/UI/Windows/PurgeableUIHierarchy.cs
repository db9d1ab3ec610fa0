namespace Maltrove.UI;

/// <summary>Marks an object that only held a scene's windows, and goes once they have been collected.</summary>
public sealed class PurgeableUIHierarchy : Component
{
    public void Purge() => SceneObject.Destroy();
}
