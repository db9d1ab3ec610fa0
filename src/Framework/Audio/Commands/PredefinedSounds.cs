namespace Maltrove.Audio;

/// <summary>The audio node's slots for the predefined sounds.</summary>
public sealed class PredefinedSounds : IPredefinedSounds
{
    public PredefinedSound buttonClick = new();

    public IPredefinedSound ButtonClick => buttonClick;
}
