using Brisklane.Engine.Graphics;

namespace Brisklane.Desktop.Rendering;

/// <summary>The triangles of a batch that lie close together, and are culled together.</summary>
/// <param name="Middle">The point from which its groups measure.</param>
/// <param name="Groups">Its triangles by the way they face, one run after the other.</param>
internal readonly record struct BatchCell(Bounds Bounds, Vector3 Middle, FacingGroup[] Groups)
{
    /// <summary>Finds the next unbroken run of groups that may face an eye, from the group at an index on.</summary>
    /// <param name="eye">Without one, every group counts.</param>
    public bool TryNextRun(ref int next, Vector3? eye, out MeshPart run) =>
        TryNextRun(ref next, eye, null, out run, out _);

    /// <summary>As above, but a run also ends where the groups start or stop turning their backs on the sun.</summary>
    /// <param name="toSun">Without one, every group may catch its light.</param>
    public bool TryNextRun(ref int next, Vector3? eye, Vector3? toSun, out MeshPart run, out bool sunlit)
    {
        while (next < Groups.Length && !MayFace(next, eye))
            next++;

        (run, sunlit) = (default, false);
        if (next == Groups.Length)
            return false;

        sunlit = MayCatch(next, toSun);
        var (start, count) = (Groups[next].Part.Start, 0);
        for (; next < Groups.Length && MayFace(next, eye) && MayCatch(next, toSun) == sunlit; next++)
            count += Groups[next].Part.Count;
        run = new MeshPart(start, count);
        return true;
    }

    private bool MayFace(int group, Vector3? eye) => eye is not { } at || Groups[group].MayFace(at - Middle);

    private bool MayCatch(int group, Vector3? toSun) => toSun is not { } sun || Groups[group].MayCatch(sun);
}
