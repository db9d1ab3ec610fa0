namespace Maltrove.Data;

/// <summary>Deletes properties and clears containers, from storage and from memory.</summary>
internal sealed class DataEraser(Properties properties, ControllerSet controllers, Func<bool> isClearAllowed)
{
    public void DeleteProperty(string key, Action<bool>? callback)
    {
        if (controllers[properties.GetPropertyData(key)?.CurrentDataContainerKey] is { } controller)
            controller.DeleteProperty(key, forceSynchronous: false, callback);
        else
            callback?.Invoke(false);
    }

    public void DeleteProperties(IReadOnlyList<string> keys, Action<bool>? callback)
    {
        var records = properties.PropertyData.Values.IntersectBy(keys, record => record.Key).ToList();
        var groups = records.ToLookup(record => controllers[record.CurrentDataContainerKey], record => record.Key);
        if (records.Count != keys.Count)
        {
            Refuse("Unable to remove all properties. Trying to remove properties that do not exist.", callback);
        }
        else if (groups.Contains(null))
        {
            Refuse(
                "Unable to remove all properties. Trying to remove properties from non existing containers.",
                callback);
        }
        else
        {
            CallbackFlow.InTurn(
                groups,
                (group, next) => group.Key!.DeleteProperties([.. group], forceSynchronous: false, next),
                callback);
        }
    }

    public void Clear(string containerKey, Action<bool>? callback)
    {
        if (!CanClear(callback))
            return;

        if (controllers[containerKey] is { } controller)
            controller.DeleteAllProperties(callback);
        else
            Refuse($"'DataService' clear failed. Data Container '{containerKey}' not found.", callback);
    }

    public void ClearAll(Action<bool>? callback)
    {
        var all = controllers.All;
        if (CanClear(callback))
            CallbackFlow.Together(all, ClearOne, cleared => callback?.Invoke(cleared && all.Count > 0));

        static void ClearOne(DataContainerController controller, Action<bool> done) =>
            controller.DeleteAllProperties(deleted =>
            {
                if (!deleted)
                    Log.Error($"Failed to delete properties in '{controller.Key}'");
                done(deleted);
            });
    }

    private static void Refuse(string reason, Action<bool>? callback)
    {
        Log.Warning(reason);
        callback?.Invoke(false);
    }

    private bool CanClear(Action<bool>? callback)
    {
        if (isClearAllowed())
            return true;

        Refuse(
            "'DataService' clearing properties is disabled in 'DataConfigNode'. Check remote config to change this.",
            callback);
        return false;
    }
}
