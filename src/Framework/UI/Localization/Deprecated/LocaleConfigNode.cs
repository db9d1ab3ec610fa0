using Maltrove.Localization.Configuration;

namespace Maltrove.Localization.Config;

/// <summary>The former name of <see cref="LocalizationConfigNode"/>.</summary>
public sealed class LocaleConfigNode : LocalizationConfigNode;
