namespace Brisklane.Engine.Sound;

/// <summary>How a 3D sound grows quieter between its minimum and maximum distance.</summary>
public enum RolloffMode
{
    /// <summary>Half as loud at twice the distance.</summary>
    Logarithmic = 0,
    Linear = 1,

    /// <summary>Follows <see cref="SoundSource.CustomRolloff"/>.</summary>
    Custom = 2,
}
