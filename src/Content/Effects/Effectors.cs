using Maltrove.Effects;
using Maltrove.Effects.Internal;

namespace Brisklane.Content.Effects;

/// <summary>
/// The parts that effects are made of: <c>Effectors.Scale(0, 1).Along(Curves.Spring).During(0.3f, 1)</c>.
/// </summary>
public static class Effectors
{
    /// <summary>Multiplies the object's own scale, and so combines with other effects.</summary>
    public static EffectorData Scale(float from, float to) =>
        new ScaleEffectorData { UseUnifiedScale = true, UseRelativeScale = true, UnifiedFrom = from, UnifiedTo = to };

    public static EffectorData Scale(Vector3 from, Vector3 to) =>
        new ScaleEffectorData { UseUnifiedScale = false, UseRelativeScale = true, CustomFrom = from, CustomTo = to };

    public static EffectorData Fade(float from, float to) => new AlphaEffectorData { StartAlpha = from, EndAlpha = to };

    /// <summary>Moves from rest to the offset; in a window's transition, from the offset to rest.</summary>
    public static EffectorData Slide(Vector3 offset) => new SlideEffectorData { OffScreen = false, Offset = offset };

    /// <summary>Comes to rest from beyond an edge of the screen.</summary>
    public static EffectorData SlideFrom(SlideDirection side) =>
        new SlideEffectorData { Direction = side, OffScreen = true };

    public static EffectorData Rotate(Vector3 fromAngles, Vector3 toAngles) =>
        new RotateEffectorData { StartRotation = fromAngles, TargetRotation = toAngles };

    public static EffectorData Shake(Vector3 reach, Vector3 angles = default, int swings = 8) =>
        new ShakeEffectorData { OctaveCount = swings, PositionAmplitude = reach, RotationAmplitude = angles }
            .Along(Curves.Linear);

    /// <summary>Plays once on the way up. It is armed again by a reverse play or a reset of the effect.</summary>
    public static EffectorData Sound(string key) => new PlaySoundEffectorData { SoundKey = key };

    public static EffectorData Particles(SceneObject emitter) =>
        new PlayParticleEffectorData { ParticleObject = emitter };

    extension(EffectorData effector)
    {
        public EffectorData Along(Curve curve)
        {
            effector.overrideAnimationCurve = true;
            effector.animationCurve = curve;
            return effector;
        }

        /// <summary>Confines the movement to a part of the effect, from 0 at its start to 1 at its end.</summary>
        public EffectorData During(float start, float end)
        {
            (effector.spanStart, effector.spanEnd) = (start, end);
            return effector;
        }
    }
}
