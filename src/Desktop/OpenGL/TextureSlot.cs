namespace Brisklane.Desktop.OpenGL;

/// <summary>The texture units, by what they hold.</summary>
internal enum TextureSlot
{
    Image,
    Shadows,
    Extra,
}
