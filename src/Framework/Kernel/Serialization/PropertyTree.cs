/*
 * Keeps leaves and subtrees in two ordered dictionaries. Lookups try the key as it stands, then
 * FirstStep takes the first part off a path and the search goes on in that subtree. Adding and
 * removing end in Changed, which raises ObjectChanged on the tree that was altered, not on its
 * parent. Update runs Merge down both trees with those events held back and sends the collected
 * notifications at the end.
 */
using Maltrove.Serialization.Json;

namespace Maltrove;

/// <summary>
/// An ordered tree of named text leaves and named subtrees: the in-memory form of every JSON text. Wherever a key is
/// looked up, a path such as "a/b/c" reaches into subtrees.
/// </summary>
public class PropertyTree : Container
{
    private const char Separator = '/';

    /// <summary>
    /// A key stands in at most one of the two dictionaries, because each add first checks the
    /// other. Both keep insertion order, which JsonTreeWriter follows when it writes an object.
    /// </summary>
    private readonly OrderedDictionary<string, SmartProperty<string>> properties;
    private readonly OrderedDictionary<string, PropertyTree> propertyTrees;
    private bool disableEvents;

    public PropertyTree()
    {
        properties = [];
        propertyTrees = [];
    }

    /// <summary>Shares the leaves and subtrees of another tree, so that a change to one shows in both.</summary>
    protected PropertyTree(PropertyTree tree)
    {
        // The dictionaries are the same objects, but the layout flag is copied once and
        // subscribers are not shared, so a change made through one tree raises ObjectChanged only
        // there.
        properties = tree.properties;
        propertyTrees = tree.propertyTrees;
        HasSequentialLayout = tree.HasSequentialLayout;
    }

    /// <summary>Raised when a leaf or subtree is added or removed, but not when a leaf's value is set.</summary>
    public event Action? ObjectChanged;

    /// <summary>The tree is an array: its keys are the indexes "0", "1", and so on.</summary>
    public bool HasSequentialLayout { get; set; }

    public IReadOnlyDictionary<string, SmartProperty<string>> Properties => properties;

    public IReadOnlyDictionary<string, PropertyTree> PropertyTrees => propertyTrees;

    public IReadOnlyDictionary<string, Container> Containers => throw new NotSupportedException();

