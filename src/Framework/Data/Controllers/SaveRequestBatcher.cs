namespace Maltrove.Data;

/// <summary>
/// Collects a container's save requests for a short window of real time and carries them out as one save. An immediate
/// request takes everything collected so far with it.
/// </summary>
public sealed class SaveRequestBatcher
{
    private readonly List<Action<bool, string?>?> batchedSaveContainerCalls = [];
    private readonly OrderedDictionary<PropertyData, Action<PropertyData, bool, string?>?>
        batchedSavePropertyCalls = [];

    private float batchingDuration;
    private float batchingStartTime;
    private bool isBatchInProgress;
    private DataContainerController dataContainerController = null!;

    public bool IsEnabled { get; set; }

    private string Key => dataContainerController.Key;

    public void Initialize(DataContainerController controller, bool saveBatchingEnabled, float saveBatchingDuration)
    {
        dataContainerController = controller;
        IsEnabled = saveBatchingEnabled;
        batchingDuration = saveBatchingDuration;
    }

    /// <summary>Requests that are still waiting are carried out now, so that none is lost or left unanswered.</summary>
    public void Deinitialize()
    {
        IsEnabled = false;
        if (isBatchInProgress)
            EndBatchAndSave(isImmediate: true);
    }

    public void BatchContainerSave(Action<bool, string?>? callback)
    {
        Log.InfoFormat("Batching save container request for container '{0}'", Key);
        BeginBatchIfNotStarted();
        batchedSaveContainerCalls.Add(callback);
    }

    public void BatchPropertySave(PropertyData record, Action<PropertyData, bool, string?>? callback)
    {
        Log.InfoFormat("Batching save property request for property '{0}'", record.Key);
        BeginBatchIfNotStarted();
        BatchPropertySaveInternal(record, callback);
    }

    public void SaveContainerImmediate(Action<bool, string?>? callback)
    {
        Log.InfoFormat("Saving all batched request immediately for container '{0}'", Key);
        batchedSaveContainerCalls.Add(callback);
        EndBatchAndSave(isImmediate: true);
    }

    public void SavePropertyImmediate(PropertyData record, Action<PropertyData, bool, string?>? callback)
    {
        Log.InfoFormat("Saving all batched request immediately for container of property '{0}'", record.Key);
        BatchPropertySaveInternal(record, callback);
        EndBatchAndSave(isImmediate: true);
    }

    private void BatchPropertySaveInternal(PropertyData record, Action<PropertyData, bool, string?>? callback) =>
        batchedSavePropertyCalls[record] = batchedSavePropertyCalls.GetValueOrDefault(record) + callback;

    private void BeginBatchIfNotStarted()
    {
        if (isBatchInProgress)
            return;

        Core.FrameHost.LateFrameUpdate += FrameHostOnLateFrameUpdate;
        isBatchInProgress = true;
        batchingStartTime = Time.RealNow;
    }

    private void FrameHostOnLateFrameUpdate()
    {
        if (isBatchInProgress && Time.RealNow - batchingStartTime >= batchingDuration)
            EndBatchAndSave(isImmediate: false);
    }

    private void EndBatchAndSave(bool isImmediate)
    {
        Core.FrameHost?.LateFrameUpdate -= FrameHostOnLateFrameUpdate;
        isBatchInProgress = false;

        // Requests that arrive while this save runs are not in it, so they wait for one of their own.
        var containerCalls = batchedSaveContainerCalls.ToList();
        var propertyCalls = batchedSavePropertyCalls.ToList();
        batchedSaveContainerCalls.Clear();
        batchedSavePropertyCalls.Clear();

        if (containerCalls.Count > 0)
        {
            Log.InfoFormat("Executing batched save call for container '{0}'", Key);
            dataContainerController.FilterAndSavePropertiesInternal(isImmediate, Answer);
            return;
        }

        Log.InfoFormat(
            "Executing batched save call for '{0}' {1} in container '{2}'",
            propertyCalls.Count, propertyCalls.Count == 1 ? "property" : "properties", Key);
        dataContainerController.SaveProperties(propertyCalls.Select(call => call.Key), isImmediate, Answer);

        void Answer(bool saved, string? error)
        {
            foreach (var (record, callbacks) in propertyCalls)
                callbacks?.Invoke(record, saved, error);
            foreach (var callback in containerCalls)
                callback?.Invoke(saved, error);
        }
    }
}
