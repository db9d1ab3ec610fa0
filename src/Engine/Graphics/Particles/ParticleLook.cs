namespace Brisklane.Engine.Graphics.Particles;

/// <summary>How a particle's square is turned.</summary>
public enum ParticleLook
{
    /// <summary>Faces the camera: smoke and glows.</summary>
    Facing,

    /// <summary>Flips over as it spins: confetti and leaves.</summary>
    Tumbling,

    /// <summary>Drawn out along its path: sparks.</summary>
    Streak,

    /// <summary>Lies in the ground plane of its emitter: ripples.</summary>
    Flat,
}
