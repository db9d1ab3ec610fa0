/*
 * Walks a patch tree alongside a live object graph and changes the graph in place. Update picks a
 * routine by the target's shape: lists and arrays by index, dictionaries by parsed key, anything
 * else by field. Each routine passes its keys through Write, which confines a failure to that key,
 * and Patched, which works out the new value and calls Update again when a subtree meets an
 * existing value. A routine that refuses the whole patch returns false, and the target then gets
 * no UpdatedExternally call.
 */
using System.Collections;
using System.Globalization;
using Maltrove.Serialization.Json;
using Maltrove.Utility;

namespace Maltrove.Config;

/// <summary>
/// Writes a patch into a live object, so that everyone who holds it, or a part of it, sees the change.
/// </summary>
internal static class ObjectPatcher
{
    // A patch comes from outside: one large index must not allocate gigabytes.
    private const int MaxListLength = 1 << 16;

    public static void Update(object? target, PropertyTree patch)
    {
        // An object that declines external updates also shields what is reached through it, since
        // the recursion ends here. Plain values end here too, as they have no parts to patch.
        if (target is null or IExternalUpdateController { WantsExternalUpdates: false }
            || JsonUtility.IsPlainValue(target.GetType()))
        {
            return;
        }

        var updated = target switch
        {
            _ when ReflectionUtility.IsListOrArray(target.GetType()) => UpdateList((IList)target, patch),
            _ when target.GetType().IsGenericType && target is IEnumerable => UpdateCollection(target, patch),
            _ => UpdateFields(target, patch),
        };
        // Nested objects are notified before their owner, because the recursion has finished by
        // now. A key that failed in Write does not prevent the call.
        if (updated)
            (target as IExternalUpdateNotifier)?.UpdatedExternally();
    }

    private static bool UpdateList(IList list, PropertyTree patch)
    {
        if (list is Array { Rank: > 1 })
            return Refuse("Can't parse target sequential object to Array!");

        // Every index is checked before the first write, so a refused patch leaves the list as it
        // was.
        var slots = Keys(patch).Select(key => (Key: key, Index: ParseIndex(key))).ToList();
        if (slots.Exists(slot => slot.Index is < 0 or >= MaxListLength))
            return Refuse("A patch for a list must have indexes as its keys. List will not be updated!");

        // Keys "0" and "4" on a list of two give length 5: three default elements are added, then
        // 0 and 4 are written. A short patch does not shrink the list.
        var length = slots.Count == 0 ? 0 : slots.Max(slot => slot.Index) + 1;
        if (list.IsFixedSize && list.Count < length)
        {
            return Refuse(
                "Dynamic expansion of arrays is not supported through reflection. Array will not be updated!");
        }

        var elementType = ReflectionUtility.GetArrayTypeElementType(list.GetType());
        while (list.Count < length)
            list.Add(ReflectionUtility.GetDefaultValue(elementType));

        foreach (var (key, index) in slots)
            Write(list.GetType(), key, () => list[index] = Patched(list[index], elementType, patch, key));

        return true;
    }

    private static bool UpdateCollection(object target, PropertyTree patch)
    {
        var type = target.GetType();
        if (type.GenericTypeArguments is not [var keyType, var valueType])
            return Refuse("Can't parse target sequential object to IList!");

        if (target is not IDictionary dictionary)
            return Refuse($"Couldn't cast the object of type <{type}> to dictionary");

        if (keyType != typeof(string) && !keyType.IsEnum && !keyType.IsPrimitive)
        {
            return Refuse($"Can't update contents in dictionary of type <{type}>. "
                + "The key needs to be a string, enum, or a primitive");
        }

        foreach (var key in Keys(patch))
        {
            // For a Dictionary the untyped indexer gives null on a missing key, so Patched starts
            // from nothing and the assignment adds the entry.
            if (JsonDeserializer.TryParseValueType(keyType, key, out var typedKey))
                Write(type, key, () => dictionary[typedKey] = Patched(dictionary[typedKey], valueType, patch, key));
            else
                Log.ErrorFormat("Can't parse and match type for field: {0} with value '{1}'", type.Name, key);
        }

        return true;
    }

    private static bool UpdateFields(object target, PropertyTree patch)
    {
        // A type tag at this level leaves the object untouched, with neither a log entry nor a
        // notification.
        if (patch.Properties.ContainsKey(JsonUtility.InstanceTypeKey))
            return false;

        var type = target.GetType();
        foreach (var key in Keys(patch))
        {
            if (JsonUtility.FindField(type, key) is { } field)
            {
                Write(type, key, () =>
                    field.SetValue(target, Patched(field.GetValue(target), field.FieldType, patch, key)));
            }
            else
            {
                Log.ErrorFormat("Could not find field `{0}` for object of type <{1}>", key, type.FullName);
            }
        }

        return true;
    }

    // The result is always written back: a struct was updated in its box.
    private static object? Patched(object? current, Type type, PropertyTree patch, string key)
    {
        if (patch.Properties.TryGetValue(key, out var leaf))
        {
            var clears =
                !JsonUtility.IsPlainValue(type) && "null".Equals(leaf.Value, StringComparison.OrdinalIgnoreCase);
            return clears ? ReflectionUtility.GetDefaultValue(type) : JsonDeserializer.ReadLeaf(type, leaf, key);
        }

        // Null for such a type means a missing dictionary entry, such as a subtree given for a new
        // key whose value is an int. Throwing lets Write log it.
        if (current is null && type.IsValueType && Nullable.GetUnderlyingType(type) is null
            && JsonUtility.IsPlainValue(type))
        {
            throw new InvalidJsonFormatException($"An object does not fit a {type}.");
        }

        if (current is null)
        {
            return JsonUtility.IsPlainValue(type)
                ? null
                : Json.DeserializeFromPropertyTree(type, patch.PropertyTrees[key]);
        }

        // An existing plain value comes back unchanged, as Update ignores it.
        Update(current, patch.PropertyTrees[key]);
        return current;
    }

    // One key that does not fit must not keep the rest of the patch from the object.
    private static void Write(Type owner, string key, Action write)
    {
        // Nested updates go through their own Write, so a bad leaf deep in an existing object
        // costs only that leaf. Other kinds of exception pass through and end the update.
        try
        {
            write();
        }
        catch (Exception failure)
            when (failure is InvalidJsonFormatException or ArgumentException or InvalidCastException)
        {
            Log.ErrorFormat("Could not update `{0}` of object of type <{1}>: {2}", key, owner, failure.Message);
        }
    }

    private static IEnumerable<string> Keys(PropertyTree patch) =>
        patch.PropertyTrees.Keys.Concat(patch.Properties.Keys);

    /// <summary>
    /// Text that is no integer becomes -1, which the caller's range check rejects.
    /// </summary>
    private static int ParseIndex(string key) =>
        int.TryParse(key, CultureInfo.InvariantCulture, out var index) ? index : -1;

    private static bool Refuse(string reason)
    {
        Log.Error(reason);
        return false;
    }
}
