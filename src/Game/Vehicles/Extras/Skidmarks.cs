/*
 * Keeps the latest maxMarks sections in a ring and draws a quad between each linked pair. A caller
 * passes the index that AddSkidMark returned back in as lastIndex to go on with its trail, so
 * several wheels can share one instance. Adding only stores the section and sets a flag; the next
 * OnFrame then rebuilds the mesh from the ring. The ring is allocated in OnWake, and until then
 * AddSkidMark stores nothing and returns -1.
 */
using Brisklane.Engine.Graphics;

/// <summary>
/// The tyre marks of a scene, as one mesh in which the newest replace the oldest. It draws through the mesh renderer
/// on its object, which must not move with the car.
/// </summary>
public sealed class Skidmarks : Component
{
    private static readonly Vector2[] QuadUvs = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
    private static readonly int[] QuadCorners = [0, 2, 1, 2, 3, 1];

    public int maxMarks = 1024;
    public float markWidth = 0.275f;
    public float groundOffset = 0.02f;
    public bool useMinDistance = true;
    public float minDistance = 0.1f;

    private readonly Mesh mesh = new();
    private MarkSection[] skidmarks = [];
    private bool updated;

    /// <summary>How many sections were ever added.</summary>
    public int numMarks { get; private set; }

    public int AddSkidMark(Vector3 pos, float intensity, int lastIndex) =>
        AddSkidMark(pos, Vector3.Up, intensity, lastIndex);

    /// <summary>Continues the trail that ended at an index, or starts one for -1, and returns its new end.</summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        // The -1 makes the caller's next mark start a new trail, so a negative intensity breaks
        // the line. An empty ring has to be caught here because At divides by its length.
        if (intensity < 0 || skidmarks.Length == 0)
            return -1;

        var section = new MarkSection
        {
            pos = pos + normal * groundOffset,
            normal = normal,
            intensity = MathF.Min(intensity, 1),
            lastIndex = lastIndex,
        };
        if (lastIndex != -1)
        {
            ref var previous = ref At(lastIndex);
            // Too close to the last section: nothing is stored and the trail still ends at the
            // same index.
            if (useMinDistance && Vector3.Distance(section.pos, previous.pos) < minDistance)
                return lastIndex;

            // The sideways direction comes from the step between two sections, so the first of a
            // trail has no edges until the second lends it its own.
            var across = Vector3.Cross(section.pos - previous.pos, normal).Normalized;
            section.tangent = new Vector4(across, 1);
            (section.posl, section.posr) = (section.pos + across * markWidth / 2, section.pos - across * markWidth / 2);
            if (previous.lastIndex == -1)
                (previous.tangent, previous.posl, previous.posr) = (section.tangent, section.posl, section.posr);
        }

        At(numMarks) = section;
        updated = true;
        return numMarks++;
    }

    protected override void OnWake()
    {
        skidmarks = new MarkSection[maxMarks];
        mesh.Resize(4 * maxMarks, 6 * maxMarks);
        mesh.Clear();
        Get<MeshRenderer>()?.Mesh = mesh;
    }

    protected override void OnFrame()
    {
        if (!updated)
            return;
        updated = false;

        var quads = 0;
        foreach (ref var section in skidmarks.AsSpan(0, Math.Min(numMarks, skidmarks.Length)))
        {
            // Skips a section whose predecessor may be overwritten, since the quad would reach
            // across to another trail. With 1024 slots and 1030 sections added, slots hold numbers
            // 6 to 1029, and predecessors from 7 up pass.
            if (section.lastIndex != -1 && section.lastIndex > numMarks - skidmarks.Length)
                WriteQuad(quads++, At(section.lastIndex), section);
        }

        mesh.Resize(4 * quads, 6 * quads);
    }

    /// <summary>
    /// Indices keep growing and are wrapped only here: number 1030 lies in slot 6 of 1024.
    /// </summary>
    private ref MarkSection At(int index) => ref skidmarks[index % skidmarks.Length];

    private void WriteQuad(int quad, in MarkSection from, in MarkSection to)
    {
        // The older section's corners come first, which is why i < 2 picks its intensity below.
        ReadOnlySpan<Vector3> corners = [from.posl, from.posr, to.posl, to.posr];
        for (var i = 0; i < corners.Length; i++)
        {
            mesh.Positions[4 * quad + i] = Transform.InverseTransformPoint(corners[i]);
            mesh.Colors[4 * quad + i] = Color.Black.WithAlpha(i < 2 ? from.intensity : to.intensity);
            mesh.Uvs[4 * quad + i] = QuadUvs[i];
        }

        // Moves the corner pattern on to this quad's own vertices: quad 2 uses 8 to 11.
        for (var i = 0; i < QuadCorners.Length; i++)
            mesh.Indices[6 * quad + i] = 4 * quad + QuadCorners[i];
    }
}
