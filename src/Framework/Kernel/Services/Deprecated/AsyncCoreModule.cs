namespace Maltrove;

/// <summary>An earlier name of <see cref="AsyncCoreService"/>.</summary>
[Obsolete("Use AsyncCoreService.")]
public abstract class AsyncCoreModule : AsyncCoreService;
