using Jitter2.Collision.Shapes;

namespace Brisklane.Engine.Physics.Simulation;

/// <summary>
/// The shapes on the layers of a mask, while no collider changes. A cast that looks only for a few cars tests those
/// one by one, rather than walking the tree past every wall and kerb of the level.
/// </summary>
internal sealed class LayerShapes(List<Fixture> fixtures)
{
    /// <summary>Beyond this the tree is quicker.</summary>
    private const int MostTestedOneByOne = 48;

    private readonly Dictionary<int, List<RigidBodyShape>?> byMask = [];
    private readonly Dictionary<int, List<RigidBodyShape>?> movingByMask = [];
    private List<RigidBodyShape>? triggers;
    private bool hasTriggers;
    private (int Shapes, int Layers) seen = (-1, -1);
    private int shapeChanges;

    public void NoteChange() => shapeChanges++;

    /// <summary>None when the mask's layers hold too many shapes to test one by one.</summary>
    public List<RigidBodyShape>? On(LayerMask mask)
    {
        Refresh();
        if (!byMask.TryGetValue(mask.Bits, out var shapes))
            byMask[mask.Bits] = shapes = Gather(mask, triggersOnly: false);
        return shapes;
    }

    /// <summary>The shapes on a mask's layers that belong to bodies, or none when there are too many.</summary>
    public List<RigidBodyShape>? Moving(LayerMask mask)
    {
        Refresh();
        if (!movingByMask.TryGetValue(mask.Bits, out var shapes))
            movingByMask[mask.Bits] = shapes = Gather(mask, triggersOnly: false, movingOnly: true);
        return shapes;
    }

    /// <summary>The shapes of every trigger, or none when there are too many to test one by one.</summary>
    public List<RigidBodyShape>? Triggers()
    {
        Refresh();
        if (!hasTriggers)
            (triggers, hasTriggers) = (Gather(LayerMask.All, triggersOnly: true), true);
        return triggers;
    }

    private void Refresh()
    {
        if (seen == (shapeChanges, SceneObject.LayerChanges))
            return;
        byMask.Clear();
        movingByMask.Clear();
        (triggers, hasTriggers) = (null, false);
        seen = (shapeChanges, SceneObject.LayerChanges);
    }

    private List<RigidBodyShape>? Gather(LayerMask mask, bool triggersOnly, bool movingOnly = false)
    {
        List<RigidBodyShape> shapes = [];
        foreach (var fixture in fixtures)
        {
            if (fixture.IsRemoved || !mask.Contains(fixture.Layer) || (triggersOnly && !fixture.Collider.IsTrigger)
                || (movingOnly && fixture.Motion is null))
            {
                continue;
            }

            fixture.AddShapesTo(shapes);
            if (shapes.Count > MostTestedOneByOne)
                return null;
        }

        return shapes;
    }
}
