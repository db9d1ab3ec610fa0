/*
 * Stands in for a remote storage, with a dictionary as its contents and static switches for its
 * failures. Containers that use it work on the one Shared dictionary, which outlives relaunches
 * until Reset is called. A test gets the running instance through Of, then raises the events that
 * the data service listens to: FindConflict and later EndCheck for a conflict, or AnnounceUpdate
 * for a change from outside.
 */
using Maltrove;
using Maltrove.Data;

namespace Brisklane.Framework.Tests.Data;

/// <summary>A provider that a test can make fail, count the flushes of, and have report conflicts.</summary>
[FormerlyKnownAs(FormerName)]
public sealed class RemoteProvider : KeysStoringDictionaryDataProvider
{
    /// <summary>
    /// A constant because the attribute above needs one; the upgrade test configures the same name.
    /// </summary>
    public const string FormerName = "Old.RemoteProvider";

    public override event Action? DataUpdated, WillCheckDataConflict, DataConflictChecked;

    public override event Action<Dictionary<string, IConflictingDataProviders>, Action?, Action?, Action?>?
        DataUpdateConflict;

    public override event Action<bool, string?>? DataConflictResolutionFinished;

    public static Dictionary<string, string> Shared { get; } = [];

    public static bool Offline { get; set; }

    public static bool RejectsWrites { get; set; }

    public static int Flushes { get; private set; }

    /// <summary>
    /// By default this is the Shared dictionary itself, not a copy. Another copy of the data is
    /// modelled by setting it on creation.
    /// </summary>
    public Dictionary<string, string> Entries { get; init; } = Shared;

    public override bool IsAvailable => !Offline;

    public static void Reset()
    {
        // Emptied in place, because existing instances hold a reference to this dictionary.
        Shared.Clear();
        (Offline, RejectsWrites, Flushes) = (false, false, 0);
    }

    /// <summary>
    /// Works only for a container that really runs on this provider; with another one the cast
    /// throws.
    /// </summary>
    public static RemoteProvider Of(string containerKey) =>
        (RemoteProvider)((DataService)Core.Data).GetDataProvider(containerKey)!;

    public void AnnounceUpdate() => DataUpdated?.Invoke();

    /// <summary>Starts a check that finds another copy. Choosing that copy asks for a restart.</summary>
    public void FindConflict(Dictionary<string, string> otherCopy)
    {
        // The service has to know that a check is open before the conflict arrives. EndCheck must
        // follow, or the report stays held back.
        WillCheckDataConflict?.Invoke();
        var alternative = new RemoteProvider { Entries = otherCopy, DataIdentifier = DataIdentifier };
        var copies = new ConflictingDataProviders { CurrentDataProvider = this, AlternativeDataProvider = alternative };
        // The callbacks mean, in order, keep the current data, take the alternative, and fail. The
        // flag they pass asks for a restart, and a text marks an error.
        DataUpdateConflict?.Invoke(
            new() { [""] = copies },
            () => DataConflictResolutionFinished?.Invoke(false, null),
            () => DataConflictResolutionFinished?.Invoke(true, null),
            () => DataConflictResolutionFinished?.Invoke(false, "gave up"));
    }

    public void EndCheck() => DataConflictChecked?.Invoke();

    /// <summary>
    /// Says yes even while writes are rejected, so such a failure shows up only when the data is
    /// flushed.
    /// </summary>
    public override void CanSave(Action<bool>? callback) => callback?.Invoke(true);

    public override string GetString(string key) => Entries.GetValueOrDefault(key, "");

    public override void SetString(string key, string value) => Entries[key] = value;

    public override void DeleteKey(string key) => Entries.Remove(key);

    /// <summary>
    /// SetString has already changed the entries, so this only counts the flush and reports the
    /// outcome; a rejected flush is counted too.
    /// </summary>
    protected override void PersistAll(Action<bool>? callback)
    {
        Flushes++;
        callback?.Invoke(!RejectsWrites);
    }

    protected override void PersistSelectedKeys(IEnumerable<string> keys, Action<bool>? callback) =>
        PersistAll(callback);

    protected override void PersistKey(string key, Action<bool>? callback) => PersistAll(callback);
}
