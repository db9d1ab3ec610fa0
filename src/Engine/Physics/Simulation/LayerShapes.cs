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
    private (int Shapes, int Layers) seen = (-1, -1);
    private int shapeChanges;

    public void NoteChange() => shapeChanges++;

    /// <summary>None when the mask's layers hold too many shapes to test one by one.</summary>
    public List<RigidBodyShape>? On(LayerMask mask)
    {
        if (seen != (shapeChanges, SceneObject.LayerChanges))
        {
            byMask.Clear();
            seen = (shapeChanges, SceneObject.LayerChanges);
        }

        if (!byMask.TryGetValue(mask.Bits, out var shapes))
            byMask[mask.Bits] = shapes = Gather(mask);
        return shapes;
    }

    private List<RigidBodyShape>? Gather(LayerMask mask)
    {
        List<RigidBodyShape> shapes = [];
        foreach (var fixture in fixtures)
        {
            if (fixture.IsRemoved || !mask.Contains(fixture.Layer))
                continue;
            fixture.AddShapesTo(shapes);
            if (shapes.Count > MostTestedOneByOne)
                return null;
        }

        return shapes;
    }
}
