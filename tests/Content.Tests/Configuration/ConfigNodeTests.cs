/*
 * Holds the shipped configuration against the classes that read it. One test walks the property
 * trees beside the matching types through UnknownKeys and gathers the path of each key without a
 * field; the other checks that the state names resolve to classes of the right base.
 */
using Brisklane.Content.Configuration;
using Maltrove;
using Maltrove.Config;
using Maltrove.Serialization.Json;
using Maltrove.States;
using Maltrove.Utility;

namespace Brisklane.Content.Tests.Configuration;

/// <summary>The game passes over a key that it does not know, so a slip in assets/config shows only here.</summary>
public sealed class ConfigNodeTests : IDisposable
{
    private readonly CoreHost core = new();
    private readonly Config config = ConfigTools.LoadConfig(CoreResources.ReadConfig());

    public void Dispose() => core.Dispose();

    [Fact]
    public void Every_file_is_a_known_node_and_every_key_names_a_field()
    {
        // A lookup, unlike a dictionary, answers an unknown key with an empty group. The type is
        // then null, and UnknownKeys reports the node itself.
        var nodeTypes = ReflectionUtility.GetInheritingTypes(typeof(ConfigNode))
            .ToLookup(type => (ReflectionUtility.CreateInstance(type) as ConfigNode)?.Key);

        var unknown = config.PropertyTrees.SelectMany(
            node => UnknownKeys(nodeTypes[node.Key].FirstOrDefault(), node.Value, node.Key));

        Assert.True(!unknown.Any(), "Unknown: " + string.Join(", ", unknown));
    }

    [Fact]
    public void Every_state_names_a_class_of_its_kind()
    {
        var node = config.GetDeserializedPropertyTree<StatesConfigNode>(StatesConfigNode.ConfigKey);

        Assert.All(node.states, entry => Assert.True(IsA<State>(entry.type), entry.type));
        Assert.All(node.subStates, entry => Assert.True(IsA<SubState>(entry.type), entry.type));

        static bool IsA<T>(string? name) => typeof(T).IsAssignableFrom(ReflectionUtility.GetType(name));
    }

    private static IEnumerable<string> UnknownKeys(Type? type, PropertyTree tree, string path)
    {
        // A type named in the data goes before the declared one, so that a derived class's own
        // fields are known.
        var tag = tree.GetProperty(JsonUtility.InstanceTypeKey)?.Value;
        type = tag is null ? type : ReflectionUtility.GetTypeIncludingFormerNames(tag);
        if (type is null)
            return [path];

        // In a dictionary or list the keys are data, not field names: each stands for the element
        // type, and the check goes on inside the elements.
        var elementType = ReflectionUtility.IsDictionary(type) ? type.GenericTypeArguments[1]
            : ReflectionUtility.IsListOrArray(type) ? ReflectionUtility.GetArrayTypeElementType(type)
            : null;
        var hasOwnFormat = !ReflectionUtility.IsOwnType(type) || type.IsAssignableTo(typeof(ICustomJsonSerialization));
        // Nothing below is matched to fields when the type reads its own format, is not one of our
        // own, or meets a sequence without being a collection.
        if (elementType is null && (tree.HasSequentialLayout || hasOwnFormat))
            return [];

        // A misspelt plain key "prise" under "Offers" comes out as "Offers/prise". A nested tree
        // under an unknown key gets a null type and returns its path from the check above.
        return tree.Properties.Keys
            .Where(key => key != JsonUtility.InstanceTypeKey && TypeOf(key) is null)
            .Select(key => $"{path}/{key}")
            .Concat(tree.PropertyTrees.SelectMany(
                child => UnknownKeys(TypeOf(child.Key), child.Value, $"{path}/{child.Key}")));

        Type? TypeOf(string key) => elementType ?? JsonUtility.FindField(type, key)?.FieldType;
    }
}
