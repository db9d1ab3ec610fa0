using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Scenes;

/// <summary>The loaded scenes. A scene is a recipe in code, registered by name; loading is always additive.</summary>
public static class Stage
{
    public static event Action<Scene>? SceneLoaded
    {
        add => State.SceneLoaded += value;
        remove => State.SceneLoaded -= value;
    }

    public static event Action<Scene>? SceneUnloaded
    {
        add => State.SceneUnloaded += value;
        remove => State.SceneUnloaded -= value;
    }

    /// <summary>The scene that is there from the start and is never unloaded.</summary>
    public static Scene Persistent => State.Persistent;

    public static IReadOnlyList<Scene> Scenes => State.Loaded;

    public static IEnumerable<string> RegisteredNames => State.SceneRecipes.Keys;

    /// <summary>
    /// The scene that lights the world and receives new objects. A scene that is not loaded is refused.
    /// </summary>
    public static Scene Active
    {
        get => State.Active;
        set => State.Active = value.IsLoaded ? value : State.Active;
    }

    /// <summary>Where a new object without a parent goes.</summary>
    internal static Scene Home => State.Building ?? State.Active;

    private static StageState State => World.Current.Stage;

    /// <summary>The objects that the recipe creates go into the scene, and wake together when it returns.</summary>
    public static void Register(string name, Action<Scene> recipe) => State.SceneRecipes[name] = recipe;

    public static bool IsRegistered(string name) => State.SceneRecipes.ContainsKey(name);

    /// <summary>The loaded scene of that name.</summary>
    public static Scene? Find(string? name) => State.Loaded.Find(scene => scene.Name == name);

    /// <summary>Loads a scene that has no registered name, from the recipe or empty.</summary>
    public static Scene Create(string name, Action<Scene>? recipe = null)
    {
        var scene = new Scene(name);
        if (recipe is not null)
            State.Build(scene, recipe);
        State.Loaded.Add(scene);
        scene.Play();
        EngineLog.Guard(State.SceneLoaded, scene);
        return scene;
    }

    /// <summary>Builds and wakes a scene inside the call; logs the reason and gives null when it cannot.</summary>
    public static Scene? Load(string name)
    {
        if (!State.SceneRecipes.TryGetValue(name, out var recipe))
        {
            EngineLog.Error($"There is no scene named '{name}'.");
            return null;
        }

        try
        {
            return Create(name, recipe);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, $"Scene '{name}'");
            return null;
        }
    }

    public static SceneOperation LoadAsync(string name) => Enqueue(() => Load(name) is not null);

    /// <summary>Destroys a scene's objects inside the call; false when it is not loaded.</summary>
    public static bool Unload(Scene? scene)
    {
        if (scene is null || scene == Persistent || !State.Loaded.Remove(scene))
            return false;

        if (State.Active == scene)
            State.Active = Persistent;
        scene.Clear();
        EngineLog.Guard(State.SceneUnloaded, scene);
        return true;
    }

    public static SceneOperation UnloadAsync(string name) => Enqueue(() => Unload(Find(name)));

    /// <summary>The first component of the class or interface on an active object of any loaded scene.</summary>
    public static T? FindComponent<T>()
        where T : class => State.Loaded
        .SelectMany(scene => scene.Roots)
        .Where(root => root.ActiveSelf)
        .Select(root => root.GetInChildren<T>())
        .FirstOrDefault(found => found is not null);

    public static List<T> FindComponents<T>(bool includeInactive = false)
        where T : class => [.. State.Loaded.SelectMany(scene => scene.FindAll<T>(includeInactive))];

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindObject(string name) => ActiveObjects().FirstOrDefault(found => found.Name == name);

    public static SceneObject? FindTagged(string tag) => ActiveObjects().FirstOrDefault(found => found.Tag == tag);

    public static List<SceneObject> FindAllTagged(string tag) => [.. ActiveObjects().Where(found => found.Tag == tag)];

    private static IEnumerable<SceneObject> ActiveObjects() =>
        FindComponents<Transform>().Select(transform => transform.SceneObject);

    private static SceneOperation Enqueue(Func<bool> work)
    {
        var operation = new SceneOperation(work);
        State.Operations.Enqueue(operation);
        return operation;
    }
}
