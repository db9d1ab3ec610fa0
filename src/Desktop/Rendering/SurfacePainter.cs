/*
 * Draws lists of items while changing OpenGL state only where neighbours differ. A view starts
 * with BeginView, which uploads the frame's uniforms and empties the list of point lights, so
 * lights are added after it and before Draw. For each item Draw picks a light and decides on
 * shadows, and Prepare turns both, with the material, into a shader variant, its uniforms and the
 * blending state.
 */
using Brisklane.Desktop.OpenGL;
using Brisklane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brisklane.Desktop.Rendering;

/// <summary>Draws items with the cheapest variant of the surface shader that gives their look.</summary>
internal sealed unsafe class SurfacePainter
{
    private const int TrianglesPerFlush = 10_000;

    private readonly GL gl;
    private readonly GpuAssets assets;
    private readonly uint frameBuffer;
    /// <summary>
    /// Filled on demand by Variant, so a combination of features is compiled when an item first
    /// needs it.
    /// </summary>
    private readonly Dictionary<SurfaceFeatures, ShaderProgram> variants = [];
    private readonly List<Light> pointLights = [];
    private readonly bool isSoftware;
    private int unflushedTriangles;
    /// <summary>
    /// The shadow features of this view, which FeaturesOf adds to lit items that need shadows.
    /// </summary>
    private SurfaceFeatures shadows;
    private FrameUniforms view;

    public SurfacePainter(GL gl, GpuAssets assets)
    {
        (this.gl, this.assets, frameBuffer) = (gl, assets, gl.GenBuffer());
        isSoftware = gl.IsSoftware;
        // This also leaves the buffer bound to the general uniform target, which is where
        // BeginView's upload goes.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.FrameBinding, frameBuffer);
    }

