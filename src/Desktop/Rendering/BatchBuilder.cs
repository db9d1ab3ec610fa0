using System.Runtime.InteropServices;
using Brisklane.Desktop.OpenGL;
using Brisklane.Engine.Graphics;

namespace Brisklane.Desktop.Rendering;

/// <summary>Merges meshes in world space and sorts their triangles into the cells of a grid.</summary>
internal sealed class BatchBuilder
{
    private const float CellSize = 16;

    private readonly List<GpuVertex> vertices = [];
    private readonly Dictionary<(int X, int Z, float Size), List<int>> grid = [];

    public void Add(in BatchSource source)
    {
        var (mesh, _, part, model) = source;
        if (!Matrix4x4.Invert(model, out var inverse))
            return;
        var normals = Matrix4x4.Transpose(inverse);
        var first = vertices.Count;
        for (var i = 0; i < mesh.VertexCount; i++)
            vertices.Add(GpuVertex.Of(mesh, i, model, normals));

        var (second, third) = model.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var indices = mesh.Indices;
        for (var i = part.Start; i + 2 < part.Start + part.Count; i += 3)
            AddTriangle(first + indices[i], first + indices[i + second], first + indices[i + third]);
    }

    /// <summary>Uploads the result, with each cell's vertices side by side to be read in one sweep.</summary>
    public List<BatchCell> Upload(GpuMesh target)
    {
        var cells = new List<BatchCell>(grid.Count);
        var sorted = new List<GpuVertex>(vertices.Count);
        var indices = new List<int>(grid.Values.Sum(cell => cell.Count));
        var places = new int[vertices.Count];
        Array.Fill(places, -1);
        foreach (var cell in grid.Values)
        {
            var firstVertex = sorted.Count;
            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (var index in cell)
            {
                if (places[index] < firstVertex)
                {
                    var vertex = vertices[index];
                    (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
                    places[index] = sorted.Count;
                    sorted.Add(vertex);
                }

                indices.Add(places[index]);
            }

            cells.Add(new(new MeshPart(indices.Count - cell.Count, cell.Count), new Bounds(min, max)));
        }

        target.Upload(CollectionsMarshal.AsSpan(sorted), CollectionsMarshal.AsSpan(indices));
        return cells;
    }

    private void AddTriangle(int a, int b, int c)
    {
        var all = CollectionsMarshal.AsSpan(vertices);
        var min = Vector3.Min(Vector3.Min(all[a].Position, all[b].Position), all[c].Position);
        var max = Vector3.Max(Vector3.Max(all[a].Position, all[b].Position), all[c].Position);

        // Large triangles get a coarser grid, or one piece of ground would keep a whole cell of detail in view.
        var size = Math.Max(max.X - min.X, max.Z - min.Z) > CellSize / 2 ? CellSize * 8 : CellSize;
        var middle = (min + max) / (2 * size);
        var key = ((int)MathF.Floor(middle.X), (int)MathF.Floor(middle.Z), size);
        (CollectionsMarshal.GetValueRefOrAddDefault(grid, key, out _) ??= []).AddRange(a, b, c);
    }
}
