namespace Maltrove.Localization.Internal;

/// <summary>The former name of <see cref="LocalizedTextSetter"/>.</summary>
public sealed class LocaleTextSetter : LocalizedTextSetter;
