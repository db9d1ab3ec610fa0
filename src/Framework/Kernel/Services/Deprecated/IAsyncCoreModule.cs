namespace Maltrove;

/// <summary>A deprecated name for <see cref="IAsyncCoreService"/>.</summary>
[Obsolete("Use IAsyncCoreService.")]
public interface IAsyncCoreModule : IAsyncCoreService;
