namespace Maltrove.Audio;

/// <summary>The sounds that the framework's controls play by role rather than by key.</summary>
public interface IPredefinedSounds
{
    IPredefinedSound ButtonClick { get; }
}
