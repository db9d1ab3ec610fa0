namespace Maltrove.UI;

/// <summary>One pool for each window that is shown through copies.</summary>
public interface IWindowsPools
{
    void Initialize();

    void Deinitialize();

    IWindow GetPooledWindowInstance(IWindow originWindow);

    /// <summary>Takes a copy back, or removes the whole pool of an origin.</summary>
    void ReleasePooledWindow(IWindow window);

    /// <summary>The pool that lent a copy, or the pool of an origin.</summary>
    IWindowPool? GetWindowPool(IWindow window);

    IWindowPool GetOrCreateWindowPool(IWindow window);
}
