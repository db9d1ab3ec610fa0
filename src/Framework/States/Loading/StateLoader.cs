/*
 * Turns configured keys into state instances and supplies the routines that bring them up and take
 * them down over several frames. GetStateInstance creates an instance on the first request and
 * then returns the same one from loadedStates until it is removed. A substate loads its scenes
 * through SceneKeeper first and then runs its own routine in ProcessStateLoad. Unloading goes by
 * way of Release, the substate's unload routine and Forget, in that order.
 */
using Maltrove.Utility;

namespace Maltrove.States;

/// <summary>Creates states from their entries, keeps the instances, and loads and unloads what they need.</summary>
internal sealed class StateLoader(ConfigReader configReader, SceneKeeper scenes, OperationsProgressTracker tracker)
{
    private readonly OrderedDictionary<string, State> loadedStates = [];

    public event Action? StateWasLoaded;

    /// <summary>Runs a state's own routine apart from the switch, which therefore survives its failure.</summary>
    public static Wait Run(IEnumerator<Wait> routine) => Core.FrameHost.StartRoutine(routine) ?? Wait.NextFrame;

    /// <summary>
    /// Gives null for an empty key, a key without an entry, or a type that cannot be made into a
    /// state, so callers must expect it.
    /// </summary>
    public State? GetStateInstance(string key, bool isSubstate)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("Requested state instance, but the state key can't be empty!");
            return null;
        }

        if (loadedStates.TryGetValue(GetLookupKey(key, isSubstate), out var known))
            return known;

        var state = isSubstate
            ? configReader.GetSubstateData(key) is { } substateData ? Create(substateData.type) : null
            : configReader.GetStateData(key) is { } stateData ? Create(stateData.type) : null;
        if (state is null)
            return null;

        // Set before the created step, whose hooks and log line read the identifier.
        state.Identifier = key;
        state.NotifyCreated();
        return loadedStates[GetLookupKey(key, isSubstate)] = state;
    }

    /// <summary>
    /// Unlike GetStateInstance, this never creates; null means that no instance is kept under the
    /// key.
    /// </summary>
    public State? FindSubstate(string key) => loadedStates.GetValueOrDefault(GetLookupKey(key, isSubstate: true));

    public void Destroy(State state)
    {
        loadedStates.Remove(state.Identifier);
        state.NotifyDestroyed();
    }

    public void DestroyAll() => loadedStates.Values.ToList().ForEach(state => state.NotifyDestroyed());

    public IEnumerator<Wait> ProcessStateLoad(State state)
    {
        yield return Run(state.ProcessLoad());
        StateWasLoaded?.Invoke();
        yield return Wait.For(SceneKeeper.TryFreeMemory());
        // Comes last, as the base hook behind it sets HasResourcesLoaded; until then the state
        // counts as not loaded.
        state.NotifyLoaded();
    }

    public IEnumerator<Wait> ProcessSubstateLoad(State substate, SubStateData entry)
    {
        // If the preload has already locked these scenes for the substate, the lock inside changes
        // nothing and only the update runs.
        yield return Wait.For(scenes.LoadNewScenes(substate, entry.scenes));
        yield return Wait.For(ProcessStateLoad(substate));
    }

    public IEnumerator<Wait> ProcessSubstatesPreload(StateData stateData, bool isFirstSwitch)
    {
        // Every listed entry stands for an equal share; one whose state cannot be made leaves its share unfilled.
        var wanted = (
            from entry in configReader.ConfigNode.subStates
            where (isFirstSwitch && entry.preloadOnApplicationStart) || stateData.Keeps(entry.key)
            select (Instance: GetStateInstance(entry.key, isSubstate: true), Entry: entry)).ToList();

        // With every scene locked beforehand, the first scene update loads them all in one pass.
        foreach (var (substate, entry) in wanted)
        {
            if (substate is { HasResourcesLoaded: false })
                scenes.LockScenes(substate, entry.scenes);
        }

        var progress = tracker.RegisterOperation();
        foreach (var (substate, entry) in wanted)
        {
            if (substate is null)
                continue;

            // The scene update inside ProcessSubstateLoad takes this share when it registers, so
            // it must be set first. With four entries each gets 0.25. For a substate that is
            // already loaded, reading the value uses it up, which leaves it free for the next
            // round to set.
            tracker.NextSuboperationMagnitude = 1f / wanted.Count;
            if (substate.HasResourcesLoaded)
                progress.Advance(tracker.NextSuboperationMagnitude);
            else
                yield return Wait.For(ProcessSubstateLoad(substate, entry));
        }

        tracker.UnregisterOperation(progress);
    }

    /// <summary>Unloads the substates that the new state does not keep. Their scenes go with the next update.</summary>
    public IEnumerator<Wait> UnloadSubstates(State newState, StateData newStateData)
    {
        // An instance whose entry is missing counts as not preloaded. The list is a snapshot,
        // because the loop below spans frames in which loadedStates may change.
        var unwanted = loadedStates.Values.OfType<SubState>()
            .Where(each => EntryOf(each)?.preloadOnApplicationStart != true && !newStateData.Keeps(each.Identifier))
            .ToList();
        foreach (var substate in unwanted)
        {
            // Lowers the counts only, so this call leaves the scenes in place for the unload
            // routine that follows.
            Release(substate);
            yield return Run(substate.ProcessUnload(newState));
        }

        unwanted.ForEach(Forget);
    }

    public void Release(SubState substate)
    {
        Log.InfoFormat("Unloading substate '{0}'", substate.Identifier);
        scenes.ReleaseScenes(substate, EntryOf(substate)?.scenes ?? []);
    }

    public void Forget(SubState substate) => loadedStates.Remove(GetLookupKey(substate.Identifier, isSubstate: true));

    /// <summary>
    /// The prefix lets a state and a substate share a key: substate "map" is stored as "sub_map",
    /// beside a state "map".
    /// </summary>
    private static string GetLookupKey(string key, bool isSubstate) => isSubstate ? "sub_" + key : key;

    private static State? Create(string? typeName)
    {
        var instance = ReflectionUtility.CreateInstance(typeName);
        if (instance is null)
            Log.ErrorFormat("Can't create state instance of type: '{0}'", typeName);
        else if (instance is not State)
            Log.ErrorFormat("Can't create state instance of type: '{0}'! The type can't be casted to State!", typeName);

        return instance as State;
    }

    private SubStateData? EntryOf(SubState substate) => configReader.GetSubstateData(substate.Identifier);
}
