namespace Maltrove.Utility;

/// <summary>Keeps the named, persistent objects to which native plug-ins address their messages.</summary>
public static class NativeProxyUtility
{
    private static SceneObject? proxyParent;

    public static T GetOrAddNativeProxy<T>(string name)
        where T : Component, new()
    {
        if (!proxyParent.Exists())
        {
            proxyParent = new SceneObject("NativeProxies");
            proxyParent.MoveTo(Stage.Persistent);
        }

        return (Find(name) ?? proxyParent.AddChild(name)).GetOrAdd<T>();
    }

    public static void RemoveNativeProxy<T>(string name)
        where T : Component
    {
        if (Find(name) is not { } proxy)
            return;

        // It lingers until the end of the frame, and must not be handed out again meanwhile.
        proxy.Name = "Removed " + name;
        proxy.Destroy();
    }

    private static SceneObject? Find(string name) => proxyParent.OrNull()?.Transform.Children
        .Select(child => child.SceneObject)
        .FirstOrDefault(child => child.Name == name);
}
