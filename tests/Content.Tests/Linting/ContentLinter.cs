/*
 * Walks the configuration nodes, resources and scenes by reflection and queues a check for the
 * names it recognises. FindFaults builds a linter, lets ReadEverything drive the walk, then runs
 * the queue and returns the texts of the checks that fail. Read and ReadField call each other
 * through ReadPart to descend into objects, ReadName picks the test for a text, and Expect queues
 * it. The walk fills windowKeys as it goes, so the checks have to run after it, while visited
 * stops shared or circular references from being read twice.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using Brisklane.Engine.Graphics;
using Maltrove.Audio.Configuration;
using Maltrove.Config;
using Maltrove.Events;
using Maltrove.UI;
using Maltrove.Utility;
using Tollgrove;

namespace Brisklane.Content.Tests.Linting;

/// <summary>
/// Builds every scene, resource and configuration node, and finds the names in them that lead nowhere. What a text
/// names is told by its field's selector attribute or else by how the field's own name ends, so a new component that
/// keeps to those habits is covered as it stands. An empty text names nothing.
/// </summary>
internal sealed class ContentLinter
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public;
    private const BindingFlags Constants = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly HashSet<string> KnownTags = [.. ConstantsOf<string>(typeof(Tags)), Camera.MainTag];

    private static readonly LayerMask KnownLayers =
        LayerMask.Of([.. ConstantsOf<int>(typeof(Layers)), .. ConstantsOf<int>(typeof(GameLayers))]);

    private readonly Dictionary<string, object> nodes = ReadNodes();
    private readonly HashSet<string> windowKeys = [];
    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    private readonly List<(string Fault, Func<bool> IsSound)> checks = [];
    /// <summary>
    /// Tried in order: the first entry whose Ending matches the holder's name, ignoring case,
    /// decides the kind.
    /// </summary>
    private readonly (string Ending, string Kind, Func<string, bool> Resolves)[] habits;

    /// <summary>
    /// The tag pattern needs a character before Tag and rejects the word effect there, so validTags
    /// matches while a plain tag or effectTag does not. windowKeys.Contains is bound to the live
    /// set, which its initialiser has created before this runs, so keys added later count.
    /// </summary>
    private ContentLinter() => habits =
    [
        ("sound(Key)?s?$", "sound", IsSoundKey),
        ("(window|popup)Keys?$", "window", windowKeys.Contains),
        (".(?<!effect)Tag(s|Name)?$", "tag", KnownTags.Contains),
        ("Path(s|Tab)?$|^pathTo|^spriteNames$", "resource", IsResourceOrFolder),
    ];

    /// <summary>A line for each fault. The services must be up.</summary>
    public static string[] FindFaults()
    {
        var linter = new ContentLinter();
        linter.ReadEverything();

        // Judged last, because a window may lie in a later scene than the button that opens it.
        return [.. linter.checks.Where(check => !check.IsSound()).Select(check => check.Fault).Distinct()];
    }

    /// <summary>
    /// Takes public literals; a static readonly field is passed over, and so is a constant whose
    /// value is not a T.
    /// </summary>
    private static IEnumerable<T> ConstantsOf<T>(Type type) =>
        type.GetFields().Where(field => field.IsLiteral).Select(field => field.GetValue(null)).OfType<T>();

    /// <summary>
    /// DistinctBy keeps the first node for a key; without it, two types that share a key would make
    /// ToDictionary throw.
    /// </summary>
    private static Dictionary<string, object> ReadNodes() => ReflectionUtility.GetInheritingTypes(typeof(ConfigNode))
        .Select(type => ReflectionUtility.CreateInstance(type))
        .OfType<ConfigNode>()
        .DistinctBy(node => node.Key)
        .ToDictionary(node => node.Key, node => Core.Config.GetDeserializedPropertyTree(node.GetType(), node.Key)!);

    /// <summary>
    /// An empty name gives the owner itself, so a choice can be compared as a whole. A null owner
    /// or an unknown field gives null.
    /// </summary>
    private static object? FieldOf(object? owner, string name) =>
        name == "" ? owner : owner?.GetType().GetField(name)?.GetValue(owner);

    /// <summary>
    /// The slash is trimmed and put back so that a folder matches on whole segments: with
    /// Slips/Template registered, Slips and Slips/ resolve but Slip does not.
    /// </summary>
    private static bool IsResourceOrFolder(string path) => Resources.Exists(path)
        || Resources.Paths.Any(known => known.StartsWith(path.TrimEnd('/') + '/', StringComparison.Ordinal));

    private bool IsSoundKey(string key) => nodes["audio"] is AudioConfigNode audio
        && (audio.soundsData.Exists(each => each.key == key)
            || audio.soundGroupsData.Exists(each => each.groupKey == key));

    private bool IsChoice(ConfigValueSelectorAttribute selector, string value)
    {
        // For Pickups/types the first step fetches the node Pickups and the rest are followed as
        // fields, here types. An unknown node, a missing field or a value that is no sequence of
        // objects ends as null, and the name then counts as unresolved.
        var steps = selector.Path.Split('/');
        var choices = steps.Skip(1).Aggregate(nodes.GetValueOrDefault(steps[0]), FieldOf) as IEnumerable<object>;
        return choices?.Any(choice => value.Equals(FieldOf(choice, selector.FieldName))) == true;
    }

    private void ReadEverything()
    {
        foreach (var (key, node) in nodes)
            Read(node, $"node {key}");

        // The list is copied first, so a load that registers something cannot upset the
        // enumeration.
        foreach (var path in Resources.Paths.ToList())
        {
            var resource = Resources.Load<object>(path);
            if (resource is SceneObject template)
                ReadTree(template, path);
            else
                Read(resource, path);
        }

        foreach (var name in Stage.RegisteredNames.ToList())
        {
            var scene = Stage.Load(name);
            foreach (var root in scene?.Roots ?? [])
                ReadTree(root, name);
            // The queued checks hold strings and values already read, so the scene can go before
            // they are judged.
            Stage.Unload(scene);
        }
    }

    private void ReadTree(SceneObject root, string source)
    {
        // These actions are already known to be unresolved, so their check is a constant failure
        // that travels through the same queue.
        foreach (var action in EventCheck.FindUnresolved(root))
            checks.Add(($"{source}: {action}, which is no action", () => false));

        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
        {
            var place = $"{source}: {component.Name}";
            // Tag and layer sit on the scene object, so they are read when its Transform comes up.
            // The layer's predicate ignores its text, which is there for the message.
            if (component is Transform { SceneObject: { Tag: var tag, Layer: var layer } })
            {
                Expect(place, "tag", tag, KnownTags.Contains);
                Expect(place, "layer", $"{layer}", _ => KnownLayers.Contains(layer));
                continue;
            }

            if (component is Window window)
                windowKeys.Add(window.Key);
            Read(component, $"{place}: {component.GetType().Name}");
        }
    }

    private void Read(object? value, string place)
    {
        // Texts are judged in ReadField, where the field's name is known, and structs are not
        // descended into. Add returns false for an object met before, which ends cycles and leaves
        // a shared object reported under the first place that reached it.
        if (value is null or string or ValueType || !visited.Add(value))
            return;

        if (value is IEnumerable<object> or IDictionary)
        {
            // A dictionary gives its values, and its keys go unread. Items keep the place of their
            // collection, without an index, so equal faults within it merge in Distinct.
            foreach (var item in (value as IDictionary)?.Values ?? (IEnumerable)value)
                ReadPart(item, place);
        }
        else if (value is EventActionBase { parameterType: ParameterType.String } action)
        {
            // What the text names depends on the method that receives it, so the action's own
            // fields are not walked.
            ReadArgument(action, place);
        }
        else if (ReflectionUtility.IsOwnType(value.GetType()))
        {
            // Literals, private ones included, are added for components alone, so a name fixed in
            // code is checked like one set in content. With these flags reflection leaves out the
            // constants of base types.
            var constants = value.GetType().GetFields(Constants).Where(field => field.IsLiteral && value is Component);
            foreach (var field in value.GetType().GetFields(Fields).Concat(constants))
                ReadField(field, field.GetValue(value), $"{place}.{field.Name}");
        }
    }

    // Objects and components are read where they stand in their own tree.
    private void ReadPart(object? part, string place)
    {
        if (part is not (SceneObject or Component))
            Read(part, place);
    }

    private void ReadField(FieldInfo field, object? value, string place)
    {
        if (field.IsDefined(typeof(TransientAttribute)))
            return;

        // A mask of everything but some layers has its top bit set, and takes in the unused ones on purpose.
        if (value is LayerMask { Bits: >= 0 } mask)
            Expect(place, "layer mask", $"{mask.Bits}", _ => (mask & KnownLayers) == mask);

        // A string is a sequence of characters, not of strings, so it takes the second branch; a
        // value without text gives an empty list.
        foreach (var text in value as IEnumerable<string> ?? (value is string single ? [single] : []))
            ReadName(field.Name, field.GetCustomAttribute<SelectorAttribute>(), text, place);
        ReadPart(value, place);
    }

    private void ReadArgument(EventActionBase action, string place)
    {
        // The parameter's name does the work of a field name: a text passed to a parameter called
        // windowKey is judged as a window. An unknown type or method leaves this null and queues
        // nothing.
        var method = ReflectionUtility.GetType(action.classType)?.GetMethod(action.classMethod, [typeof(string)]);
        if (method?.GetParameters() is [{ Name: { } name }])
            ReadName(name, null, action.parameters.stringParameter, place);
    }

    private void ReadName(string holder, SelectorAttribute? selector, string name, string place)
    {
        // A selector handled here outranks the habits. When no habit matches, Array.Find returns
        // the default tuple, whose resolves is null, and the text goes unchecked.
        var (_, kind, resolves) = selector switch
        {
            ConfigValueSelectorAttribute list => ("", $"entry of {list.Path}", value => IsChoice(list, value)),
            SceneSelectorAttribute => ("", "scene", Stage.IsRegistered),
            _ => Array.Find(habits, habit => Regex.IsMatch(holder, habit.Ending, RegexOptions.IgnoreCase)),
        };
        if (resolves is not null)
            Expect(place, kind, name, resolves);
    }

    private void Expect(string place, string kind, string? name, Func<string, bool> resolves)
    {
        if (!string.IsNullOrEmpty(name))
            checks.Add(($"{place} names '{name}', which is no {kind}", () => resolves(name)));
    }
}
