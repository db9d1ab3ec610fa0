namespace Brisklane.Engine.Scenes;

/// <summary>One world's scenes and recipes, behind <see cref="Stage"/> and <see cref="Resources"/>.</summary>
internal sealed class StageState
{
    public StageState()
    {
        Persistent.Play();
        Loaded = [Persistent];
        Active = Persistent;
    }

    public Scene Persistent { get; } = new("Persistent");

    /// <summary>Never plays, so that templates stay asleep.</summary>
    public Scene Templates { get; } = new("Templates");

    public List<Scene> Loaded { get; }

    public Scene Active { get; set; }

    public Scene? Building { get; private set; }

    public OrderedDictionary<string, Action<Scene>> SceneRecipes { get; } = [];

    public OrderedDictionary<string, Lazy<object>> Resources { get; } = [];

    public Queue<SceneOperation> Operations { get; } = [];

    public Action<Scene>? SceneLoaded { get; set; }

    public Action<Scene>? SceneUnloaded { get; set; }

    /// <summary>Runs a recipe, with the objects that it creates going into the scene.</summary>
    public void Build(Scene scene, Action<Scene> recipe)
    {
        var outer = Building;
        Building = scene;
        try
        {
            recipe(scene);
        }
        finally
        {
            Building = outer;
        }
    }

    public void RunOperations()
    {
        for (var due = Operations.Count; due > 0; due--)
            Operations.Dequeue().Run();
    }
}
