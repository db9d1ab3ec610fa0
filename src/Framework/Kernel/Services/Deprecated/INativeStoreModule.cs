namespace Maltrove.Native;

/// <summary>A deprecated name for <see cref="INativeStoreService"/>.</summary>
[Obsolete("Use INativeStoreService.")]
public interface INativeStoreModule : INativeStoreService;
