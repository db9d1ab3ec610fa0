namespace Maltrove.Assets;

/// <summary>A deprecated name for <see cref="AssetsService"/>.</summary>
[Obsolete("Use AssetsService.")]
public interface AssetsModule : IAssetsService;
