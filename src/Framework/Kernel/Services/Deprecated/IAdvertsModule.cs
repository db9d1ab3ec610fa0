namespace Maltrove.Advertisements;

/// <summary>A deprecated name for <see cref="IAdvertsService"/>.</summary>
[Obsolete("Use IAdvertsService.")]
public interface IAdvertsModule : IAdvertsService;
