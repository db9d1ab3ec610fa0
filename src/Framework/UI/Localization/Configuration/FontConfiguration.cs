namespace Maltrove.Localization.Configuration;

/// <summary>What the layout must know about a font beyond what the font says itself.</summary>
public sealed class FontConfiguration
{
    public const float DefaultLineHeightOffset = 1;

    public string fontName = "";

    /// <summary>Added to the font's line height when a label is fitted.</summary>
    public float lineHeightOffset = DefaultLineHeightOffset;

    public List<string> unsupportedLanguages = [];
}
