namespace Maltrove.Advertisements;

/// <summary>An earlier name of <see cref="IAdvertsService"/>.</summary>
[Obsolete("Use IAdvertsService.")]
public interface IAdvertsModule : IAdvertsService;