    public SmartProperty<string>? GetProperty(string key)
    {
        if (key is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(key)));
            return null;
        }

        if (properties.TryGetValue(key, out var leaf))
            return leaf;
        return FirstStep(key, out var rest)?.GetProperty(rest);
    }

    /// <summary>The leaf at the path, which is created, along with the subtrees above it, when it is missing.</summary>
    public SmartProperty<string> GetProperty(string key, string defaultValue)
    {
        if (GetProperty(key) is { } leaf)
            return leaf;
        if (key.Split(Separator, 2) is not [var first, var rest])
            return AddProperty(key, defaultValue);

        // For "a/b/c", first is "a" and rest is "b/c". A missing "a" is attached empty, and the
        // call repeats inside it until the last part is added as a leaf.
        if (!propertyTrees.TryGetValue(first, out var subtree))
            AddPropertyTree(first, subtree = new PropertyTree());
        return subtree.GetProperty(rest, defaultValue);
    }

    public PropertyTree? GetPropertyTree(string key)
    {
        if (key is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(key)));
            return null;
        }

        // A missing plain key gives null quietly; the warning below is for a path whose first
        // subtree is missing.
        if (propertyTrees.TryGetValue(key, out var subtree) || !key.Contains(Separator))
            return subtree;
        if (FirstStep(key, out var rest) is { } step)
            return step.GetPropertyTree(rest);

        Log.Warning($"Requested path {key} cannot be resolved in property tree ");
        return null;
    }

    public bool ContainsKey(string key) => ContainsPropertyKey(key) || ContainsPropertyTreeKey(key);

    public bool ContainsPropertyKey(string key) => GetProperty(key) is not null;

    public bool ContainsPropertyTreeKey(string key) =>
        propertyTrees.ContainsKey(key) || FirstStep(key, out var rest)?.ContainsPropertyTreeKey(rest) == true;

    public SmartProperty<string> AddProperty(string key, string value)
    {
        var leaf = new SmartProperty<string>(value);
        AddProperty(key, leaf);
        return leaf;
    }

    public void AddProperty(string key, SmartProperty<string> value)
    {
        // This check covers subtrees only. If another leaf already holds the key, the dictionary's
        // own Add throws.
        if (ContainsPropertyTreeKey(key))
        {
            Exceptions.Throw(new ArgumentException($"A property with the same key '{key}' already exists in the "
                + "property tree. Consider using AddOrUpdateProperty"));
            return;
        }

        properties.Add(key, value);
        Changed();
    }

    public void AddOrUpdateProperty(string key, string value)
    {
        if (GetProperty(key) is { } leaf)
            leaf.Value = value;
        else
            AddProperty(key, value);
    }

    public void AddPropertyTree(string key, PropertyTree tree)
    {
        if (ContainsPropertyKey(key))
        {
            Exceptions.Throw(new ArgumentException(
                $"A property tree with the same key '{key}' already exists in the property tree."));
            return;
        }

        propertyTrees.Add(key, tree);
        Changed();
    }

    public bool RemoveProperty(string key) => Remove(properties, key);

    public bool RemovePropertyTree(string key) => Remove(propertyTrees, key);

    /// <summary>Merges a patch into this tree. Nobody hears of a change until the whole patch is in place.</summary>
    public virtual void Update(PropertyTree patch)
    {
        // A subtree's notifications are queued ahead of its parent's own, so the tree on which
        // Update was called reports last. If the merge throws, none are sent.
        var notifications = new List<Action>();
        Merge(patch, notifications);
        foreach (var notify in notifications)
            notify();
    }

    public void AddContainer(string key, Container container) => throw new NotSupportedException();

    public Container GetContainer(string key) => throw new NotSupportedException();

    public bool RemoveContainer(string key) => throw new NotSupportedException();

    public bool ContainsContainerKey(string key) => throw new NotSupportedException();

    protected virtual void OnObjectChanged() => ObjectChanged?.Invoke();

    /// <summary>
    /// Children that the patch does not mention stay: a patch with only key "0" over an array of
    /// three changes the first item and keeps the other two.
    /// </summary>
    private void Merge(PropertyTree patch, List<Action> notifications)
    {
        // Each add or removal below would raise ObjectChanged by itself. The flag mutes them, and
        // the one call queued at the end stands for them all.
        disableEvents = true;
        try
        {
            foreach (var (key, subtree) in patch.propertyTrees)
                MergeSubtree(key, subtree, notifications);
            foreach (var (key, leaf) in patch.properties)
                MergeLeaf(key, leaf, notifications);
        }
        finally
        {
            disableEvents = false;
        }

        notifications.Add(OnObjectChanged);
    }

    private void MergeSubtree(string key, PropertyTree patch, List<Action> notifications)
    {
        if (propertyTrees.TryGetValue(key, out var subtree))
        {
            subtree.Merge(patch, notifications);
            return;
        }

        // The leaf has to go first, since AddPropertyTree refuses a key that a leaf holds. The
        // patch's subtree is attached itself, not copied, so both trees then share it.
        RemoveProperty(key);
        AddPropertyTree(key, patch);
    }

    private void MergeLeaf(string key, SmartProperty<string> patch, List<Action> notifications)
    {
        if (properties.TryGetValue(key, out var leaf))
        {
            // Read before Update overwrites it, because the queued event passes on the old value.
            var previous = leaf.Value;
            (leaf as JsonProperty)?.TakeTypeOf(patch);
            if (leaf.Update(patch.Value))
                notifications.Add(() => leaf.SendUpdateEvent(previous));
        }
        else if (propertyTrees.ContainsKey(key) && patch.Value != JsonProperty.NullText)
        {
            Log.Warning("The change from PropertyTree to Property is not supported for values other than 'null'!");
        }
        else
        {
            // Reached for a new key, where the removal does nothing, or for a null that replaces a
            // subtree, which must be gone before AddProperty accepts the key.
            RemovePropertyTree(key);
            AddProperty(key, patch);
        }
    }

    /// <summary>
    /// Splits at the first separator: "a/b/c" gives the subtree "a" and the rest "b/c". Without a
    /// separator the result is null, which ends the recursion of the lookups.
    /// </summary>
    private PropertyTree? FirstStep(string path, out string rest)
    {
        var end = path.IndexOf(Separator);
        rest = path[(end + 1)..];
        return end >= 0 && propertyTrees.TryGetValue(path[..end], out var subtree) ? subtree : null;
    }

    private bool Remove<T>(OrderedDictionary<string, T> children, string key)
    {
        // The key is taken literally, with no path into subtrees, and a missing key raises no
        // event.
        if (!children.Remove(key))
            return false;
        Changed();
        return true;
    }

    private void Changed()
    {
        if (!disableEvents)
            OnObjectChanged();
    }
}
