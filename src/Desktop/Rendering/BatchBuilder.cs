using System.Runtime.InteropServices;
using Brisklane.Desktop.OpenGL;
using Brisklane.Engine.Graphics;

namespace Brisklane.Desktop.Rendering;

/// <summary>Merges meshes in world space, and sorts their triangles by grid cell and by the way they face.</summary>
internal sealed class BatchBuilder
{
    private const float CellSize = 20;

    private readonly List<GpuVertex> vertices;
    private readonly Dictionary<(int X, int Z, float Size), List<int>?[]> grid = [];
    private readonly List<int> indices = [];

    public BatchBuilder(List<BatchSource> sources)
    {
        vertices = new(sources.Sum(source => source.Mesh.VertexCount));
        indices.Capacity = sources.Sum(source => source.Part.Count);
        foreach (var source in sources)
            Add(source);
    }

    public BatchCell[] Upload(GpuMesh target)
    {
        BatchCell[] cells = [.. grid.Values.Select(LayOutCell)];
        target.Upload(InOrderOfUse(), CollectionsMarshal.AsSpan(indices));
        return cells;
    }

    private void Add(in BatchSource source)
    {
        var (mesh, _, part, model) = source;
        var normals = Matrix4x4.Invert(model, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        var first = vertices.Count;
        for (var i = 0; i < mesh.VertexCount; i++)
            vertices.Add(GpuVertex.Of(mesh, i, model, normals));

        var (second, third) = model.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var corners = mesh.Indices;
        for (var i = part.Start; i + 2 < part.Start + part.Count; i += 3)
            AddTriangle(first + corners[i], first + corners[i + second], first + corners[i + third]);
    }

    private void AddTriangle(int a, int b, int c)
    {
        var normal = NormalOf(a, b, c);
        if (!float.IsFinite(normal.X))
            return;

        // Large triangles get a coarser grid, or one piece of ground would keep a whole cell of detail in view.
        var box = Bounds.Of([At(a), At(b), At(c)]);
        var size = Math.Max(box.Size.X, box.Size.Z) > CellSize * 0.75f ? CellSize * 8 : CellSize;
        var key = ((int)MathF.Floor(box.Center.X / size), (int)MathF.Floor(box.Center.Z / size), size);
        var cell = CollectionsMarshal.GetValueRefOrAddDefault(grid, key, out _) ??= new List<int>[FacingGroup.Kinds];
        (cell[FacingGroup.KindOf(normal)] ??= []).AddRange(a, b, c);
    }

    private BatchCell LayOutCell(List<int>?[] cell)
    {
        var groups = cell.OfType<List<int>>().ToList();
        var bounds = new Bounds(At(groups[0][0]), At(groups[0][0]));
        foreach (var corners in groups)
        {
            foreach (var corner in corners)
                bounds = bounds.Including(At(corner));
        }

        var part = new MeshPart(indices.Count, groups.Sum(corners => corners.Count));
        return new BatchCell(part, bounds, [.. groups.Select(corners => LayOutGroup(corners, bounds.Center))]);
    }

    private FacingGroup LayOutGroup(List<int> corners, Vector3 center)
    {
        var normals = new Bounds(Vector3.One, -Vector3.One);
        var lead = float.MinValue;
        for (var i = 0; i < corners.Count; i += 3)
        {
            var normal = NormalOf(corners[i], corners[i + 1], corners[i + 2]);
            normals = normals.Including(normal);
            lead = Math.Max(lead, Vector3.Dot(normal, center - At(corners[i])));
        }

        var part = new MeshPart(indices.Count, corners.Count);
        indices.AddRange(corners);
        return new FacingGroup(part, normals, lead);
    }

    // Renumbers the vertices so that a draw reads them in one sweep, which software OpenGL does much faster.
    private Span<GpuVertex> InOrderOfUse()
    {
        var ordered = new GpuVertex[vertices.Count];
        var places = new int[vertices.Count];
        Array.Fill(places, -1);
        var count = 0;
        foreach (ref var index in CollectionsMarshal.AsSpan(indices))
        {
            if (places[index] < 0)
                ordered[places[index] = count++] = vertices[index];
            index = places[index];
        }

        return ordered.AsSpan(0, count);
    }

    private Vector3 At(int vertex) => CollectionsMarshal.AsSpan(vertices)[vertex].Position;

    // Not a number for a triangle without area.
    private Vector3 NormalOf(int a, int b, int c) => Vector3.Normalize(Vector3.Cross(At(b) - At(a), At(c) - At(a)));
}
