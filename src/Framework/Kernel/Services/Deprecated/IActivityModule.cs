namespace Maltrove;

/// <summary>A deprecated name for <see cref="IActivityService"/>.</summary>
[Obsolete("Use IActivityService.")]
public interface IActivityModule : IActivityService;
