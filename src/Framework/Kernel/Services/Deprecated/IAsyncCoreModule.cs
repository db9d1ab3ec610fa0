namespace Maltrove;

/// <summary>An earlier name of <see cref="IAsyncCoreService"/>.</summary>
[Obsolete("Use IAsyncCoreService.")]
public interface IAsyncCoreModule : IAsyncCoreService;
