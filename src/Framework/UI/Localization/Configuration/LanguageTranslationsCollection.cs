using Maltrove.Serialization.Json;

namespace Maltrove.Localization.Configuration;

/// <summary>The texts of all languages, written as one table of keys for each language.</summary>
public sealed class LanguageTranslationsCollection : ICustomJsonSerialization
{
    public List<LanguageTranslations> languageTranslations = [];

    public PropertyTree Serialize()
    {
        var tables = new PropertyTree();
        foreach (var language in languageTranslations.Where(language => !string.IsNullOrEmpty(language.languageName)))
        {
            var table = new PropertyTree();
            foreach (var entry in language.translationKeyValues.Where(entry => !string.IsNullOrEmpty(entry.key)))
                table.AddProperty(entry.key!, entry.value ?? "");
            tables.AddPropertyTree(TableName(language.languageName!), table);
        }

        return tables;
    }

    // The service looks texts up in the configuration tree itself, so there is nothing to build.
    public void Deserialize(PropertyTree tree)
    {
    }

    internal static string TableName(string languageName) => languageName.ToLowerInvariant();
}
