using System.Globalization;

namespace Maltrove.Localization;

/// <summary>A language that the interface can be shown in.</summary>
public interface ILanguage
{
    /// <summary>The identifier, which is compared ignoring case.</summary>
    string Name { get; }

    /// <summary>What the language calls itself.</summary>
    string TranslatedName { get; }

    bool RightToLeft { get; }

    CultureInfo CultureInfo { get; }
}
