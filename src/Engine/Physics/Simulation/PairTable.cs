using System.Diagnostics.CodeAnalysis;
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

    // Pinned to the library's version: an upgrade that renames these fails every physics test, rather than going slow.
    // A build compiled ahead of time keeps only the members that it is told reflection will look for.
    [DynamicDependency(DynamicallyAccessedMemberTypes.NonPublicFields, typeof(DynamicTree))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.NonPublicMethods, "Jitter2.Collision.PairHashSet", "Jitter2")]
    private static readonly FieldInfo Table =
        typeof(DynamicTree).GetField("potentialPairs", BindingFlags.NonPublic | BindingFlags.Instance)
        ?? throw Missing("potentialPairs");

    // The table's own resize places every pair anew, so none is lost in the move.
    private static readonly MethodInfo Resize =
        Table.FieldType.GetMethod("Resize", BindingFlags.NonPublic | BindingFlags.Instance, [typeof(int)])
        ?? throw Missing("Resize");

    /// <summary>Not while the solver steps: the table is not safe to resize then.</summary>
    public void Trim()
    {
        var (size, count) = tree.HashSetInfo;
        if (size > Slots && count <= MostPairsToShrink)
            Resize.Invoke(Table.GetValue(tree), [Slots]);
    }

    private static MissingMemberException Missing(string member) =>
        new($"The physics library's table of near pairs has no '{member}' to trim it with.");
}
