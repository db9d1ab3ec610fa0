namespace Brisklane.Engine.Scenes;

/// <summary>Templates, sounds, texts and other content, found by path and made on first use.</summary>
public static class Resources
{
    public static IEnumerable<string> Paths => State.Resources.Keys;

    private static StageState State => World.Current.Stage;

    /// <summary>Objects that the recipe creates never wake: they are a template, to be instantiated.</summary>
    public static void Register<T>(string path, Func<T> recipe)
        where T : class => State.Resources[path] = new Lazy<object>(() => Make(recipe), isThreadSafe: false);

    /// <summary>Forgets a path, and destroys its template if that was made. Copies of it are not affected.</summary>
    public static void Unregister(string path)
    {
        if (State.Resources.Remove(path, out var resource) && resource.IsValueCreated)
            (resource.Value as SceneObject)?.DestroyNow();
    }

    public static bool Exists(string path) => State.Resources.ContainsKey(path);

    /// <summary>
    /// The resource, or null when there is none of that type. Asking a template for a component type gives the
    /// component on its root.
    /// </summary>
    public static T? Load<T>(string? path)
        where T : class
    {
        if (path is null || !State.Resources.TryGetValue(path, out var resource))
            return null;

        return resource.Value as T ?? (resource.Value as SceneObject)?.Get<T>();
    }

    private static object Make<T>(Func<T> recipe)
        where T : class
    {
        object made = null!;
        State.Build(State.Templates, _ => made = recipe());
        return made is Component component ? component.SceneObject : made;
    }
}
