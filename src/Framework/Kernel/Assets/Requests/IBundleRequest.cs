namespace Maltrove.Assets;

/// <summary>A request for a packed asset file.</summary>
public interface IBundleRequest : IAssetRequest
{
    event Action<float>? ProgressUpdated;

    event Action<IBundleRequest>? Finished;

    AssetBundle? Bundle { get; }
}
