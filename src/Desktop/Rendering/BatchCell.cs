using Brisklane.Engine.Graphics;

namespace Brisklane.Desktop.Rendering;

/// <summary>The triangles of a batch that lie close together, and are culled together.</summary>
/// <param name="Middle">The point from which its groups measure.</param>
/// <param name="Groups">Its triangles by the way they face, one run after the other.</param>
internal readonly record struct BatchCell(Bounds Bounds, Vector3 Middle, FacingGroup[] Groups)
{
    /// <summary>Finds the next unbroken run of groups that may face an eye, from the group at an index on.</summary>
    /// <param name="eye">Without one, every group counts.</param>
    public bool TryNextRun(ref int next, Vector3? eye, out MeshPart run)
    {
        while (next < Groups.Length && !MayFace(next, eye))
            next++;

        run = default;
        if (next == Groups.Length)
            return false;

        var (start, count) = (Groups[next].Part.Start, 0);
        for (; next < Groups.Length && MayFace(next, eye); next++)
            count += Groups[next].Part.Count;
        run = new MeshPart(start, count);
        return true;
    }

    private bool MayFace(int group, Vector3? eye) => eye is not { } at || Groups[group].MayFace(at - Middle);
}
