/*
 * Keeps a vertex array with its vertex and index buffers, filled either from a mesh through Follow
 * or straight from spans through the public Upload. Both end in the private Upload, which replaces
 * the storage of both buffers. Follow returns early for an unchanged version and then binds
 * nothing, so call Bind before Draw.
 */
using Brisklane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brisklane.Desktop.OpenGL;

/// <summary>Triangles in video memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int ChunkLength = 2048;

    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    /// <summary>
    /// No mesh has been taken yet; Follow compares this with the mesh's version to decide whether
    /// to upload.
    /// </summary>
    private int version = -1;
    private BufferUsageARB usage = BufferUsageARB.StaticDraw;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The vertex array records the index buffer and the attribute layout below, so it has to
        // be bound before them.
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Describe(0, 3, VertexAttribPointerType.Float, 0);
        Describe(1, 4, VertexAttribPointerType.Byte, 12);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, 16);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, 20);
        Describe(4, 2, VertexAttribPointerType.Float, 24);
    }

    public bool HasGloss { get; private set; }

    /// <summary>Uploads the mesh if it changed since the last call.</summary>
    public GpuMesh Follow(Mesh mesh)
    {
        if (version == mesh.Version)
            return this;
        version = mesh.Version;
        HasGloss = Array.Exists(mesh.Finishes, static finish => finish.Gloss > 0);
        // The null pointer reserves vertex storage without filling it, and leaves the vertex
        // buffer bound for the partial writes below.
        Upload(mesh.VertexCount, null, mesh.Indices.AsSpan(0, mesh.IndexCount));

        // Packing a few vertices at a time needs no array as large as the mesh.
        Span<GpuVertex> chunk = stackalloc GpuVertex[Math.Min(mesh.VertexCount, ChunkLength)];
        // With 5000 vertices the runs start at 0, 2048 and 4096, and the last holds 904.
        for (var first = 0; first < mesh.VertexCount; first += ChunkLength)
        {
            var count = Math.Min(ChunkLength, mesh.VertexCount - first);
            for (var i = 0; i < count; i++)
                chunk[i] = GpuVertex.Of(mesh, first + i);
            gl.BufferSubData<GpuVertex>(BufferTargetARB.ArrayBuffer, first * sizeof(GpuVertex), chunk[..count]);
        }

        return this;
    }

    /// <summary>
    /// Leaves the version and HasGloss as they were.
    /// </summary>
    public void Upload(ReadOnlySpan<GpuVertex> vertices, ReadOnlySpan<int> indices)
    {
        fixed (GpuVertex* first = vertices)
            Upload(vertices.Length, first, indices);
    }

    public void Bind() => gl.BindVertexArray(array);

    /// <summary>Draws a run of the indices. The mesh must be bound.</summary>
    public void Draw(MeshPart part) => gl.DrawElements(
        PrimitiveType.Triangles, (uint)part.Count, DrawElementsType.UnsignedInt, (void*)(part.Start * sizeof(int)));

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void Upload(int vertexCount, GpuVertex* vertices, ReadOnlySpan<int> indices)
    {
        // The index buffer binding belongs to the vertex array; without this, the indices would go
        // into whichever mesh was bound last.
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertexCount * sizeof(GpuVertex)), vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);

        // What changed once will change again.
        usage = BufferUsageARB.DynamicDraw;
    }

    /// <summary>
    /// Byte attributes are normalised, so shaders read unsigned ones as 0 to 1 and signed ones as
    /// -1 to 1.
    /// </summary>
    private void Describe(uint location, int size, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(
            location, size, type, type != VertexAttribPointerType.Float, (uint)sizeof(GpuVertex), (void*)offset);
    }
}
