/*
 * Waits for the collectibles service, then has each scenery object settle its state and plays one
 * build transition after another for the purchases still listed in OfferSystem. OnWake fetches the
 * services, OnStart launches the waiting routine, and that routine calls Refresh, which takes its
 * work from TransitionsFor. The last transition receives the callback that empties the purchase
 * list.
 */
using Offer;
using Tollgrove;

namespace Collectibles;

/// <summary>Shows each city object in its bought state, and builds what was bought since the last visit.</summary>
public sealed class SceneryObjectsManager : Component
{
    private const float FirstDelay = 2f;
    private const float TransitionTime = 1.5f;

    public List<SceneryObject> sceneryObjects = [];
    public string buildSound = "DeRoviBuild";

    private CollectiblesService collectibles = null!;
    private OfferSystem offerSystem = null!;

    public static SceneryObjectsManager? Instance { get => field.OrNull(); private set; }

    public List<SceneryObject> SceneryObjects => sceneryObjects;

    /// <summary>The objects have been given their states.</summary>
    public bool IsValid { get; private set; }

    public SceneryObject? GetWithId(string id) => sceneryObjects.Find(each => each.Exists() && each.Id == id);

    public void PlayBuildSound() => Core.Audio.Play(buildSound);

    public void Refresh()
    {
        foreach (var each in sceneryObjects)
            each.OrNull()?.Resolve();

        // Turned into a list because the last position must be known, and because the query reads
        // the very list that the callback clears.
        var transitions = TransitionsFor(offerSystem.GetCurrentlyBoughtItems()).ToList();
        foreach (var (k, transition) in transitions.Index())
        {
            // Three transitions get delays of 2, 3.5 and 5 seconds, so the callback goes to the
            // one that starts last.
            Action? onFinish = k == transitions.Count - 1 ? offerSystem.ClearCurrentlyBoughtItemsList : null;
            StartRoutine(
                transition.SceneryAnimationProcess(this, TransitionTime, FirstDelay + TransitionTime * k, onFinish));
        }
    }

    protected override void OnWake()
    {
        Instance ??= this;
        (collectibles, offerSystem) = (Core.GetService<CollectiblesService>()!, Core.GetService<OfferSystem>()!);
    }

    protected override void OnStart() => StartRoutine(ResolveWhenReady());

    protected override void OnDestroy()
    {
        // A manager that woke second never took the slot, and must not empty it for the holder.
        if (Instance == this)
            Instance = null;
    }

    private IEnumerator<Wait> ResolveWhenReady()
    {
        // An item's SerializedData is null until the service binds it, so looking for bought
        // states earlier would throw.
        while (!collectibles.IsInitialized)
            yield return Yielders.EndOfFrame;

        IsValid = true;
        Refresh();
    }

    // One for each object, however many of its states were bought, in the catalogue's order.
    private IEnumerable<SceneryObjectTransition> TransitionsFor(List<Item> bought) =>
        from plane in collectibles.Config.planes
        from subObject in plane.subObjects
        where subObject.state.Exists(bought.Contains)
        let index = subObject.FindCurrentlyActiveIndex()
        where index >= 0
        let shown = GetWithId(subObject.state[index].key)
        where shown is not null
        select new SceneryObjectTransition(shown, index > 0 ? GetWithId(subObject.state[index - 1].key) : null);
}
