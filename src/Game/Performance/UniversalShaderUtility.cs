/*
 * Works out which shader keywords a material gets when its features cost more than its limit
 * allows. UpdateMaterialInstance makes a material current, reads the wanted features from its
 * properties and then drops the least valuable ones until the cost fits. SetAllKeywords afterwards
 * writes the outcome to the material, together with blending and the feature mask. The manager
 * keeps the state of one material at a time, and FeatureManager hands the same instance to all
 * callers, so read a material again before writing keywords for it.
 */
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Platform;

/// <summary>
/// For authoring materials of the universal shader: decides which of the features that a material asks for fit its
/// budget, and writes the keywords and blending that follow.
/// </summary>
public static class UniversalShaderUtility
{
    private const string FeatureMask = "_FeatureMask";

    /// <summary>
    /// The five lighting names must stay together and in the order of LightingMode, because
    /// ReadFeatures finds them by adding the mode's number to LightingUnlit.
    /// </summary>
    public enum FeatureName
    {
        None,
        LightingUnlit,
        LightingVertexLit,
        LightingLambert,
        LightingBlinnPhong,
        LightingOrenNayar,
        Color,
        VertexColor,
        MainTexture,
        NormalMap,
        CubemapReflection,
        SkyboxReflection,
    }

    [Flags]
    public enum FeatureFlags { None = 0, Color = 1, MainTexture = 2, NormalMap = 4, CubeReflection = 8 }

    public enum BlendMode { Opaque, Cutout, Fade, Transparent }

    /// <summary>
    /// The order matters twice: it mirrors the lighting names in FeatureName, and ReadFeatures
    /// allows a normal map only for modes after VertexLit.
    /// </summary>
    public enum LightingMode { Unlit, VertexLit, Lambert, BlinnPhong, OrenNayar }

    public enum ColorMode { Custom, Vertex }

    public enum ReflectionSource { Cubemap, Skybox }

    public static ShaderFeatureManager FeatureManager => field ??= new ShaderFeatureManager();

    /// <summary>
    /// Both colour features share one flag, and so do both reflections; the material's mode
    /// properties decide which of the two is meant. Lighting has no flag, since one lighting mode
    /// is chosen by number instead of being toggled.
    /// </summary>
    public static FeatureFlags NameToFlag(FeatureName name) => name switch
    {
        FeatureName.Color or FeatureName.VertexColor => FeatureFlags.Color,
        FeatureName.MainTexture => FeatureFlags.MainTexture,
        FeatureName.NormalMap => FeatureFlags.NormalMap,
        FeatureName.CubemapReflection or FeatureName.SkyboxReflection => FeatureFlags.CubeReflection,
        _ => FeatureFlags.None,
    };

    public static bool IsUsingMobileUniversalShader(Material material) => material.Shader == Shaders.Universal;

    /// <summary>
    /// When several flags are combined, one of them being set is enough. A material with another
    /// shader logs an error and counts as having none.
    /// </summary>
    public static bool IsFeatureEnabled(Material material, FeatureFlags flag)
    {
        if (IsUsingMobileUniversalShader(material))
            return ((FeatureFlags)material.GetFloat(FeatureMask) & flag) != 0;

        EngineLog.Error("This material doesn't use mobile universal shader!");
        return false;
    }

    /// <summary>A shared material is listed once for each renderer that uses it.</summary>
    public static List<Material> FindAllValidMaterials() =>
        [.. Stage.FindComponents<Renderer>().Select(renderer => renderer.Material).Where(IsUsingMobileUniversalShader)];

    /// <summary>One switch of the shader, with what it costs and what it is worth.</summary>
    public sealed class ShaderFeature(string keyword, int cost, int worth, FeatureName fallback = FeatureName.None)
    {
        public int lodImpact = cost;

        /// <summary>Negative for a basic feature, which is never dropped.</summary>
        public int qualityImpact = worth;

        public FeatureName fallbackFeature = fallback;
        public string shaderKeyword = keyword;

        /// <summary>The material asks for it.</summary>
        public bool isEnabled;

        /// <summary>It is compiled in.</summary>
        public bool isUsed;
    }

    /// <summary>The features of the material that is being edited.</summary>
    public sealed class ShaderFeatureManager
    {
        private const int Zero = 0, One = 1, SourceAlpha = 5, OneMinusSourceAlpha = 10;

