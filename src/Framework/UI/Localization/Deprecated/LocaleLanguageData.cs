using Maltrove.Localization.Configuration;

namespace Maltrove.Localization.Config;

/// <summary>The former name of <see cref="LanguageTranslations"/>.</summary>
public sealed class LocaleLanguageData : LanguageTranslations;
