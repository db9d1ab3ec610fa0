namespace Maltrove.Data;

/// <summary>Carries out the saves that callers ask the service for, and announces how they went.</summary>
internal sealed class DataSaver(Properties properties, ControllerSet controllers)
{
    public event Action<string>? WillSaveContainer;

    public event Action<string>? SavingContainerSucceeded;

    public event Action<string>? SavingContainerFailed;

    public event Action<string>? WillSaveProperty;

    public event Action<string>? SavingPropertySucceeded;

    public event Action<string>? SavingPropertyFailed;

    public event Action<string>? DataSaveError;

    public void SaveAll(bool isImmediate, Action<bool>? callback)
    {
        Log.Info("Save all properties");
        var saves = controllers.All.Except(ControllersInMoves())
            .Select(controller => (Action<Action<bool>>)(done => SaveContainer(controller, isImmediate, done)));
        CallbackFlow.Together(
            saves.Prepend(done => PerformMovedPropertiesSave(isImmediate, done)), (save, done) => save(done), callback);
    }

    public void Save(string key, bool isImmediate, Action<string, bool>? callback)
    {
        Log.InfoFormat("Save Data Container '{0}'", key);
        if (controllers[key] is not { } controller)
        {
            Log.Error($"Unknown Data Container '{key}'");
            Refuse(key, callback, SavingContainerFailed);
        }
        else if (properties.WasPropertyMovedToOrFromContainer(key))
        {
            PerformMovedPropertiesSave(isImmediate, saved =>
            {
                (saved ? SavingContainerSucceeded : SavingContainerFailed)?.Invoke(key);
                callback?.Invoke(key, saved);
            });
        }
        else
        {
            SaveContainer(controller, isImmediate, saved => callback?.Invoke(key, saved));
        }
    }

    public void RefuseEarlySave(string key, Action<string, bool>? callback)
    {
        WillSaveContainer?.Invoke(key);
        Log.Warning($"Cannot save data of data container '{key}' until data service is initialized");
        Refuse(key, callback, SavingContainerFailed);
    }

    public void SaveProperty(string key, bool isImmediate, Action<string, bool>? callback)
    {
        WillSaveProperty?.Invoke(key);
        var record = properties.GetPropertyData(key);
        if (ControllerOf(key, record) is not { } controller)
        {
            Refuse(key, callback, SavingPropertyFailed);
            return;
        }

        if (properties.WasPropertyMovedToOrFromContainer(controller.Key))
        {
            PerformMovedPropertiesSave(isImmediate, saved => callback?.Invoke(key, saved));
            return;
        }

        controller.SaveProperty(record!, isImmediate, (_, saved, error) =>
        {
            callback?.Invoke(key, saved);
            (saved ? SavingPropertySucceeded : SavingPropertyFailed)?.Invoke(key);
            if (!saved)
                DataSaveError?.Invoke($"DataService failed to save property '{key}' with error:\n{error}.");
        });
    }

    /// <summary>
    /// Saves the containers between which properties have moved. The receiving one is written first, and a failure
    /// stops the rest, so that a property is never in neither.
    /// </summary>
    public void PerformMovedPropertiesSave(bool isImmediate, Action<bool>? callback)
    {
        var moves = properties.MovedProperties.ToList();
        var ordered = ControllersInMoves().TopologicalSort(source => moves
            .Where(record => record.LoadingDataContainerKey == source.Key)
            .Select(record => controllers[record.RequestDataContainerKey])
            .OfType<DataContainerController>());
        CallbackFlow.InTurn(ordered, SaveIfPossible, saved =>
        {
            if (saved)
                properties.MovedProperties.RemoveAll(moves.Contains);
            callback?.Invoke(saved);
        });

        void SaveIfPossible(DataContainerController controller, Action<bool> next) => controller.CanSave(possible =>
        {
            if (possible)
                controller.FilterAndSavePropertiesInternal(isImmediate, Announce(controller.Key, next));
            else
                next(false);
        });
    }

    private static void Refuse(string key, Action<string, bool>? callback, Action<string>? failed)
    {
        callback?.Invoke(key, false);
        failed?.Invoke(key);
    }

    private IEnumerable<DataContainerController> ControllersInMoves() =>
        controllers.All.Where(controller => properties.WasPropertyMovedToOrFromContainer(controller.Key));

    private void SaveContainer(DataContainerController controller, bool isImmediate, Action<bool> done) =>
        controller.FilterAndSaveProperties(isImmediate, Announce(controller.Key, done));

    /// <summary>
    /// Announces that a container is about to be saved, and returns the callback that announces the result.
    /// </summary>
    private Action<bool, string?> Announce(string key, Action<bool> done)
    {
        WillSaveContainer?.Invoke(key);
        return (saved, error) =>
        {
            (saved ? SavingContainerSucceeded : SavingContainerFailed)?.Invoke(key);
            if (!saved)
                DataSaveError?.Invoke($"DataService failed to save data container '{key}' with error:\n{error}.");
            done(saved);
        };
    }

    /// <summary>The controller that saves the record. When there is none, the log says why.</summary>
    private DataContainerController? ControllerOf(string key, PropertyData? record)
    {
        var containerKey = record?.CurrentDataContainerKey;
        if (controllers[containerKey] is { } controller)
            return controller;

        if (record is null)
            Log.Warning($"Property '{key}' not found.");
        else if (string.IsNullOrEmpty(containerKey))
            Log.Warning($"Property '{key}' is a temporary property and as such cannot be saved.");
        else
            Log.Error($"Cannot save property '{key}' because data container '{containerKey}' does not exist.");
        return null;
    }
}
