namespace Maltrove.Localization;

/// <summary>The former name of <see cref="ILocalizationService"/>.</summary>
[Obsolete("Use ILocalizationService.")]
public interface ILocaleService : ILocalizationService;
