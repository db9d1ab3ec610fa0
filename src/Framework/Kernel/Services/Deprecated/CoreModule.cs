namespace Maltrove;

/// <summary>A deprecated name for <see cref="CoreService"/>.</summary>
[Obsolete("Use CoreService.")]
public abstract class CoreModule : CoreService;
