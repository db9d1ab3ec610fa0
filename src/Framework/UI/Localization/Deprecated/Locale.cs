namespace Maltrove.Localization;

/// <summary>The former name of <see cref="ILocalizationService"/>.</summary>
[Obsolete("Use ILocalizationService.")]
#pragma warning disable CA1715 // The name is what older declarations look for.
public interface Locale : ILocalizationService;
