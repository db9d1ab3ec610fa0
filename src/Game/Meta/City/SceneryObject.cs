namespace Collectibles;

/// <summary>One build state of one object in the city scene.</summary>
public sealed class SceneryObject : Component
{
    /// <summary>The item's key. Left empty, it is the object's name.</summary>
    [ItemSelector]
    public string id = "";

    /// <summary>The scale at rest, which the build sequence multiplies.</summary>
    public Vector3 initialScale;

    public Bounds bounds;

    public event Action? HideTransitionEnded;

    public event Action? ShowTransitionEnded;

    public string Id => id.Length > 0 ? id : Name;

    public Vector3 InitialScale => initialScale;

    public Bounds Bounds => bounds;

    [Transient]
    public Item? Item { get; set; }

    public void Initialize() => Item ??= CollectiblesService.GetItem(Id);

    public void InitializeScale() => initialScale = Transform.LocalScale;

    /// <summary>Shows the object when it is the highest bought state, or the first while none is bought.</summary>
    public void Resolve()
    {
        Initialize();
        if (Item is not { } item)
            return;

        var isReached = item.state == 0 || item.SerializedData.IsUnlocked;
        SceneObject.SetActive(isReached && !CollectiblesService.IsOutgrown(item));
    }

    public void OnHideTransitionEnded() => HideTransitionEnded?.Invoke();

    public void OnShowTransitionEnded() => ShowTransitionEnded?.Invoke();
}
