using Brisklane.Engine.Graphics;

namespace Maltrove.Assets;

/// <summary>A request for a PNG or JPEG image.</summary>
public interface ITextureRequest : IAssetRequest
{
    event Action<float>? ProgressUpdated;

    event Action<ITextureRequest>? Finished;

    Texture? LoadedTexture { get; }
}
