namespace Maltrove.Plugins;

/// <summary>A deprecated name for <see cref="IPluginsService"/>.</summary>
[Obsolete("Use IPluginsService.")]
public interface IPluginsModule : IPluginsService;
