using System.Reflection;
using Jitter2.Collision;

namespace Brisklane.Engine.Physics.Simulation;

/// <summary>
/// Keeps the tree's table of near pairs small. The tree never shrinks it below 16,384 slots and reads every slot each
/// step, while a level holds a few dozen pairs once its scenery is in, so most of that reading finds nothing. The tree
/// grows the table again by itself as soon as it is half full.
/// </summary>
internal sealed class PairTable(DynamicTree tree)
{
    private const int Slots = 1024;

    /// <summary>The tree's own rule for a table worth shrinking: under an eighth full.</summary>
    private const int MostPairsToShrink = Slots / 8;

    private static readonly FieldInfo? Table =
        typeof(DynamicTree).GetField("potentialPairs", BindingFlags.NonPublic | BindingFlags.Instance);

    // The table's own resize places every pair anew, so none is lost in the move.
    private static readonly MethodInfo? Resize =
        Table?.FieldType.GetMethod("Resize", BindingFlags.NonPublic | BindingFlags.Instance, [typeof(int)]);

    /// <summary>Not while the solver steps: the table is not safe to resize then.</summary>
    public void Trim()
    {
        var (size, count) = tree.HashSetInfo;
        if (size > Slots && count <= MostPairsToShrink && Resize is not null)
            Resize.Invoke(Table!.GetValue(tree), [Slots]);
    }
}
