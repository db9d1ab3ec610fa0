/*
 * Packs the separate arrays of a mesh into single vertices, either as they stand or moved by a
 * pair of matrices. The public overloads work out position and normal, and the private one adds
 * colour, finish and texture coordinates, with a default wherever an array is too short for the
 * index.
 */
using System.Runtime.InteropServices;
using Brisklane.Engine.Graphics;

namespace Brisklane.Desktop.OpenGL;

/// <summary>A mesh's vertex, packed into 32 bytes.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct GpuVertex
{
    /// <summary>
    /// The fields take 12 + 4 + 4 + 4 + 8 = 32 bytes without padding. BatchBuilder reinterprets
    /// them as four ulongs, which fails at any other size.
    /// </summary>
    public Vector3 Position;
    public uint Normal;
    public uint Color;
    public uint Finish;
    public Vector2 Uv;

    /// <summary>The normal as the shaders see it, after packing.</summary>
    public readonly Vector3 ShadedNormal =>
        new Vector3((sbyte)Normal, (sbyte)(Normal >> 8), (sbyte)(Normal >> 16)) / 127;

    public static GpuVertex Of(Mesh mesh, int index) =>
        Of(mesh, index, mesh.Positions[index], NormalOf(mesh, index));

    /// <summary>The vertex moved into another space.</summary>
    public static GpuVertex Of(Mesh mesh, int index, in Matrix4x4 positions, in Matrix4x4 normals) => Of(
        mesh,
        index,
        Vector3.Transform(mesh.Positions[index], positions),
        Vector3.Normalize(Vector3.TransformNormal(NormalOf(mesh, index), normals)));

    private static GpuVertex Of(Mesh mesh, int index, Vector3 position, Vector3 normal)
    {
        var finish = index < mesh.Finishes.Length ? mesh.Finishes[index] : default;
        var coat = (float)finish.Coat / Engine.Graphics.Finish.MostCoats;
        return new GpuVertex
        {
            Position = position,
            Normal = Pack(Vector4.Round(new Vector4(normal, 0) * 127)),
            Color = index < mesh.Colors.Length ? mesh.Colors[index].Pack() : uint.MaxValue,
            Finish = new Color(finish.Gloss, finish.Glow, finish.NightGlow, coat).Pack(),
            Uv = index < mesh.Uvs.Length ? mesh.Uvs[index] : default,
        };
    }

    private static Vector3 NormalOf(Mesh mesh, int index) =>
        index < mesh.Normals.Length ? mesh.Normals[index] : Vector3.UnitY;

    /// <summary>
    /// Going through int keeps the sign bits: -127 becomes the byte 0x81, which ShadedNormal casts
    /// back to -127. X lands in the lowest byte.
    /// </summary>
    private static uint Pack(Vector4 value) =>
        (uint)((byte)(int)value.X | (byte)(int)value.Y << 8 | (byte)(int)value.Z << 16 | (byte)(int)value.W << 24);
}
