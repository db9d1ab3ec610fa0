namespace Maltrove;

/// <summary>A deprecated name for <see cref="AsyncCoreService"/>.</summary>
[Obsolete("Use AsyncCoreService.")]
public abstract class AsyncCoreModule : AsyncCoreService;
