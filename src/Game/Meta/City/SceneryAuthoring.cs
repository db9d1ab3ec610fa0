/*
 * Works on the manager's list of state objects, which Gather or SetUp must fill before the other
 * operations have anything to act on. Gather takes the components that already exist, while SetUp
 * adds missing ones and links them to their items. GroundPivots refreshes the bounds itself, as it
 * places pivots by them.
 */
using Brisklane.Engine.Graphics;
using Maltrove;

namespace Collectibles;

/// <summary>Prepares and inspects a city scene's objects, for whoever builds the scene.</summary>
public sealed class SceneryAuthoring(SceneryObjectsManager manager)
{
    private const float PivotTolerance = 0.1f;

    private List<SceneryObject> Objects => manager.sceneryObjects;

    public void Gather() => manager.sceneryObjects = manager.GetAllInChildren<SceneryObject>(includeInactive: true);

    /// <summary>Makes a state object of every grandchild of the manager.</summary>
    public void SetUp()
    {
        Objects.Clear();
        foreach (var grandchild in manager.Transform.Children.SelectMany(child => child.Children))
        {
            var state = grandchild.SceneObject.GetOrAdd<SceneryObject>();
            state.Initialize();
            // An object without an item is reported but still listed.
            if (state.Item is null)
                Log.Error($"Couldn't find item with id: '{state.Name}'");
            Objects.Add(state);
        }
    }

    /// <summary>
    /// The first state is known by its id alone, which must end in 00.
    /// </summary>
    public void ShowZeroState() =>
        Objects.ForEach(state => state.SceneObject.SetActive(state.Id.EndsWith("00", StringComparison.Ordinal)));

    /// <summary>Shows this state of its object and hides the object's others.</summary>
    public void ShowState(string key)
    {
        // An unknown key leaves the scene as it is.
        if (CollectiblesService.GetItem(key) is not { } item)
            return;

        foreach (var other in CollectiblesService.Instance?.Config.GetAllStates(item) ?? [])
            manager.GetWithId(other.key)?.SceneObject.SetActive(other.key == key);
    }

    public void CaptureScales() => Objects.ForEach(state => state.InitializeScale());

    public void RecalculateBounds() =>
        Objects.ForEach(
            state => state.bounds = ModelBounds.Of(state.GetAllInChildren<Renderer>(includeInactive: true)));

    /// <summary>Puts each object's pivot under the middle of its model, so that it grows from its base.</summary>
    public void GroundPivots()
    {
        RecalculateBounds();
        foreach (var state in Objects)
        {
            var (own, bottom) = (state.Transform, state.bounds.Base);
            // A renderer on the object itself draws from that object's own transform, so shifting
            // the children could not correct it. A new parent at the base is inserted instead.
            if (state.Get<Renderer>() is not null)
            {
                var pivot = new SceneObject(state.Name, own.Parent).Transform;
                pivot.SetPose(bottom, Quaternion.Identity);
                own.SetParent(pivot);
            }
            else if (Vector3.Distance(own.Position, state.bounds.Center) >= PivotTolerance)
            {
                // Moving the object carries its children along, so each is moved back by the same
                // amount. From height 3 to 0 the shift is +3, and the model stays where it was.
                var shift = own.Position - bottom;
                own.Position = bottom;
                foreach (var child in own.Children)
                    child.Position += shift;
            }
        }
    }

    public void ListInactive() =>
        Log.Info(string.Join('\n', Objects.Where(state => !state.SceneObject.ActiveSelf).Select(state => state.Id)));
}
