namespace Brisklane.Engine.Graphics;

/// <summary>
/// Triangles, clockwise seen from outside. Only positions and indices are required; after writing into an array in
/// place, call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh : Asset
{
    private Vector3[] positions = [];
    private Vector3[] normals = [];
    private Color[] colors = [];
    private Vector2[] uvs = [];
    private Finish[] finishes = [];
    private int[] indices = [];
    private Bounds bounds;
    private int boundsVersion = -1;

    public Vector3[] Positions
    {
        get => positions;
        set
        {
            Replace(ref positions, value);
            VertexCount = value.Length;
        }
    }

    public int[] Indices
    {
        get => indices;
        set
        {
            Replace(ref indices, value);
            IndexCount = value.Length;
        }
    }

    /// <summary>Straight up where missing.</summary>
    public Vector3[] Normals { get => normals; set => Replace(ref normals, value); }

    /// <summary>White where missing.</summary>
    public Color[] Colors { get => colors; set => Replace(ref colors, value); }

    public Vector2[] Uvs { get => uvs; set => Replace(ref uvs, value); }

    public Finish[] Finishes { get => finishes; set => Replace(ref finishes, value); }

    /// <summary>One part for each material slot. With none, the whole mesh is slot 0.</summary>
    public MeshPart[] Parts { get; set; } = [];

    /// <summary>How much of the vertex arrays is in use.</summary>
    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    public int TriangleCount => IndexCount / 3;

    public int PartCount => Math.Max(1, Parts.Length);

    /// <summary>Grows with every change, which tells a renderer that its copy is stale.</summary>
    public int Version { get; private set; }

    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Version)
                (bounds, boundsVersion) = (Bounds.Of(positions.AsSpan(0, VertexCount)), Version);
            return bounds;
        }
    }

    public MeshPart Part(int slot) => Parts.Length == 0 ? new MeshPart(0, IndexCount) : Parts[slot];

    public void MarkChanged() => Version++;

    /// <summary>
    /// Sets how many vertices and indices are in use, for a mesh that is rewritten every frame. Positions, colours,
    /// uvs and indices grow to hold them, keep their contents and never shrink.
    /// </summary>
    public void Resize(int vertexCount, int indexCount)
    {
        Reserve(ref positions, vertexCount, default);
        Reserve(ref colors, vertexCount, Color.White);
        Reserve(ref uvs, vertexCount, default);
        Reserve(ref indices, indexCount, 0);
        (VertexCount, IndexCount) = (vertexCount, indexCount);
        MarkChanged();
    }

    public void Clear() => Resize(0, 0);

    /// <summary>Gives each vertex the area-weighted mean normal of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        Reserve(ref normals, VertexCount, default);
        Array.Clear(normals);
        for (var i = 0; i + 2 < IndexCount; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var normal = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
        }

        foreach (ref var normal in normals.AsSpan())
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
        MarkChanged();
    }

    public Mesh Copy() => new()
    {
        Name = Name,
        Positions = positions[..VertexCount],
        Indices = indices[..IndexCount],
        Normals = [.. normals],
        Colors = [.. colors],
        Uvs = [.. uvs],
        Finishes = [.. finishes],
        Parts = [.. Parts],
    };

    private static void Reserve<T>(ref T[] array, int count, T filler)
    {
        var length = array.Length;
        if (length >= count)
            return;
        Array.Resize(ref array, Math.Max(count, length * 2));
        array.AsSpan(length).Fill(filler);
    }

    private void Replace<T>(ref T[] array, T[] value)
    {
        array = value;
        MarkChanged();
    }
}
