/*
 * Passes itself to Finished listeners from OnFinished, which AssetRequest calls after a normal end
 * or a cancellation.
 */
using Brisklane.Engine.Graphics;

namespace Maltrove.Assets;

/// <inheritdoc cref="ITextureRequest"/>
public sealed class TextureRequest : AssetRequest, ITextureRequest
{
    public event Action<ITextureRequest>? Finished;

    public Texture? LoadedTexture { get; internal set; }

    protected override void OnFinished() => Finished?.Invoke(this);
}
