/*
 * Moves the vertices of all sources into world space and sorts their triangles into groups, each
 * of which becomes one unbroken run of indices. The constructor gathers triangles, counts and
 * bounds; Upload then lays out the runs, renumbers the vertices and describes the cells for
 * culling. Upload advances the fill counters and reorders the vertices in place, so a builder is
 * good for one upload.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brisklane.Desktop.OpenGL;

namespace Brisklane.Desktop.Rendering;

/// <summary>Merges meshes in world space, and sorts their triangles by grid cell and by the way they face.</summary>
internal sealed class BatchBuilder
{
    private const float CellSize = 20;

    private readonly GpuVertex[] vertices;

    // Three corners for each triangle, and the group that it goes into.
    private readonly int[] corners;
    private readonly List<Group> groupOfTriangle;
    /// <summary>
    /// The size is part of the key because a coarse and a fine cell can share the same X and Z.
    /// </summary>
    private readonly Dictionary<(int X, int Z, float Size), Cell> grid = [];

    // A source's vertices by their bits, and where each of its own went: equal vertices are transformed once a frame.
    private readonly Dictionary<(ulong, ulong, ulong, ulong), int> placeOfVertex = [];
    private readonly List<int> places = [];
    private int vertexCount;

    public BatchBuilder(List<BatchSource> sources)
    {
        // These sizes are upper limits. Repeated vertices and dropped triangles leave the ends
        // unwritten, so vertexCount and the length of groupOfTriangle tell what is valid.
        vertices = GC.AllocateUninitializedArray<GpuVertex>(sources.Sum(source => source.Mesh.VertexCount));
        corners = GC.AllocateUninitializedArray<int>(sources.Sum(source => source.Part.Count));
        groupOfTriangle = new(corners.Length / 3);
        foreach (var source in sources)
            Add(source);
    }

    public BatchCell[] Upload(GpuMesh target)
    {
        // Counts of 6, 3 and 9 give starts of 0, 6 and 9. Groups of one cell must stay adjacent,
        // since BatchCell joins neighbours into one run by adding their counts.
        var total = 0;
        foreach (var group in grid.Values.SelectMany(cell => cell.Groups.OfType<Group>()))
            (group.Start, total) = (total, total + group.Count);

        var indices = GC.AllocateUninitializedArray<int>(total);
        for (var triangle = 0; triangle < groupOfTriangle.Count; triangle++)
        {
            var group = groupOfTriangle[triangle];
            corners.AsSpan(3 * triangle, 3).CopyTo(indices.AsSpan(group.Start + group.Filled));
            group.Filled += 3;
        }

        // Arguments are evaluated from left to right, and InOrderOfUse rewrites the indices in
        // place, so the mesh receives the new numbers.
        target.Upload(InOrderOfUse(indices), indices);
        return [.. grid.Values.Select(cell => cell.Describe())];
    }

    private void Add(in BatchSource source)
    {
        var (mesh, _, part, model) = source;
        // The inverse transpose keeps normals perpendicular under uneven scaling. A model that
        // cannot be inverted leaves them unturned.
        var normals = Matrix4x4.Invert(model, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        placeOfVertex.Clear();
        places.Clear();
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var vertex = GpuVertex.Of(mesh, i, model, normals);
            var bits = Unsafe.BitCast<GpuVertex, (ulong, ulong, ulong, ulong)>(vertex);
            ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(placeOfVertex, bits, out var exists);
            if (!exists)
            {
                // This writes through the reference into the dictionary, so later equal vertices
                // find the same place.
                place = vertexCount;
                vertices[vertexCount++] = vertex;
            }

            places.Add(place);
        }

        // A mirroring model, such as a scale of (-1, 1, 1), reverses the winding. Swapping two
        // corners turns the front outwards again.
        var (second, third) = model.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var indices = mesh.Indices;
        for (var i = part.Start; i + 2 < part.Start + part.Count; i += 3)
            AddTriangle(places[indices[i]], places[indices[i + second]], places[indices[i + third]]);
    }

    private void AddTriangle(int a, int b, int c)
    {
        var (p, q, r) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        // A triangle without area has a zero cross product, which normalizes to NaN, and is
        // dropped before it can spoil any bounds.
        var normal = Vector3.Normalize(Vector3.Cross(q - p, r - p));
        if (!float.IsFinite(normal.X))
            return;

        var box = new Bounds(Vector3.Min(Vector3.Min(p, q), r), Vector3.Max(Vector3.Max(p, q), r));
        var cell = CellOf(box);
        cell.Bounds = cell.Bounds.Including(box);
        var group = cell.Groups[FacingGroup.KindOf(normal)] ??= new Group();
        group.Count += 3;
        group.Normals = group.Normals.Including(normal);
        // Measures how far the cell's middle lies in front of the triangle's plane, and keeps the
        // largest distance. Facing up at height 2 under a middle at height 5 gives 3. The middle
        // must therefore stay put once a cell exists.
        group.Lead = Math.Max(group.Lead, Vector3.Dot(normal, cell.Middle - p));
        group.Shading = group.Shading.Including(vertices[a].ShadedNormal)
            .Including(vertices[b].ShadedNormal).Including(vertices[c].ShadedNormal);

        var at = 3 * groupOfTriangle.Count;
        (corners[at], corners[at + 1], corners[at + 2]) = (a, b, c);
        groupOfTriangle.Add(group);
    }

    // Large triangles get a coarser grid, or one piece of ground would keep a whole cell of detail in view.
    private Cell CellOf(Bounds box)
    {
        // The limit is 15 units, so a triangle 16 wide goes into a cell of 160. Floor keeps
        // negatives apart: a centre at -5 falls in cell -1, where a plain cast would give 0.
        var size = Math.Max(box.Size.X, box.Size.Z) > CellSize * 0.75f ? CellSize * 8 : CellSize;
        var (x, z) = ((int)MathF.Floor(box.Center.X / size), (int)MathF.Floor(box.Center.Z / size));
        return CollectionsMarshal.GetValueRefOrAddDefault(grid, (x, z, size), out _)
            ??= new Cell(new Vector3((x + 0.5f) * size, box.Center.Y, (z + 0.5f) * size)) { Bounds = box };
    }

    // Renumbers the vertices so that a draw reads them in one sweep, which software OpenGL does much faster.
    private Span<GpuVertex> InOrderOfUse(int[] indices)
    {
        var places = new int[vertices.Length];
        Array.Fill(places, -1);
        var used = 0;
        // Numbers are given out at first use, so indices 7, 3, 7 become 0, 1, 0.
        foreach (ref var index in indices.AsSpan())
            index = places[index] < 0 ? places[index] = used++ : places[index];

        // Swapping each vertex into its place spares a second array as large as the level.
        for (var i = 0; i < places.Length; i++)
        {
            // Each swap settles one vertex for good, so the loop ends. Places 1, 2, 0 take two
            // swaps, and -1 marks a vertex that no triangle uses.
            while (places[i] is >= 0 and var place && place != i)
            {
                (vertices[i], vertices[place]) = (vertices[place], vertices[i]);
                (places[i], places[place]) = (places[place], place);
            }
        }

        return vertices.AsSpan(0, used);
    }

    private sealed class Cell(Vector3 middle)
    {
        public Vector3 Middle => middle;

        public Bounds Bounds { get; set; }

        /// <summary>
        /// Kinds without triangles stay null and are skipped by OfType, which keeps the rest in
        /// order of kind.
        /// </summary>
        public Group?[] Groups { get; } = new Group[FacingGroup.Kinds];

        public BatchCell Describe() => new(Bounds, Middle,
        [
            .. Groups.OfType<Group>()
                .Select(group => new FacingGroup(
                    new(group.Start, group.Count), group.Normals, group.Lead, group.Shading)),
        ]);
    }

    private sealed class Group
    {
        public int Start;
        public int Count;
        /// <summary>
        /// Indices copied so far during Upload, which makes Start + Filled the next free position
        /// of the run.
        /// </summary>
        public int Filled;
        /// <summary>
        /// Starts inside out, from 1 down to -1, so that the first unit normal sets both ends.
        /// </summary>
        public Bounds Normals = new(Vector3.One, -Vector3.One);
        public float Lead = float.MinValue;
        public Bounds Shading = new(Vector3.One, -Vector3.One);
    }
}
