using Maltrove.Serialization;
using Maltrove.Serialization.Json;
using Maltrove.Utility;

namespace Maltrove.Config;

/// <summary>
/// The configuration tree. Everyone who asks for a node gets the same object for as long as anyone holds it, so a
/// patch reaches them all.
/// </summary>
public sealed class Config : PropertyTree
{
    private readonly Dictionary<PropertyTree, WeakReference> deserializedObjectsReferences = [];

    public Config()
    {
    }

    public Config(PropertyTree tree)
        : base(tree)
    {
    }

    /// <summary>The node under the key, or a fresh one with default values when the key is absent.</summary>
    public T GetDeserializedPropertyTree<T>(string key)
        where T : class => (GetDeserializedPropertyTree(typeof(T), key) as T)!;

    public T GetDeserializedContainer<T>(string key)
        where T : class => GetDeserializedPropertyTree<T>(key);

    public object? GetDeserializedPropertyTree(Type type, string key)
    {
        if (GetPropertyTree(key) is not { } subtree)
        {
            Log.InfoFormat("Could not find property tree data under {0}. Defaulting values!", key);
            return Extend(ReflectionUtility.CreateInstance(type));
        }

        if (FindLiveNode(subtree) is { } cached)
        {
            if (type.IsInstanceOfType(cached))
                return cached;

            Log.ErrorFormat(
                "Requested property tree as type '{0}' is incompatible with instance cache (type '{1}'). This error "
                + "might be caused because an incorrect type or property tree key was selected for getting a "
                + "deserialized property tree from Config.",
                type.FullName,
                cached.GetType().FullName);
        }

        var node = Extend(Json.DeserializeFromPropertyTree(type, subtree));
        deserializedObjectsReferences[subtree] = new WeakReference(node);
        return node;
    }

    /// <summary>Merges the patch into the tree, and into the nodes that are in use.</summary>
    public override void Update(PropertyTree patch)
    {
        base.Update(patch);
        foreach (var (key, nodePatch) in patch.PropertyTrees)
        {
            if (PropertyTrees.TryGetValue(key, out var subtree))
                ObjectPatcher.Update(FindLiveNode(subtree), nodePatch);
        }
    }

    public void ClearWeakReferences() => deserializedObjectsReferences.Clear();

    protected override void OnObjectChanged()
    {
        base.OnObjectChanged();
        var root = FindLiveNode(this);
        (root as IContainerUpdateWatcher)?.OwnerContainerUpdated();
        (root as IPropertyTreeUpdateWatcher)?.OwnerPropertyTreeUpdated();
    }

    private static Type? TaggedType(PropertyTree tree) =>
        tree.GetProperty(JsonUtility.InstanceTypeKey)?.Value is { } name ? StoredTypeNames.Resolve(name) : null;

    private object? FindLiveNode(PropertyTree subtree)
    {
        var node = deserializedObjectsReferences.GetValueOrDefault(subtree)?.Target;
        return node is EngineObject owned ? owned.OrNull() : node;
    }

    // An extension is a top-level subtree whose type tag names an extension class.
    private object? Extend(object? node)
    {
        if (node is not ConfigNode target)
            return node;

        foreach (var subtree in PropertyTrees.Values)
        {
            if (TaggedType(subtree)?.IsSubclassOf(typeof(ConfigNodeExtension)) == true
                && Json.DeserializeFromPropertyTree<ConfigNodeExtension>(subtree) is { } extension
                && extension.ExtendedType.IsInstanceOfType(target))
            {
                extension.MergeTo(target);
            }
        }

        return target;
    }
}