        private static readonly Dictionary<BlendMode, BlendState> BlendStates = new()
        {
            [BlendMode.Opaque] = new("", One, Zero, WritesDepth: true, Keyword: null, Queue: -1),
            [BlendMode.Cutout] = new("TransparentCutout", One, Zero, true, "_ALPHATEST_ON", Material.CutoutQueue),
            [BlendMode.Fade] = new(
                "Transparent", SourceAlpha, OneMinusSourceAlpha, false, "_ALPHABLEND_ON", Material.TransparentQueue),
            [BlendMode.Transparent] = new(
                "Transparent", One, OneMinusSourceAlpha, false, "_ALPHAPREMULTIPLY_ON", Material.TransparentQueue),
        };

        /// <summary>
        /// Each entry gives keyword, cost, worth and an optional fallback. Features of equal worth
        /// are dropped in the order listed here, because the sort in OptimizeToLod is stable.
        /// </summary>
        public readonly OrderedDictionary<FeatureName, ShaderFeature> shaderFeatures = new()
        {
            [FeatureName.LightingUnlit] = new("LIGHTING_UNLIT", 100, -1),
            [FeatureName.LightingVertexLit] = new("LIGHTING_VERTEXLIT", 110, -1),
            [FeatureName.LightingLambert] = new("LIGHTING_LAMBERT", 120, -1),
            [FeatureName.LightingBlinnPhong] = new("LIGHTING_BLINNPHONG", 130, 70, FeatureName.LightingLambert),
            [FeatureName.LightingOrenNayar] = new("LIGHTING_ORENNAYAR", 140, 70, FeatureName.LightingLambert),
            [FeatureName.Color] = new("USE_COLOR", 10, -2),
            [FeatureName.VertexColor] = new("USE_VC", 10, -2),
            [FeatureName.MainTexture] = new("USE_TEXTURE", 50, -3),
            [FeatureName.NormalMap] = new("USE_BUMPMAP", 100, 50),
            [FeatureName.CubemapReflection] = new("USE_REFLECTIONS", 50, 30),
            [FeatureName.SkyboxReflection] = new("USE_SKYBOX", 40, 30),
        };

        public FeatureFlags featureFlags;
        public BlendMode blendMode;
        public Material currentMaterial = null!;

        /// <summary>
        /// Sums what the material asks for, including features that OptimizeToLod has dropped, but
        /// not a fallback that stands in for one.
        /// </summary>
        public int MaxCurrentLod => EnabledFeatures.Sum(GetFeatureLodImpact);

        private IEnumerable<FeatureName> EnabledFeatures => shaderFeatures.Keys.Where(IsFeatureEnabled);

        public void UpdateMaterialInstance(Material material)
        {
            currentMaterial = material;
            // Has to come before OptimizeToLod, as it resets isUsed on all features and so clears
            // a fallback that an earlier pass switched on.
            ReadFeatures(material);
            OptimizeToLod((int)material.GetFloat("_LodLimit"));
        }

        public void ReadFeatures(Material? material = null)
        {
            material ??= currentMaterial;
            // Read before the features are offered, because Offer looks up each toggle in
            // featureFlags.
            featureFlags = (FeatureFlags)material.GetFloat(FeatureMask);
            blendMode = (BlendMode)material.GetFloat("_BlendMode");
            var lighting = (LightingMode)material.GetFloat("_LightMode");
            var color = (ColorMode)material.GetFloat("_ColorMode");
            var reflection = (ReflectionSource)material.GetFloat("_ReflMode");

            // Exactly the chosen mode is switched on and the others off, so a lighting fallback is
            // not itself among the enabled features.
            foreach (var mode in Enum.GetValues<LightingMode>())
                SetFeatureEnabled(FeatureName.LightingUnlit + (int)mode, mode == lighting);

            // A feature needs both its toggle and something to show: plain white would change
            // nothing, and a missing texture leaves its feature off even when it is toggled on.
            Offer(FeatureName.Color, color == ColorMode.Custom && material.Color != Color.White);
            Offer(FeatureName.VertexColor, color == ColorMode.Vertex);
            Offer(FeatureName.MainTexture, Has("_MainTex"));
            Offer(FeatureName.NormalMap, Has("_BumpMap") && lighting > LightingMode.VertexLit);
            Offer(FeatureName.CubemapReflection, reflection == ReflectionSource.Cubemap && Has("_Cube"));
            Offer(FeatureName.SkyboxReflection, reflection == ReflectionSource.Skybox);

            bool Has(string texture) => material.GetTexture(texture).Exists();

            void Offer(FeatureName name, bool possible) =>
                SetFeatureEnabled(name, possible && GetFeatureToggleValue(name));
        }

