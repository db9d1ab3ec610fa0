namespace Maltrove.Plugins;

/// <summary>An earlier name of <see cref="IPluginsService"/>.</summary>
[Obsolete("Use IPluginsService.")]
public interface IPluginsModule : IPluginsService;
