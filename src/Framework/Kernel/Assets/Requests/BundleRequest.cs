/*
 * Raises Finished with the request itself once AssetRequest has set the outcome and IsDone.
 */
namespace Maltrove.Assets;

/// <inheritdoc cref="IBundleRequest"/>
public sealed class BundleRequest : AssetRequest, IBundleRequest
{
    public event Action<IBundleRequest>? Finished;

    public AssetBundle? Bundle { get; internal set; }

    protected override void OnFinished() => Finished?.Invoke(this);
}
