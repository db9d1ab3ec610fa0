/*
 * Brings the loaded scenes into line with what states ask for. LockScenes and ReleaseScenes move
 * the counts in requiredScenes, and scenesByHolder remembers what each holder counted.
 * UpdateScenes then works over several frames: it unloads what nobody holds, frees memory if
 * asked, and loads what is held but absent. To hand scenes from one state to the next, lock and
 * release first and run the update after both. An update inside another tracked operation takes
 * its share from NextSuboperationMagnitude, so the caller sets that beforehand.
 */
using Maltrove.Utility;

namespace Maltrove.States;

/// <summary>
/// Counts the states that want each scene. Locking and releasing only count; an update then unloads and loads, so a
/// scene that passes from one state to the next in between stays loaded.
/// </summary>
internal sealed class SceneKeeper(OperationsProgressTracker tracker)
{
    private const float UnloadShare = 0.4f;
    private const float CleanUpShare = 0.2f;
    private const float LoadShare = 0.4f;

    /// <summary>
    /// Records stay here after their count falls to zero, since that is how an update finds scenes
    /// to unload. A scene that was never locked has no record and is left alone.
    /// </summary>
    private readonly OrderedDictionary<string, SceneLoadData> requiredScenes = [];
    private readonly Dictionary<State, string[]> scenesByHolder = [];

    public event Action? ScenesWereUpdated;

    public static IEnumerator<Wait> TryFreeMemory()
    {
        yield return Wait.NextFrame;
        Core.UI?.CleanUpCanvases();
        yield return Wait.NextFrame;

        // Assets that nothing references are ordinary objects, so this releases them too.
        GC.Collect();
        yield return Wait.NextFrame;
    }

    /// <summary>A state holds its scenes once, however often it is loaded.</summary>
    public void LockScenes(State holder, List<string> scenes)
    {
        // The copy is what gets released later, so editing the passed list in between cannot
        // unbalance the counts.
        if (!scenesByHolder.TryAdd(holder, [.. scenes]))
            return;

        foreach (var (position, name) in scenes.Index())
        {
            requiredScenes.TryAdd(name, new SceneLoadData(name));
            // The latest holder's order wins: a scene it lists third gets 2, whatever an earlier
            // holder gave it.
            requiredScenes[name].lastAssignedPriority = position;
            requiredScenes[name].semaphore.Raise();
        }
    }

    /// <summary>
    /// Releases what the state locked. One that was never loaded has no share in its scenes to give up.
    /// </summary>
    public void ReleaseScenes(State holder, List<string> scenes)
    {
        foreach (var name in scenes.Where(name => !requiredScenes.ContainsKey(name)))
        {
            Log.InfoFormat(
                "Can't release '{0}' scene since it doesn't belong to required scenes in StateService.", name);
        }

        // The counts come down by the remembered copy; the passed list serves only the log lines
        // above.
        scenesByHolder.Remove(holder, out var locked);
        foreach (var name in locked ?? [])
        {
            requiredScenes[name].ResetPriority();
            requiredScenes[name].semaphore.Release();
        }
    }

    /// <summary>
    /// These raises belong to no holder, so releasing a state later does not take them back.
    /// </summary>
    public void LockAllKnownScenes()
    {
        foreach (var record in requiredScenes.Values)
            record.semaphore.Raise();
    }

    /// <summary>Locks and loads a state's scenes, and makes the one at the index active.</summary>
    public IEnumerator<Wait> LoadNewScenes(State holder, List<string> scenes, int activeSceneIndex = -1)
    {
        // This method is no iterator, so the locking happens at the call, before the returned
        // routine takes its first step.
        LockScenes(holder, scenes);
        if (scenes.Count > 0 && activeSceneIndex >= scenes.Count)
        {
            Log.ErrorFormat(
                "State '{0}' has no scene with index {1} to activate.", holder.Identifier, activeSceneIndex);
        }

        // The default index of -1 finds no element, so the scene active at the time of the call is
        // named and stays active if it survives the unloading.
        return UpdateScenes(false, scenes.ElementAtOrDefault(activeSceneIndex) ?? Stage.Active.Name);
    }

    public IEnumerator<Wait> UpdateScenes(bool releaseMemoryAfterUnloading, string? sceneNameToActivate)
    {
        var progress = tracker.RegisterOperation();
        var unwanted = requiredScenes.Values.Where(IsUnwanted).ToList();
        yield return Wait.For(Unload(unwanted, progress.StartSubprogress(UnloadShare)));
        // Settles the full 0.4 even if nothing was unloaded. It must precede the Advance below,
        // which is refused while a sub-level runs.
        progress.FinishSubprogress();

        if (releaseMemoryAfterUnloading && unwanted.Count > 0)
            yield return Wait.For(TryFreeMemory());

        progress.Advance(CleanUpShare);

        // Ties keep the order in which the scenes were first locked, as the sort is stable: the
        // first scenes of two holders both have 0.
        var missing = requiredScenes.Values.Where(IsMissing).OrderBy(record => record.lastAssignedPriority).ToList();
        yield return Wait.For(Load(missing, sceneNameToActivate, progress.StartSubprogress(LoadShare)));
        progress.FinishSubprogress();

        if (missing.Count > 0)
            ScenesWereUpdated?.Invoke();

        tracker.UnregisterOperation(progress);
    }

    /// <summary>
    /// The core scene is exempt, because Unload falls back on it as the active scene.
    /// </summary>
    private static bool IsUnwanted(SceneLoadData record) =>
        record.semaphore.IsUnlocked && Stage.Find(record.name) is { } scene && scene != Core.Scene;

    private static bool IsMissing(SceneLoadData record) => record.semaphore.IsLocked && Stage.Find(record.name) is null;

    private static IEnumerator<Wait> Unload(List<SceneLoadData> records, CumulativeProgress progress)
    {
        if (records.Exists(record => record.name == Stage.Active.Name))
        {
            Stage.Active = Core.Scene;
            yield return Wait.NextFrame;
        }

        foreach (var record in records.Where(record => record.name.Length > 0))
        {
            Log.InfoFormat("Unloading scene '{0}'", record.name);
            yield return Track(new WaitForSceneUnload(record.name), progress.StartSubprogress(1f / records.Count));
            progress.FinishSubprogress();
        }
    }

    private static IEnumerator<Wait> Load(List<SceneLoadData> records, string? toActivate, CumulativeProgress progress)
    {
        // Covers a scene that is already loaded. For one still to come the lookup gives null and
        // the active scene stays, until the loop activates the new one after its load.
        Activate(toActivate);
        foreach (var record in records)
        {
            if (record.name.Length == 0)
            {
                Log.Warning("Core is unable to load the scene since its name is empty.");
                continue;
            }

            Log.InfoFormat("Loading scene '{0}' additively.", record.name);
            yield return Track(new WaitForSceneLoad(record.name), progress.StartSubprogress(1f / records.Count));
            if (record.name == toActivate)
                Activate(toActivate);

            progress.FinishSubprogress();
        }
    }

    private static void Activate(string? sceneName) => Stage.Active = Stage.Find(sceneName) ?? Stage.Active;

    private static Wait Track(AsyncOperationYieldInstruction wait, CumulativeProgress progress)
    {
        wait.ProgressChangedTo += value => progress.Progress = value;
        return wait;
    }
}
