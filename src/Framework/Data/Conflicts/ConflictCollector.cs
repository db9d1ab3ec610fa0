/*
 * Joins the data conflicts of separate container controllers into one event, and their resolutions
 * into another. Attached controllers raise a shared semaphore before a check and release it
 * afterwards; conflicts reported in between collect in one pending object. When the semaphore
 * unlocks, the copies that need it are opened read-only and the subscribers are told. From then on
 * a status object records each container's result until it is finished, and the second event
 * follows.
 */
namespace Maltrove.Data;

/// <summary>
/// Gathers the conflicts of all containers, reports them as one when the last check has ended, and gathers the results.
/// Only a provider whose data can change from outside ever sets it going.
/// </summary>
internal sealed class ConflictCollector(Profiles profiles, Properties properties, Func<string?> currentProfileKey)
{
    private readonly Semaphore dataConflictCheck = new();
    /// <summary>
    /// Exists from the first reported conflict until the subscribers are about to be told.
    /// </summary>
    private DataConflict? pendingDataConflict;
    /// <summary>
    /// Exists from just before the conflict is raised until each expected result is in.
    /// </summary>
    private DataConflictResolutionStatus? pendingDataConflictResolutionStatus;

    public event Action<IDataConflict>? Conflict;

    public event Action<IDataConflictResolutionStatus>? ResolutionFinished;

    public event DataConflictDelegate? LegacyConflict;

    /// <summary>
    /// Detach has to mirror this list, or a dropped controller would keep driving the shared
    /// semaphore.
    /// </summary>
    public void Attach(DataContainerController controller)
    {
        controller.WillCheckDataConflict += dataConflictCheck.Raise;
        controller.DataConflictChecked += OnChecked;
        controller.DataConflict += OnConflict;
        controller.DataConflictResolutionFinished += OnResolutionFinished;
    }

    public void Detach(DataContainerController controller)
    {
        controller.WillCheckDataConflict -= dataConflictCheck.Raise;
        controller.DataConflictChecked -= OnChecked;
        controller.DataConflict -= OnConflict;
        controller.DataConflictResolutionFinished -= OnResolutionFinished;
    }

    private static void Raise<T>(Action<T>? subscribers, T argument, string eventName)
    {
        if (subscribers is not null)
        {
            subscribers(argument);
            return;
        }

        Log.Error($"DataService SignalPendingDataConflict Data Conflict occured, but {eventName} event is not "
            + "subscribed to. This will cause unexpected behaviour of data. "
            + $"Make sure you subscribe to {eventName} event at initialization.");
    }

    /// <summary>
    /// OfType also drops the nulls that stand for containers without a conflict.
    /// </summary>
    private static List<DataContainer> ClosedCopies(IEnumerable<IDataContainerConflict?> conflicts) =>
    [
        .. conflicts.OfType<DataContainerConflict>()
            .SelectMany(each => DataContainerUtility.SelectUninitializedDataContainers(each.ConflictingDataContainers)),
    ];

    private void OnConflict(
        string key, Dictionary<string, ConflictingDataContainers> copies, Action? current, Action? other, Action? fail)
    {
        // The first conflict of a round creates the joint object. A second report for the same key
        // replaces the first.
        pendingDataConflict ??= new DataConflict();
        pendingDataConflict.DataContainersConflicts[key] =
            new DataContainerConflict(profiles, copies, current, other, fail);
    }

    private void OnChecked()
    {
        dataConflictCheck.Release();
        // A controller has to report its conflict before its check ends, because the last release
        // decides here. With two checks running, the first to end signals nothing and the second
        // signals for both.
        if (dataConflictCheck.IsUnlocked && pendingDataConflict is not null)
            SignalPendingDataConflict(pendingDataConflict);
    }

    private void SignalPendingDataConflict(DataConflict conflict)
    {
        // Only containers configured for it have their copies opened in advance; for the others,
        // subscribers get the conflict with its copies as they are.
        var copies = ClosedCopies(properties.DataContainerConfigs
            .Where(container => container.initializeConflictingContainers)
            .Select(container => conflict.DataContainersConflicts.GetValueOrDefault(container.key)));
        // The answer may come frames later, so the rest of the signalling waits in the callback.
        DataContainerUtility.InitializeContainersSequentially(copies, readOnly: true, opened =>
        {
            if (!opened)
            {
                Log.Error("Failed to initialize container during conflict resolution.");
                // The conflict is told of the failure, and no subscriber is asked to choose
                // between copies that could not be opened.
                conflict.ConflictResolutionFailed();
                return;
            }

            // The status comes first, since a subscriber may answer, and the provider finish, inside the call.
            pendingDataConflictResolutionStatus = new DataConflictResolutionStatus(conflict);
            // Cleared before the events, so that a check started by a subscriber collects into a
            // new object.
            pendingDataConflict = null;
            if (LegacyConflict is not null)
                SignalDataConflictLegacy(conflict);
            Raise(Conflict, conflict, nameof(IDataService.DataConflict));
        });
    }

    private void SignalDataConflictLegacy(DataConflict conflict)
    {
        Log.Info("SignalDataConflictLegacy");
        // Read once, so that the test below and the containers handed out later refer to the same
        // profile even if it changes while copies open.
        var profileKey = currentProfileKey();
        // The older event passes one pair of containers per key, so it can only describe conflicts
        // that exist for the current profile.
        if (!conflict.DataContainersConflicts.Values.All(each => each.ProfileConflictExists(profileKey)))
        {
            Log.Error("Unable to resolve conflict. DataConflictLegacy does not support projects with multiple "
                + "profiles. Use DataConflict instead.");
            return;
        }

        // Opens the closed copies of every conflict, whatever initializeConflictingContainers
        // says, since this event hands out the containers themselves.
        var copies = ClosedCopies(conflict.DataContainersConflicts.Values);
        Log.Info($"SignalDataConflictLegacy initialize '{copies.Count}' before signaling DataConflictLegacy.");
        DataContainerUtility.InitializeContainersSequentially(copies, readOnly: true, opened =>
        {
            Log.Info($"SignalDataConflictLegacy initialize result is '{opened}'.");
            if (!opened)
                conflict.ConflictResolutionFailed();

            foreach (var (key, each) in conflict.DataContainersConflicts)
            {
                // Called once per container, unlike the newer event, and each call carries the two
                // actions that answer for that container alone.
                LegacyConflict?.Invoke(
                    key,
                    each.GetCurrentReadOnlyDataContainer(profileKey),
                    each.GetAlternativeReadOnlyDataContainer(profileKey),
                    each.UseCurrentData,
                    each.UseAlternativeData);
            }
        });
    }

    private void OnResolutionFinished(string dataContainerKey, bool requiresCoreRestart, string? error)
    {
        var status = pendingDataConflictResolutionStatus;
        status?.Record(dataContainerKey, requiresCoreRestart, error);
        // Leaves when no resolution is pending or when results are still missing.
        if (status is not { IsFinished: true })
            return;

        // Cleared before the event, so that a subscriber that sets off another conflict does not
        // have its new status wiped afterwards.
        pendingDataConflictResolutionStatus = null;
        Raise(ResolutionFinished, status, nameof(IDataService.DataConflictResolutionFinished));
    }
}
