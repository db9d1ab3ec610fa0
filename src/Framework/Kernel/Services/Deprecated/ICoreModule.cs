namespace Maltrove;

/// <summary>An earlier name of <see cref="ICoreService"/>.</summary>
[Obsolete("Use ICoreService.")]
public interface ICoreModule : ICoreService;
