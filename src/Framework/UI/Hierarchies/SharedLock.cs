namespace Maltrove.UI.Internal;

/// <summary>
/// A counted lock that knows who holds each count, so that a window can be removed with all of its own.
/// </summary>
internal sealed class SharedLock(Action raise, Action release)
{
    private readonly List<IUIElement> holders = [];

    public bool IsHeldBy(IUIElement element) => holders.Contains(element);

    public void Take(IUIElement element)
    {
        holders.Add(element);
        raise();
    }

    public void Release(IUIElement element)
    {
        if (holders.Remove(element))
            release();
    }

    public void ReleaseAll(IUIElement element)
    {
        while (holders.Remove(element))
            release();
    }
}