    public void BeginView(FrameUniforms frame, SurfaceFeatures shadowFeatures = SurfaceFeatures.None)
    {
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(FrameUniforms), &frame, BufferUsageARB.StreamDraw);
        (shadows, view) = (shadowFeatures, frame);
        pointLights.Clear();
        unflushedTriangles = 0;
    }

    public void AddPointLight(Light light) => pointLights.Add(light);

    public void Draw(ReadOnlySpan<DrawItem> items)
    {
        (Light? Light, bool Shadowed) last = default;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var light = LightOn(item);
            var shadowed = NeedsShadows(item, light);
            // The first item is always prepared, since there is none before it to compare with.
            // After that, three parts of one mesh with the same material, overrides, model, light
            // and shadowing cost one Prepare and three draws.
            if (i == 0 || (light, shadowed) != last || !LookAlike(item, items[i - 1]))
                Prepare(item, light, shadowed);
            last = (light, shadowed);
            item.Mesh.Draw(item.Part);
            KeepRasteriserBusy(item.Part.Count / 3);
        }

        // Winding and depth bias go back to their defaults here; blending, culling and depth
        // writes stay as the last item left them.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.SetDepthBias(0);
    }

    private static bool LookAlike(in DrawItem a, in DrawItem b) =>
        a.Mesh == b.Mesh && a.Material == b.Material && a.Overrides == b.Overrides && a.Model == b.Model;

    // Software OpenGL transforms vertices on this thread and fills pixels on the others, but only once it is flushed.
    private void KeepRasteriserBusy(int triangles)
    {
        // With 6,000 triangles waiting, 5,000 more make 11,000, which flushes and starts again
        // from zero.
        if (!isSoftware || (unflushedTriangles += triangles) < TrianglesPerFlush)
            return;
        unflushedTriangles = 0;
        gl.Flush();
    }

    // Only plain scenery is spared its look-ups from afar: for other looks, one more shader costs more than it saves.
    private bool NeedsShadows(in DrawItem item, Light? light)
    {
        var isPlain = light is null && !item.IsGlossy && item.Material.Shader == Shaders.Standard;
        return item.ReceivesShadows && (!isPlain || view.ShadowsReach(item.Bounds));
    }

    private Light? LightOn(in DrawItem item)
    {
        // The first light added that reaches the item wins, not the nearest. Distance is taken to
        // the box rather than its middle, so a long wall is lit when just one end is in range.
        foreach (var light in pointLights)
        {
            var position = light.Transform.Position;
            if (Vector3.Distance(item.Bounds.ClosestPoint(position), position) < light.Range)
                return light;
        }

        return null;
    }

    private void Prepare(in DrawItem item, Light? light, bool shadowed)
    {
        var (material, overrides) = (item.Material, item.Overrides);
        var texture = overrides?.GetTexture(PropertyId.MainTexture) ?? material.MainTexture;
        var program = Variant(FeaturesOf(item, texture is not null, light is not null, shadowed));
        program.Use();

        var tint = ColorOf(PropertyId.Color).ToVector();
        // The two alphas multiply: a colour at 0.5 with an Alpha of 0.5 is drawn at 0.25.
        tint.W *= FloatOf(PropertyId.Alpha, 1);
        var emission = material.HasKeyword(Material.EmissionKeyword) ? ColorOf(PropertyId.EmissionColor) : default;
        var glow = Math.Max(0, FloatOf(PropertyId.Intensity, 0));
        program.Set("model", item.Model);
        program.Set("tint", tint);
        program.Set("emission", new Vector4(FrameUniforms.Linear(emission), glow));
        program.Set("addedGloss", FloatOf(PropertyId.Gloss, 0));
        SetPointLight(program, light);
        if (texture is not null)
        {
            assets.CopyOf(texture).Bind(TextureSlot.Image);
            var (scale, offset) = (material.MainTextureScale, material.MainTextureOffset);
            program.Set("tiling", new Vector4(scale, offset.X, offset.Y));
        }

        SetBlending(material.Blending);
        gl.SetDepthBias(material.DepthBias);
        gl.Switch(EnableCap.CullFace, !material.DoubleSided);
        // A mirrored model, such as one scaled by -1 along one axis, has a negative determinant
        // and its triangles wind the other way, so the front face is swapped to keep culling the
        // back.
        gl.FrontFace(item.Model.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        item.Mesh.Bind();

        Color ColorOf(PropertyId id) => overrides?.GetColor(id, material.GetColor(id)) ?? material.GetColor(id);

        float FloatOf(PropertyId id, float fallback)
        {
            // An override comes before the material's own value, and that before the fallback.
            var shared = material.Properties.GetFloat(id, fallback);
            return overrides?.GetFloat(id, shared) ?? shared;
        }
    }

    private static void SetPointLight(ShaderProgram program, Light? light)
    {
        // Intensities run into the tens, while a lamp should only tint what lies near it.
        const float Scale = 0.25f;

        // Without a light the colour is black, so the position left from an earlier item does no
        // harm. An intensity of 20 becomes 5.
        var color = light is null ? Vector3.Zero : FrameUniforms.Linear(light.Color) * light.Intensity * Scale;
        program.Set("pointLight", new Vector4(color, 0));
        // The range cannot be zero here, because LightOn asks for a distance below it.
        if (light is not null)
            program.Set("pointPosition", new Vector4(light.Transform.Position, 1 / (light.Range * light.Range)));
    }

    private SurfaceFeatures FeaturesOf(in DrawItem item, bool textured, bool nearLight, bool shadowed)
    {
        var features = item.Material.Blending switch
        {
            Blending.Cutout => SurfaceFeatures.Cutout,
            Blending.Alpha => SurfaceFeatures.Blended,
            Blending.Additive => SurfaceFeatures.Blended | SurfaceFeatures.Additive,
            _ => SurfaceFeatures.None,
        };
        if (textured)
            features |= SurfaceFeatures.Textured;
        // Unlit items leave before gloss, water, point lights and shadows can add features that
        // only lighting uses.
        if (!item.Material.IsLit)
            return features;

        if (item.Material.Shader == Shaders.Water)
            features |= SurfaceFeatures.Water | SurfaceFeatures.Fine;
        if (item.IsGlossy || nearLight)
            features |= SurfaceFeatures.Fine;
        return features | SurfaceFeatures.Lit | (shadowed ? shadows : SurfaceFeatures.None);
    }

    private ShaderProgram Variant(SurfaceFeatures features)
    {
        if (variants.TryGetValue(features, out var program))
            return program;
        // The flags' text gives the symbols: Lit with Textured reads "Lit, Textured" and becomes
        // LIT and TEXTURED.
        var symbols = features.ToString().ToUpperInvariant().Split(", ");
        return variants[features] = new ShaderProgram(gl, "surface.vert", "surface.frag", symbols);
    }

    private void SetBlending(Blending blending)
    {
        // This relies on the order of Blending's values: those from Alpha upwards blend and leave
        // depth unwritten.
        gl.Switch(EnableCap.Blend, blending >= Blending.Alpha);
        gl.SetDepth(test: true, write: blending < Blending.Alpha);

        // Added light raises a pixel's glow but covers nothing; a veil covers, and dims the glow behind it.
        var additive = blending == Blending.Additive;
        var alphaIsGlow = view.SkyLight.W > 0;
        var behind = additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        // Take 0.4 in the target's alpha and 0.25 drawn over it. Where alpha holds glow, added
        // light makes 0.65 and a veil 0.3; where it holds cover, added light leaves 0.4 and a veil
        // makes 0.55.
        var alphaAdded = additive == alphaIsGlow ? BlendingFactor.One : BlendingFactor.Zero;
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, behind, alphaAdded, behind);
    }
}
