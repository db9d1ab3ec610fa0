namespace Maltrove.UI;

/// <summary>The copies of one window that can be on screen several times at once.</summary>
public interface IWindowPool
{
    /// <summary>Oldest first.</summary>
    IReadOnlyList<IWindow> InstancesInUse { get; }

    IWindow GetInstance();

    /// <summary>Takes every copy back and destroys them all, the origin too.</summary>
    void RemovePool();

    void ReleaseInstance(IWindow window);

    void Populate(uint size);
}
