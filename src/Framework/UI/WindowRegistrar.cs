/*
 * Registers windows with the hierarchy from three sources: a caller's own object, a template
 * copied by path, and the groups found in scenes. All three go through Bind, and only windows
 * whose key it accepts are initialised. Removal runs from Unload through Unregister, and
 * SourceScene decides whether Unload may destroy a window: while it is set, the request is
 * refused.
 */
using Maltrove.UI.Configuration;

namespace Maltrove.UI.Internal;

/// <summary>Brings windows into the hierarchy, from templates and from scenes, and takes them out again.</summary>
internal sealed class WindowRegistrar(Hierarchy hierarchy, UIConfigNode configNode)
{
    private const string NoWindowMessage = "Window to unregister is null";

    public void Register(IWindow window)
    {
        if (Bind(window))
            (window as Window)?.TryInitialize();
    }

    public Window? Load(string resourcesPath, string overrideKey)
    {
        if (string.IsNullOrEmpty(resourcesPath) || FindTemplate(resourcesPath) is not { } template)
            return null;

        var key = string.IsNullOrEmpty(overrideKey) ? template.Key : overrideKey;
        // Checked before the copy is made, so that a taken key leaves no object behind.
        if (!hierarchy.IsValidWindowKey(key))
        {
            Exceptions.Throw(new ArgumentException($"Window with key '{key}' is already registered in the hierarchy"));
            return null;
        }

        if (Instantiate(template) is not { } window)
            return null;

        // Has to precede Register, which files the window under its current key. A template keyed
        // Shop with the override Shop2 gives a copy still keyed Shop, renamed here; without an
        // override the two match unless the copy changed its key while waking.
        if (key != window.Key)
            window.SetKeyInternal(key);
        Register(window);
        // Unload refuses a window with a source scene, so clearing it lets the loaded copy be
        // unloaded.
        window.SourceScene = null;
        window.Transform.LocalScale = Vector3.One;
        return window;
    }

    /// <summary>
    /// FindAll runs Bind over the whole list before the loop body starts; a lazy filter such as
    /// Where would mix binding with initialising. Of two windows with one key, the first found is
    /// bound and the second is skipped, uninitialised.
    /// </summary>
    public void CollectSceneWindows()
    {
        var found = new List<Window>();
        foreach (var group in Stage.FindComponents<WindowGroup>())
        {
            found.AddRange(group.GetWindows());
            group.DestroyNow();
        }

        // All are filed before any is initialised, so that they can look one another up.
        foreach (var window in found.FindAll(Bind))
            window.TryInitialize();
        foreach (var purgeable in Stage.FindComponents<PurgeableUIHierarchy>())
            purgeable.Purge();
    }

    public void Unregister(IWindow? window)
    {
        if (window is null)
        {
            Log.Error(NoWindowMessage);
            return;
        }

        // A window that was refused for a taken key must not take the key's owner with it.
        if (hierarchy.GetWindow(window.Key) == window)
            hierarchy.RemoveWindow(window.Key);
        if (window is Window { UseWindowPool: true })
            hierarchy.Pools.ReleasePooledWindow(window);
    }

    public void Unload(IWindow? window)
    {
        if (!string.IsNullOrEmpty(window?.SourceScene))
        {
            Log.ErrorFormat(
                "Can't unload window '{0}' because it's bound to a scene. "
                + "If you want to unregister window that manually register use 'UnregisterWindow'.",
                window.Key);
            return;
        }

        Unregister(window);
        (window as Window).OrNull()?.SceneObject.Destroy();
    }

    public void UnloadAll()
    {
        // Unload removes entries while this loop runs, so GetWindows has to hand out a list
        // separate from the one the hierarchy edits.
        foreach (var window in hierarchy.GetWindows())
        {
            if (window is Window { SourceScene: not (null or "") } sceneWindow)
            {
                Log.WarningFormat(
                    "Unloading window '{0}' while deinitializing '{1}' which has a source scene: '{2}'. "
                    + "Unload the scene before deinitializing Core.",
                    window.Key, nameof(UIService), window.SourceScene);
                // Without this, Unload would refuse the window and leave it registered.
                sceneWindow.SourceScene = null;
            }

            Unload(window);
        }
    }

    private static Window? FindTemplate(string path)
    {
        if (Resources.Load<SceneObject>(path) is not { } template)
        {
            Log.WarningFormat("[ui] Template loaded from path \"{0}\" is null.", path);
            return null;
        }

        var window = template.Get<Window>();
        if (window is null)
            Exceptions.Throw(new ArgumentException($"Template in the path \"{path}\" does not have Window component"));
        return window;
    }

    /// <summary>The copy wakes as it is made, and may be gone again before the call returns.</summary>
    private static Window? Instantiate(Window template)
    {
        if (template.SceneObject.Instantiate().OrNull() is not { } copy)
        {
            Log.Error("[ui] Instantiated object is null.");
            return null;
        }

        copy.Name = template.SceneObject.Name;
        if (copy.Get<Window>() is { } window)
            return window;

        Log.Error("[ui] Instantiated object does not have Window component.");
        copy.Destroy();
        return null;
    }

    /// <summary>
    /// False means that the key was refused and nothing was changed. An IWindow that does not
    /// derive from Window is filed, but neither bound nor logged.
    /// </summary>
    private bool Bind(IWindow window)
    {
        if (!hierarchy.IsValidWindowKey(window.Key))
            return false;

        hierarchy.AddWindow(window);
        if (window is Window bound)
        {
            bound.BindToHierarchy(hierarchy, configNode.uiLayer, configNode.resetWindowPositionAtInit);
            Log.InfoFormat("[ui] Registered a window with key \"{0}\"", window.Key);
        }

        return true;
    }
}
