namespace Maltrove.Store;

/// <summary>A deprecated name for <see cref="IStoreService"/>.</summary>
[Obsolete("Use IStoreService.")]
public interface IStoreModule : IStoreService;
