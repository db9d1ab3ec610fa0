namespace Maltrove.Store;

/// <summary>An earlier name of <see cref="IStoreService"/>.</summary>
[Obsolete("Use IStoreService.")]
public interface IStoreModule : IStoreService;
