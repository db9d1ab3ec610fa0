/*
 * Keeps the registered windows under their keys and follows them when a key changes. Registration
 * starts with IsFree, which logs why a key is refused, and goes on to Add, which stores the window
 * and subscribes to its KeyChanged event. The handler then moves the entry to the new key, so
 * look-ups by key keep working until Remove drops the window and the subscription together.
 */
namespace Maltrove.UI.Internal;

/// <summary>The registered windows by key, in the order of their registration.</summary>
internal sealed class WindowRegistry
{
    private readonly OrderedDictionary<string, IWindow> windows = [];

    public IWindow? this[string key] => windows.GetValueOrDefault(key);

    public bool IsFree(string? key)
    {
        if (string.IsNullOrEmpty(key))
            Log.Error("[ui] A window key is null or empty.");
        else if (windows.ContainsKey(key))
            Log.ErrorFormat("[ui] A window with key {0} is already registered in hierarchy.", key);
        else
            return true;

        return false;
    }

    public void Add(IWindow window)
    {
        // The key must be free, because Add on the dictionary throws for a key that it already
        // holds.
        window.KeyChanged += OnWindowKeyChanged;
        windows.Add(window.Key, window);
    }

    public void Remove(string key)
    {
        // An unknown key changes nothing. Without the unsubscription, a removed window that
        // changed its key could still move another window that has since taken its old key.
        if (windows.Remove(key, out var window))
            window.KeyChanged -= OnWindowKeyChanged;
    }

    public T? First<T>()
        where T : class
    {
        foreach (var window in windows.Values)
        {
            if (window is T match)
                return match;
        }

        return null;
    }

    /// <summary>A list of its own, so that windows can be removed while it is walked.</summary>
    public List<T> All<T>() => [.. windows.Values.OfType<T>()];

    private void OnWindowKeyChanged(string oldKey, string newKey)
    {
        if (windows.Remove(oldKey, out var window))
            windows[newKey] = window;
    }
}