        /// <summary>Drops the features of least worth until the rest fit, or until only basic ones are left.</summary>
        public void OptimizeToLod(int maximumLod)
        {
            // Basic features have negative worth and so come first and stay. Take BlinnPhong 130,
            // colour 10, texture 50, normal map 100 and cubemap 50, which make 340. With a limit
            // of 180, the cubemap goes (290), then the normal map (190), then BlinnPhong gives way
            // to Lambert (190 - 130 + 120 = 180). With a limit of 200, BlinnPhong would stay.
            var total = MaxCurrentLod;
            foreach (var name in EnabledFeatures.OrderBy(GetFeatureQualityImpact))
            {
                var feature = shaderFeatures[name];
                feature.isUsed = total <= maximumLod || feature.qualityImpact < 0;
                if (feature.isUsed)
                    continue;

                total -= feature.lodImpact;
                // Features without a fallback carry None, which is not a key of the dictionary, so
                // the lookup fails and nothing replaces them.
                if (!shaderFeatures.TryGetValue(feature.fallbackFeature, out var fallback))
                    continue;

                fallback.isUsed = true;
                total += fallback.lodImpact;
            }
        }

        public void SetAllKeywords(Material? material = null)
        {
            material ??= currentMaterial;
            SetupMaterialWithBlendMode(material, blendMode);
            // Goes through unused features too, so that keywords left on the material from earlier
            // settings are switched off.
            foreach (var name in shaderFeatures.Keys)
                SetKeyword(material, name);
            material.SetFloat(FeatureMask, (int)featureFlags);
        }

        public void SetupMaterialWithBlendMode(Material material, BlendMode mode)
        {
            // A mode outside the table leaves the material's blending untouched.
            if (!BlendStates.TryGetValue(mode, out var state))
                return;

            material.SetTag("RenderType", state.RenderType);
            material.SetFloat("_SrcBlend", state.Source);
            material.SetFloat("_DstBlend", state.Destination);
            material.SetFloat("_ZWrite", state.WritesDepth ? 1 : 0);
            // Sets the keyword of the chosen mode and clears those of the other modes. Opaque has
            // none, so for it all are cleared.
            foreach (var keyword in BlendStates.Values.Select(each => each.Keyword).OfType<string>())
                material.SetKeyword(keyword, keyword == state.Keyword);
            material.RenderQueue = state.Queue;
        }

        public void SetFeatureEnabled(FeatureName name, bool enabled) =>
            shaderFeatures[name].isEnabled = shaderFeatures[name].isUsed = enabled;

        public void SetKeyword(Material material, FeatureName name) =>
            material.SetKeyword(shaderFeatures[name].shaderKeyword, IsFeatureUsed(name));

        public bool IsFeatureEnabled(FeatureName name) => shaderFeatures[name].isEnabled;

        public bool IsFeatureUsed(FeatureName name) => shaderFeatures[name].isUsed;

        public int GetFeatureLodImpact(FeatureName name) => shaderFeatures[name].lodImpact;

        public int GetFeatureQualityImpact(FeatureName name) => shaderFeatures[name].qualityImpact;

        /// <summary>The quality impact, with the basic features above all others.</summary>
        public int GetFeatureQualitySortingValue(FeatureName name)
        {
            var impact = GetFeatureQualityImpact(name);
            // Basic features are negative and get scaled up: -1 becomes 100 and -3 becomes 300,
            // above the highest ordinary worth of 70.
            return impact > 0 ? impact : impact * -100;
        }

        /// <summary>
        /// What dropping the feature for its fallback saves: 130 - 120 = 10 for BlinnPhong, 20 for
        /// OrenNayar, and 0 where there is no fallback.
        /// </summary>
        public int GetFallbackLodDifference(FeatureName name) =>
            shaderFeatures.TryGetValue(shaderFeatures[name].fallbackFeature, out var fallback)
                ? GetFeatureLodImpact(name) - fallback.lodImpact
                : 0;

        public bool GetFeatureToggleValue(FeatureName name) => (featureFlags & NameToFlag(name)) != 0;

        public void SetFeatureToggleValue(FeatureName name, bool on)
        {
            // Features that share a flag are toggled together, and a lighting name changes
            // nothing. Only the mask is written, to currentMaterial, which must be set; isEnabled
            // and the keywords follow with the next ReadFeatures and SetAllKeywords.
            featureFlags = on ? featureFlags | NameToFlag(name) : featureFlags & ~NameToFlag(name);
            currentMaterial.SetFloat(FeatureMask, (int)featureFlags);
        }

        private sealed record BlendState(
            string RenderType, int Source, int Destination, bool WritesDepth, string? Keyword, int Queue);
    }
}
