namespace Maltrove;

/// <summary>A deprecated name for <see cref="ICoreService"/>.</summary>
[Obsolete("Use ICoreService.")]
public interface ICoreModule : ICoreService;
