namespace Maltrove;

/// <summary>An earlier name of <see cref="CoreService"/>.</summary>
[Obsolete("Use CoreService.")]
public abstract class CoreModule : CoreService;
