/*
 * Builds an OpenGL program from two embedded files: each is read with its includes expanded,
 * prefixed with the version and symbols, and compiled before both are linked. A failed compile or
 * link throws with the driver's log. The Set overloads write to whichever program is in use, so
 * Use must come first.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Brisklane.Desktop.OpenGL;

/// <summary>A linked pair of embedded shaders, compiled with some symbols defined.</summary>
internal sealed unsafe partial class ShaderProgram
{
    public const uint FrameBinding = 0;

    // A sampler's name decides its texture unit in every shader.
    private static readonly (string Name, TextureSlot Slot)[] Samplers =
    [
        ("image", TextureSlot.Image), ("shadowMap", TextureSlot.Shadows), ("depths", TextureSlot.Extra),
        ("effects", TextureSlot.Extra),
    ];

    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Holds -1 for names that the program lacks, so they too are looked up once. OpenGL ignores
    /// writes to that location.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> symbols)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version before any other directive, so the symbols follow it and the
        // files cannot bring a version of their own.
        var preamble = "#version 330 core\n" + string.Concat(symbols.Select(symbol => $"#define {symbol}\n"));
        Attach(ShaderType.VertexShader, vertexFile, preamble);
        Attach(ShaderType.FragmentShader, fragmentFile, preamble);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragmentFile} did not link: {gl.GetProgramInfoLog(handle)}");

        // Uniform1 acts on the program in use, so the sampler units below depend on this call.
        Use();
        foreach (var (name, slot) in Samplers)
            gl.Uniform1(Location(name), (int)slot);
        // The largest uint is OpenGL's answer for a block that the program does not have.
        var frame = gl.GetUniformBlockIndex(handle, "Frame");
        if (frame != uint.MaxValue)
            gl.UniformBlockBinding(handle, frame, FrameBinding);
    }

    [GeneratedRegex(@"^#include (\S+)", RegexOptions.Multiline)]
    private static partial Regex Include { get; }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Matrix4x4 stores rows for row vectors. Sent untransposed, they are read as columns, which
    /// suits shaders that multiply matrix by column vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    /// <summary>
    /// Expands includes recursively, so files must not include each other in a circle. A name
    /// without an embedded resource throws.
    /// </summary>
    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return Include.Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    private int Location(string name) =>
        locations.TryGetValue(name, out var found) ? found : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string file, string preamble)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, preamble + Read(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} did not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // An attached shader is only marked here, and lives on until the program lets go of it.
        gl.DeleteShader(shader);
    }
}
