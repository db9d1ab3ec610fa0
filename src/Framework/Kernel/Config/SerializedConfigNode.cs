/*
 * Keeps generic values in two forms, a tree for use at run time and JSON text for storage. The
 * tree is parsed from the text on first use, and the text is rewritten from the tree before
 * serialisation if the node was marked dirty.
 */
using Maltrove.Serialization.Json;

namespace Maltrove.Config;

/// <summary>A node that keeps the values of its generic fields in a tree, stored as JSON text.</summary>
public abstract class SerializedConfigNode : ConfigNode, IGenericDataProvider
{
    public string serializedGenericData = "";

    private PropertyTree? genericData;
    private bool isDirty;

    public PropertyTree GenericData => genericData ??= Json.GetPropertyTreeFromJson(serializedGenericData);

    public void MarkDirty() => isDirty = true;

    public void UpdateIfDirty()
    {
        if (isDirty)
            serializedGenericData = Json.GetJsonFromPropertyTree(GenericData);

        isDirty = false;
    }

    /// <summary>
    /// One missing step makes the result null. Empty steps are dropped, so "a//b" equals "a/b" and
    /// an empty path gives the root.
    /// </summary>
    public PropertyTree? GetGenericData(string path) =>
        Steps(path).Aggregate((PropertyTree?)GenericData, (tree, step) => tree?.PropertyTrees.GetValueOrDefault(step));

    /// <summary>
    /// Only adding a subtree marks the node dirty here. A caller that changes values inside the
    /// result must call MarkDirty, or UpdateIfDirty skips them.
    /// </summary>
    public PropertyTree GetOrCreateGenericData(string path) => Steps(path).Aggregate(GenericData, (tree, step) =>
    {
        if (!tree.PropertyTrees.TryGetValue(step, out var subtree))
        {
            tree.AddPropertyTree(step, subtree = new PropertyTree());
            MarkDirty();
        }

        return subtree;
    });

    public override void OnWillSerialize() => UpdateIfDirty();

    private static string[] Steps(string path) => path.Split('/', StringSplitOptions.RemoveEmptyEntries);
}
