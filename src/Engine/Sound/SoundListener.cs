namespace Brisklane.Engine.Sound;

/// <summary>
/// The ears that 3D sounds are placed around. The one enabled last counts; with none, they are heard as 2D sounds.
/// </summary>
public sealed class SoundListener : Component
{
    /// <summary>Scales everything that is heard.</summary>
    public static float Volume
    {
        get => Sound.Volume;
        set => Sound.Volume = Scalar.Clamp01(value);
    }

    /// <summary>Holds every source in its place, except those that ignore it.</summary>
    public static bool Paused
    {
        get => Sound.Paused;
        set => Sound.Paused = value;
    }

    private static SoundSystem Sound => World.Current.System<SoundSystem>();

    protected override void OnEnable() => Sound.Listeners.Add(this);

    protected override void OnDisable() => Sound.Listeners.Remove(this);
}
