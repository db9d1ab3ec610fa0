using Maltrove.Localization.Configuration;

namespace Maltrove.Localization.Config;

/// <summary>The former name of <see cref="TranslationKeyValue"/>.</summary>
public sealed class LocaleRecord : TranslationKeyValue;
