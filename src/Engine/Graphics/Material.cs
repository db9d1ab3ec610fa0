namespace Brisklane.Engine.Graphics;

/// <summary>A look, by shader name, with its values. It is shared: a change shows on every renderer using it.</summary>
public sealed class Material : Asset
{
    public const string EmissionKeyword = "_EMISSION";
    public const int OpaqueQueue = 2000;
    public const int CutoutQueue = 2450;
    public const int TransparentQueue = 3000;

    private readonly HashSet<string> keywords = [];
    private readonly Dictionary<string, string> tags = [];
    private int renderQueue = -1;

    public Material(string shader = Shaders.Standard)
    {
        Shader = shader;
        Color = Color.White;
    }

    /// <summary>Makes an independent copy.</summary>
    public Material(Material source)
    {
        Name = source.Name;
        Shader = source.Shader;
        renderQueue = source.renderQueue;
        keywords = [.. source.keywords];
        tags = new(source.tags);
        Properties.CopyFrom(source.Properties);
        (MainTextureScale, MainTextureOffset) = (source.MainTextureScale, source.MainTextureOffset);
        (DepthBias, DoubleSided, EmissionFlags) = (source.DepthBias, source.DoubleSided, source.EmissionFlags);
    }

    /// <summary>Plain vertex colours, lit. Everything may share it, so nothing should change it.</summary>
    public static Material Default { get; } = new() { Name = "Default" };

    /// <summary>One of <see cref="Shaders"/>. Changing it goes back to that shader's own render queue.</summary>
    public string Shader
    {
        get;
        set => (field, renderQueue) = (value, -1);
    }

    public PropertyBlock Properties { get; } = new();

    public Color Color { get => GetColor(PropertyId.Color); set => SetColor(PropertyId.Color, value); }

    public float Gloss { get => GetFloat(PropertyId.Gloss); set => SetFloat(PropertyId.Gloss, value); }

    /// <summary>How much it shines in its own colour; this is the property "_Intensity".</summary>
    public float Glow { get => GetFloat(PropertyId.Intensity); set => SetFloat(PropertyId.Intensity, value); }

    public Texture? MainTexture
    {
        get => GetTexture(PropertyId.MainTexture);
        set => SetTexture(PropertyId.MainTexture, value);
    }

    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    public Vector2 MainTextureOffset { get; set; }

    /// <summary>For decals: a surface wins over coplanar ones of a lower bias. Use 1, 2, 3.</summary>
    public int DepthBias { get; set; }

    public bool DoubleSided { get; set; }

    public EmissionFlags EmissionFlags { get; set; }

    /// <summary>Lower queues draw first. Setting -1 goes back to the queue that suits the blending.</summary>
    public int RenderQueue
    {
        get => renderQueue >= 0 ? renderQueue : Blending switch
        {
            Blending.Opaque => OpaqueQueue,
            Blending.Cutout => CutoutQueue,
            _ => TransparentQueue,
        };
        set => renderQueue = value;
    }

    public Blending Blending => Shader switch
    {
        Shaders.Transparent or Shaders.UnlitTransparent => Blending.Alpha,
        Shaders.Additive => Blending.Additive,
        _ when keywords.Count == 0 => Blending.Opaque,
        _ when HasKeyword("_ALPHABLEND_ON") || HasKeyword("_ALPHAPREMULTIPLY_ON") => Blending.Alpha,
        _ => HasKeyword("_ALPHATEST_ON") ? Blending.Cutout : Blending.Opaque,
    };

    /// <summary>Veils, decals and water let the sun through.</summary>
    public bool CastsShadows => Blending < Blending.Alpha && DepthBias <= 0 && Shader != Shaders.Water;

    public bool IsLit =>
        Shader is not (Shaders.Unlit or Shaders.UnlitTransparent or Shaders.Additive) && !HasKeyword("LIGHTING_UNLIT");

    public bool HasProperty(PropertyId id) => Properties.HasProperty(id);

    public Color GetColor(PropertyId id) => Properties.GetColor(id);

    public float GetFloat(PropertyId id) => Properties.GetFloat(id);

    public Texture? GetTexture(PropertyId id) => Properties.GetTexture(id);

    public void SetColor(PropertyId id, Color color) => Properties.SetColor(id, color);

    public void SetFloat(PropertyId id, float value) => Properties.SetFloat(id, value);

    public void SetTexture(PropertyId id, Texture? texture) => Properties.SetTexture(id, texture);

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool enabled)
    {
        if (enabled)
            keywords.Add(keyword);
        else
            keywords.Remove(keyword);
    }

    public string GetTag(string tag) => tags.GetValueOrDefault(tag, "");

    public void SetTag(string tag, string value) => tags[tag] = value;
}
