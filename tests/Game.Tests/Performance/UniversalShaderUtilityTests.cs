/*
 * Tests how the universal shader's keywords and blend settings are derived from a material.
 * UpdateMaterialInstance makes a material the manager's current one, and the calls without a
 * material argument, SetAllKeywords and SetFeatureToggleValue, then work on that one, so it has to
 * come first. KeywordsOf wraps this sequence and returns the active keywords as one string.
 */
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Headless;
using Brisklane.Engine.Platform;
using static UniversalShaderUtility;

namespace Brisklane.Game.Tests.Performance;

public sealed class UniversalShaderUtilityTests
{
    /// <summary>
    /// The test framework makes a new instance of the class for each case, so no case sees a
    /// material or toggle left by another.
    /// </summary>
    private readonly ShaderFeatureManager manager = new();

    /// <summary>
    /// The same material loses more as the budget falls: reflections at 290, the bump map as well
    /// at 250, and at 150 Blinn-Phong lighting gives way to Lambert. Colour and main texture stay
    /// throughout.
    /// </summary>
    [Theory]
    [InlineData(340, "LIGHTING_BLINNPHONG USE_COLOR USE_TEXTURE USE_BUMPMAP USE_REFLECTIONS")]
    [InlineData(290, "LIGHTING_BLINNPHONG USE_COLOR USE_TEXTURE USE_BUMPMAP")]
    [InlineData(250, "LIGHTING_BLINNPHONG USE_COLOR USE_TEXTURE")]
    [InlineData(150, "LIGHTING_LAMBERT USE_COLOR USE_TEXTURE")]
    public void The_features_of_least_worth_are_dropped_to_meet_the_budget(int budget, string keywords) =>
        Assert.Equal(keywords, KeywordsOf(WithEverything(LightingMode.BlinnPhong, budget)));

    [Fact]
    public void Features_that_would_show_nothing_are_left_out()
    {
        // The budget is ample, so nothing is missing for lack of it. White tints nothing, vertex
        // lighting drops the bump map, and the skybox source replaces the reflection keyword with
        // its own.
        var material = WithEverything(LightingMode.VertexLit, budget: 1000);
        material.Color = Color.White;
        material.SetFloat("_ReflMode", (int)ReflectionSource.Skybox);
        manager.UpdateMaterialInstance(material);
        // Acts on the material passed to the call above; KeywordsOf must not switch the texture on
        // again.
        manager.SetFeatureToggleValue(FeatureName.MainTexture, false);
        Assert.Equal("LIGHTING_VERTEXLIT USE_SKYBOX", KeywordsOf(material));
        Assert.False(IsFeatureEnabled(material, FeatureFlags.MainTexture));
    }

    /// <summary>
    /// Each case starts from Fade, so blend factors, depth writing, tag and queue must all be
    /// overwritten. The undefined mode 9 is accepted and drawn with alpha, but with source factor 5
    /// where Transparent has 1.
    /// </summary>
    [Theory]
    [InlineData(BlendMode.Opaque, Blending.Opaque, "", 1, 0, 1, 2000)]
    [InlineData(BlendMode.Cutout, Blending.Cutout, "TransparentCutout", 1, 0, 1, 2450)]
    [InlineData(BlendMode.Transparent, Blending.Alpha, "Transparent", 1, 10, 0, 3000)]
    [InlineData((BlendMode)9, Blending.Alpha, "Transparent", 5, 10, 0, 3000)]
    public void A_blend_mode_replaces_the_one_before(
        BlendMode mode, Blending drawn, string tag, float source, float destination, float depth, int queue)
    {
        var material = new Material(Shaders.Universal);
        manager.SetupMaterialWithBlendMode(material, BlendMode.Fade);
        manager.SetupMaterialWithBlendMode(material, mode);
        Assert.Equal((drawn, tag, queue), (material.Blending, material.GetTag("RenderType"), material.RenderQueue));
        Assert.Equal(
            (source, destination, depth),
            (material.GetFloat("_SrcBlend"), material.GetFloat("_DstBlend"), material.GetFloat("_ZWrite")));
    }

    [Fact]
    public void Asking_about_another_shader_is_an_error()
    {
        using var host = new HeadlessHost();
        Assert.False(IsFeatureEnabled(new Material(), FeatureFlags.Color));
        Assert.Equal(["This material doesn't use mobile universal shader!"], host.Messages(LogSeverity.Error));
    }

    private static Material WithEverything(LightingMode lighting, int budget)
    {
        // Red, because white would count as no colour and lose its keyword.
        var material = new Material(Shaders.Universal) { Color = Color.Red };
        material.SetFloat("_FeatureMask", 15);
        material.SetFloat("_LightMode", (int)lighting);
        material.SetFloat("_LodLimit", budget);
        foreach (var texture in new[] { "_MainTex", "_BumpMap", "_Cube" })
            material.SetTexture(texture, new Texture(1, 1));
        return material;
    }

    private string KeywordsOf(Material material)
    {
        manager.UpdateMaterialInstance(material);
        manager.SetAllKeywords();
        // The order of the words comes from the manager's feature table, so the expected strings
        // depend on it.
        var keywords = manager.shaderFeatures.Values.Select(each => each.shaderKeyword);
        return string.Join(' ', keywords.Where(material.HasKeyword));
    }
}
