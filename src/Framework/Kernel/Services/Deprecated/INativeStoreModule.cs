namespace Maltrove.Native;

/// <summary>An earlier name of <see cref="INativeStoreService"/>.</summary>
[Obsolete("Use INativeStoreService.")]
public interface INativeStoreModule : INativeStoreService;
