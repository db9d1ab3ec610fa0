using Brisklane.Desktop.OpenGL;
using Brisklane.Engine.Graphics;

namespace Brisklane.Desktop.Rendering;

/// <summary>
/// Drivers finish compiling a shader at its first draw. Drawing an empty triangle in every usual look moves that work
/// into a level's first frame, behind the loading window, and away from the first spark or puff of smoke.
/// </summary>
internal sealed class ShaderRehearsal(GpuAssets assets, SurfacePainter painter)
{
    private static readonly Material[] Looks =
    [
        new(Shaders.Standard),
        new(Shaders.Standard) { Gloss = 1 },
        new(Shaders.Water),
        new(Shaders.Transparent),
        new(Shaders.Unlit),
        new(Shaders.UnlitTransparent),
        new(Shaders.UnlitTransparent) { MainTexture = Texture.SoftDot },
        new(Shaders.Additive),
        new(Shaders.Additive) { MainTexture = Texture.SoftDot },
    ];

    private static readonly Bounds Everywhere = new(new Vector3(-1e6f), new Vector3(1e6f));

    private readonly Mesh speck = new() { Positions = new Vector3[3], Indices = [0, 1, 2] };
    private readonly HashSet<(SurfaceFeatures, bool)> rehearsed = [];

    /// <summary>Does nothing for settings that it has seen before.</summary>
    public void RunOnce(SurfaceFeatures shadows, bool multisampled)
    {
        if (rehearsed.Add((shadows, multisampled)))
            painter.Draw([.. Looks.Select(Speck), Speck(Looks[0]) with { ReceivesShadows = false }]);
    }

    private DrawItem Speck(Material look) => new()
    {
        Mesh = assets.CopyOf(speck),
        Part = speck.Part(0),
        Material = look,
        Model = Matrix4x4.Identity,
        Bounds = Everywhere,
        ReceivesShadows = true,
        IsGlossy = look.Gloss > 0,
    };
}
