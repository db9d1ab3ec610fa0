namespace Maltrove.Localization.Configuration;

/// <summary>One text under its key.</summary>
public class TranslationKeyValue
{
    public string? key;
    public string? value;
}
