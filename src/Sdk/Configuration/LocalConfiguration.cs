using System.Xml;
using System.Xml.Linq;
using Maltrove;

namespace Quenfold.HyperCasual;

/// <summary>The SDK's shipped settings: the root dictionary of a property list, each value in its text form.</summary>
public sealed class LocalConfiguration
{
    public const string ResourcePath = "Android/AndroidConfiguration";

    private readonly Dictionary<string, string> values = [];

    /// <summary>Empty for a missing key.</summary>
    public string this[string key] => values.GetValueOrDefault(key, "");

    public static LocalConfiguration Load() => Parse(Resources.Load<string>(ResourcePath));

    /// <summary>Anything but a property list whose root is a dictionary gives an empty configuration.</summary>
    public static LocalConfiguration Parse(string? propertyList)
    {
        var configuration = new LocalConfiguration();
        foreach (var key in ReadRoot(propertyList)?.Elements("key") ?? [])
        {
            if (key.ElementsAfterSelf().FirstOrDefault() is { } value)
                configuration.values[key.Value] = TextOf(value);
        }

        return configuration;
    }

    private static XElement? ReadRoot(string? propertyList)
    {
        if (propertyList is null)
            return null;

        try
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore };
            using var reader = XmlReader.Create(new StringReader(propertyList), settings);
            return XDocument.Load(reader).Element("plist")?.Element("dict");
        }
        catch (XmlException failure)
        {
            // The reader's own message may quote the file, which holds keys.
            Log.Error($"'{ResourcePath}' is not a property list: see line {failure.LineNumber}.");
            return null;
        }
    }

    private static string TextOf(XElement value) => value.Name.LocalName switch
    {
        "true" => bool.TrueString,
        "false" => bool.FalseString,
        "dict" or "array" or "key" => "",
        _ => value.Value,
    };
}
