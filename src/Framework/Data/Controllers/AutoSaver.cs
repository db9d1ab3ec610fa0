using Maltrove.Data.Configuration;

namespace Maltrove.Data;

/// <summary>Carries out a container's <see cref="SavingMode"/>: the saves that happen without anyone asking.</summary>
internal sealed class AutoSaver(DataContainerController controller, Properties properties)
{
    /// <summary>The mode that the subscriptions reflect; none while detached.</summary>
    public SavingMode? CurrentSavingMode { get; private set; }

    private string Key => controller.Key;

    public void Attach(SavingMode mode)
    {
        Detach();
        CurrentSavingMode = mode;
        Log.InfoFormat("Attach events for '{0}'. Saving mode is '{1}'", Key, mode);
        if (mode == SavingMode.ManualOnly)
            return;

        Core.FrameHost.ApplicationPause += OnApplicationPause;
        Core.FrameHost.ApplicationQuit += SaveContainer;
        if (mode != SavingMode.Aggresive)
            return;

        properties.PropertyCreated += OnPropertyCreated;
        properties.PropertyAssigned += Watch;
        properties.PropertyRemoved += OnPropertyRemoved;
        properties.RecordsOf(Key).ForEach(Watch);
    }

    public void Detach()
    {
        CurrentSavingMode = null;
        Core.FrameHost?.ApplicationPause -= OnApplicationPause;
        Core.FrameHost?.ApplicationQuit -= SaveContainer;
        properties.PropertyCreated -= OnPropertyCreated;
        properties.PropertyAssigned -= Watch;
        properties.PropertyRemoved -= OnPropertyRemoved;
        foreach (var record in properties.RecordsOf(Key))
            record.PropertyUpdated -= OnPropertyUpdated;
    }

    /// <summary>Listens to the record's value once if it belongs here, and not at all if it has moved away.</summary>
    private void Watch(PropertyData record)
    {
        record.PropertyUpdated -= OnPropertyUpdated;
        if (record.CurrentDataContainerKey == Key)
            record.PropertyUpdated += OnPropertyUpdated;
    }

    private void OnApplicationPause(bool pause)
    {
        if (pause)
            SaveContainer();
    }

    private void OnPropertyCreated(PropertyData record)
    {
        if (record.CurrentDataContainerKey != Key)
            return;

        Log.InfoFormat("Saving property '{0}' in container '{1}' because it was just created.", record.Key, Key);
        SaveProperty(record);
        Watch(record);
    }

    private void OnPropertyUpdated(PropertyData record)
    {
        Log.InfoFormat("Saving property '{0}' in container '{1}' because its value changed.", record.Key, Key);
        SaveProperty(record);
    }

    private void OnPropertyRemoved(PropertyData record)
    {
        if (record.CurrentDataContainerKey != Key)
            return;

        record.PropertyUpdated -= OnPropertyUpdated;
        controller.DeleteStoredEntry(record.Key);
    }

    private void SaveContainer()
    {
        if (!TrySaveMoves())
            controller.FilterAndSaveProperties(isImmediate: true, null);
    }

    private void SaveProperty(PropertyData record)
    {
        if (!TrySaveMoves())
            controller.SavePropertyInternal(record, forceSynchronous: true, null);
    }

    private bool TrySaveMoves()
    {
        if (!properties.WasPropertyMovedToOrFromContainer(Key) || controller.SaveMovedProperties is not { } save)
            return false;
        save();
        return true;
    }
}
