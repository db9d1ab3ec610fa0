using Maltrove.Localization.Configuration;

namespace Maltrove.Localization.Config;

/// <summary>The former name of <see cref="TranslationsGoogleSheetCache"/>.</summary>
public sealed class LocaleDoc : TranslationsGoogleSheetCache;
