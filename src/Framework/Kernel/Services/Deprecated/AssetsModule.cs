namespace Maltrove.Assets;

/// <summary>An earlier name of <see cref="AssetsService"/>.</summary>
[Obsolete("Use AssetsService.")]
public interface AssetsModule : IAssetsService;
